/*
 * Builds the popup that offers the vehicles and the scene where a stage and a vehicle are picked.
 * In the scene a MainMenu component holds the state: AddList fills its entries, the buttons call
 * its methods, and its signals come back to restyle tabs, show a refusal, close the purchase panel
 * or fade out. Much is matched by position, so the order of titles, racers, tabs and lists
 * matters.
 */
using Flopkin.Content.Maps;
using Flopkin.Game.CarMode;
using static Flopkin.Content.Menus.MenuParts;

namespace Flopkin.Content.CarMode;

/// <summary>The popup that leads into the car mode, and the stage menu.</summary>
public static class CarMenus
{
    private const float CardWidth = 400;
    private const float ListWidth = 1500;
    private const int MarsPrice = 3000, MotorcyclePrice = 4000;

    /// <summary>
    /// Matched by position with Racers.All. A racer without a title makes the popup throw on the
    /// index, while the stage menu's Zip silently leaves that racer out.
    /// </summary>
    private static readonly string[] VehicleTitles = ["Car", "Motorcycle", "Monster truck"];

    public static readonly Template Popup = new(nameof(PopupCarMode), root =>
    {
        var popup = root.Add<PopupCarMode>();
        var window = root.Dialog("Hill drive", popup.OnCloseBtnClick, 1240);
        // The close button is looked up by name within the dialog. If there is none, the line does
        // nothing.
        window.FindDescendant("Close")?.Require<Button>().Clicking();
        var record = window.Row("Record");
        record.Icon("Trophy", "trophy", 40, Theme.Yellow);
        popup.BestDistance = record.Label("BestDistance", "", Theme.LargeText, Theme.Yellow);

        var cards = window.Row("Vehicles", Theme.Margin);
        foreach (var (index, racer) in Racers.All.Index())
        {
            // The last racer in the list is the one behind an ad, so reordering Racers.All changes
            // which one that is.
            var needsAd = racer == Racers.All[^1];
            var card = cards.Column(racer.Name, Theme.Gap, 16).Backed(Theme.Plum).Wide(368);
            card.Panel("Frame", Theme.Paper, Theme.ButtonRadius).Tall(290).Picture("Picture", Portrait.Of(racer, 512)).Stretch(8);
            card.Label("Name", VehicleTitles[index]);
            if (needsAd)
                card.AdButton("Drive", "Watch an ad", () => popup.ShowRewardToGetCar(racer.Name)).Clicking();
            else
                card.TextButton("Drive", "Drive", () => popup.SelectCar(racer.Name), ButtonStyle.Primary, "play").Clicking();
        }
    });

    public static readonly Place StageMenu =
        new(new Template(SceneNames.CarMenu, BuildStageMenu), _ => Stage.Load(SceneNames.CarMenu));

    private static void BuildStageMenu(SceneObject scene)
    {
        scene.AddChild("Camera", new Vector2(0, 5)).Add<Camera>();
        Scenery.Country.AddBackground(scene.AddChild("Scenery"));

        var canvas = scene.AddChild("StageMenu").AsCanvas(sortOrder: -1);
        var menu = canvas.Add<MainMenu>();
        menu.moneyText = CarScene.MoneyCounter(canvas.Row("Counters").At(Anchor.TopLeft, Theme.Margin, Theme.Margin));

        var tabs = canvas.Row("Tabs").At(Anchor.Top, 0, Theme.Margin);
        // TabOpened passes a number that is used as an index into this array, so the buttons must
        // stand in the order of MainMenu's tab numbers.
        Button[] buttons =
        [
            tabs.TextButton("StageTab", "Stages", () => menu.MenuChange(MainMenu.StageTab), icon: "map").Clicking(),
            tabs.TextButton("VehicleTab", "Vehicles", () => menu.MenuChange(MainMenu.VehicleTab), icon: "car").Clicking(),
        ];
        // Restyles all the tabs, not just the opened one, so that the one chosen before turns
        // plain again.
        menu.TabOpened.Add(open =>
            Array.ForEach(buttons, tab => tab.Styled(tab == buttons[open] ? ButtonStyle.Chosen : ButtonStyle.Plain)));

        // The lists join menu.Contents in the order of these calls, the same order as the tabs
        // above.
        AddList(canvas, menu, "Stages", menu.Stages, CarSave.MarsKey, MarsPrice,
            Course.All.Select(course => (course.Name, PictureOf(course))));
        AddList(canvas, menu, "Vehicles", menu.Vehicles, CarSave.MotorcycleKey, MotorcyclePrice,
            VehicleTitles.Zip(Racers.All, (title, racer) => (title, Portrait.Of(racer, 512))));
        canvas.TextButton("Start", "Start", menu.GameStart, ButtonStyle.Primary, "play", Theme.TitleText).Clicking().At(Anchor.Bottom, 0, 110);

        AddPurchasePanel(canvas.Group("PurchasePanel").Hidden(), menu);
        // The scene is left only when the veil has become opaque, so the change happens out of
        // sight.
        menu.FadeOut.Add(() => CarScene.Fade(canvas, 0, 1).OnComplete(ImpactBehavior.OnStateExit));
    }

    /// <summary>
    /// Each course is pictured by the same area around (6, 1.5), whatever the course is like
    /// elsewhere.
    /// </summary>
    private static Sprite PictureOf(Course course) =>
        Portrait.Of(course.Template, 384, _ => Rect.Around(new Vector2(6, 1.5f), new Vector2(11)));

    /// <summary>The first entry is free, the second is for sale, and the rest cannot be had here.</summary>
    private static void AddList(
        SceneObject canvas, MainMenu menu, string name, List<MenuEntry> entries, string purchaseKey, int price,
        IEnumerable<(string Title, Sprite Picture)> pictures)
    {
        // The padding is (1500 - 400) / 2 = 550 at either end, which leaves room to scroll the
        // first and the last card to the middle.
        var list = canvas.ScrollRow(name, 60, Insets.Symmetric((ListWidth - CardWidth) / 2, 0)).Sized(ListWidth, 600);
        menu.Contents.Add(list);
        foreach (var (index, (title, picture)) in pictures.Index())
        {
            // The index given to ScrollTo is also the position of the entry added below, so each
            // card must add exactly one entry.
            var card = list.Content.Object.Box(title, CardWidth, 420).Button("Card", () => menu.ScrollTo(index)).Clicking().Stretch().Object;
            card.Panel("Frame", Theme.Paper, Theme.ButtonRadius).Stretch(new Insets(16, 16, 16, 90))
                .Picture("Picture", picture).Stretch(10);
            card.Label("Name", title, Theme.LargeText).At(Anchor.Bottom, 0, 24);

            // The veil has the same insets as the frame, so it covers the picture and leaves the
            // name below readable. Even the free card gets one, since each entry carries its veil.
            var veil = card.Panel("Lock", Theme.Backdrop, Theme.ButtonRadius).Stretch(new Insets(16, 16, 16, 90));
            veil.Icon("Icon", "lock", 96).At(Anchor.Centre, 0, 36);
            var tag = veil.Row("Tag", 8, Insets.Symmetric(20, 8)).Backed(Theme.DeepInk).At(Anchor.Bottom, 0, 20);
            tag.Picture("Coin", Art.Sprite("props/coin"), 38).Object.SetActive(index == 1);
            tag.Label("Price", index == 1 ? $"{price}" : "Not for sale", Theme.LargeText, Theme.Yellow);
            // Only the second entry gets a price and the key its purchase is saved under: 3000 for
            // the stage, 4000 for the vehicle. The others are made without either.
            entries.Add(index == 1 ? new MenuEntry(card, veil, price, purchaseKey) : new MenuEntry(card, veil));
        }
    }

    /// <summary>
    /// Buying does not close the panel by itself. The menu answers with Bought, which hides it, or
    /// with CannotBuy, which leaves it open and flashes the warning.
    /// </summary>
    private static void AddPurchasePanel(SceneObject panel, MainMenu menu)
    {
        menu.purchaseUI = panel;
        var window = panel.Dialog("Unlock it?", () => panel.SetActive(false), 620);
        window.FindDescendant("Close")?.Require<Button>().Clicking();
        // Starts fully transparent and keeps its place in the window, so nothing moves when the
        // warning appears.
        var warning = window.Label("CantBuy", "Not enough money", color: Color.Clear);
        window.TextButton("Buy", "Buy", menu.Purchase, ButtonStyle.Primary, "unlock").Clicking();
        menu.CannotBuy.Add(() => AudioManager.Instance.Play(AudioManager.Refusal));
        // The cubic easing keeps the text readable for most of the two seconds: halfway through,
        // its opacity is still 1 - 0.125 = 0.875.
        menu.CannotBuy.Add(() =>
            Tween.Value(warning.Object, 1f, 0, 2, alpha => warning.Color = Theme.Red.WithAlpha(alpha)).Eased(Ease.InCubic));
        menu.Bought.Add(() => AudioManager.Instance.Play(AudioManager.Reward));
        menu.Bought.Add(() => panel.SetActive(false));
    }
}
