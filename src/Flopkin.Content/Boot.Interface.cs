/*
 * Builds the user interface's canvas: the menu background, the group that holds screens and the
 * popup manager are added in that order.
 */
using Flopkin.Content.Menus;

namespace Flopkin.Content;

internal static partial class Boot
{
    private static readonly Template FlyingCoin =
        new("Coin", root => root.Sized(40, 40).Add(new Image { Sprite = Art.Sprite("props/coin") }));

    public static readonly Template Interface = new("Interface", root =>
    {
        root.AsCanvas();
        var menuBackground = MainMenu.Background(root);
        var screens = root.Group("Screens");
        root.Group("Popups").Add<PopupManager>();
        // Added last, because it is given the background and the screen group made above. The coin
        // is passed as a template, not as an object in the scene.
        root.Add(new GUIManager
        {
            ScreenContainer = screens.Transform,
            BgMenu = menuBackground,
            photoManager = root.Add<PhotoManager>(),
            FPs = root.Label("Frames", "", 14, Color.White.WithAlpha(0.55f), Anchor.Right).At(Anchor.BottomRight, 8, 2),
            CoinPrefabs = FlyingCoin,
            RangeRandom = 70,
        });
    });
}
