/*
 * Builds the scrolling list of sandbox backgrounds, hidden until the screen shows it. Each card is
 * a button whose picture is composed from the scenery's own sky colours and its far, near and
 * ground art. A scenery's index in Scenery.Sandbox ties everything together: it is passed to
 * SelectedMap, looked up among the battle manager's maps, and matches the order in which the locks
 * are added.
 */
using System.Globalization;
using Flopkin.Content.Maps;

namespace Flopkin.Content.Screens;

/// <summary>The sandbox's backgrounds, each on a card that is put together from its own scenery.</summary>
internal static class BackgroundList
{
    private const int Columns = 3;
    private const float Padding = 20;
    private const float Gap = 16;

    // Canvas units to a unit of the world.
    private const float Reduction = 13;
    private const float Detail = 0.6f;
    private const float GroundHeight = 44;

    private static readonly Vector2 CardSize = new(228, 164);

    public static ScrollView Build(SceneObject parent, ScreenMain screen)
    {
        // Columns and rows, with a part-filled row counted whole. Three columns of 228 with gaps
        // of 16 and padding of 20 give 3 * 244 + 40 - 16 = 756, as the last column has no gap
        // after it.
        var cells = new Vector2(Columns, MathF.Ceiling((float)Scenery.Sandbox.Length / Columns));
        var size = cells * (CardSize + new Vector2(Gap)) + new Vector2(2 * Padding - Gap);
        var list = parent.ScrollList("BackgroundList").Sized(size.X, size.Y);
        list.Require<UiClip>().Radius = Theme.PanelRadius;

        var grid = list.Content.Object.Grid("Cards", CardSize, Columns, Gap, Padding).Backed();
        foreach (var (index, scenery) in Scenery.Sandbox.Index())
        {
            var card = Card(grid, scenery, () => screen.SelectedMap(index), () => IsShowing(index));
            screen.MapLocks.Add(card.AdLock().At(Anchor.TopRight, 8, 8));
        }

        return list.Hidden();
    }

    /// <summary>
    /// False while there is no battle manager or no map at this index, so a card can ask at any
    /// time.
    /// </summary>
    private static bool IsShowing(int index) => BattleManager.Find()?.Maps.ElementAtOrDefault(index) is { IsActive: true };

    private static SceneObject Card(SceneObject grid, Scenery scenery, Action choose, Func<bool> isChosen)
    {
        var title = CultureInfo.InvariantCulture.TextInfo.ToTitleCase(scenery.Name);
        var sky = Color.Lerp(Color.FromRgb(scenery.SkyTop), Color.FromRgb(scenery.Horizon), 0.35f);
        var card = grid.Button(title, choose, ButtonStyle.Cell with { Face = sky }).Object;

        var view = card.Group("View").Add(new UiClip { Radius = Theme.ButtonRadius }).Object;
        // Stands one unit below the ground's top edge, so that no seam of sky shows between them.
        Layer(view, scenery, "far").At(Anchor.Bottom, 0, GroundHeight - 1);
        Layer(view, scenery, "near", Reduction * 1.1f).At(Anchor.Bottom, 0, GroundHeight - 1);
        foreach (var side in (float[])[-1, 1])
        {
            var ground = Layer(view, scenery, "ground", Reduction * 1.5f);
            // Two copies meet in the middle with an overlap of one unit, which hides the joint.
            // The lower offset is the ground height less the art's height, usually negative, so
            // the top edge lands at 44 and the rest is clipped.
            ground.At(Anchor.Bottom, side * (ground.Box.Size.X - 1) / 2, GroundHeight - ground.Box.Size.Y);
        }

        card.Label("Name", title, 24).Outlined().At(Anchor.Bottom, 0, 6);
        var frame = card.ChosenFrame().Hidden();
        card.Add(new StateWatch(isChosen, frame.SetActive));
        return card;
    }

    private static Image Layer(SceneObject view, Scenery scenery, string name, float scale = Reduction)
    {
        var sprite = Art.Sprite($"scenery/{scenery.Name}/{name}", scale: Detail);
        return view.Picture(name, sprite).Sized(sprite.Size.X * scale, sprite.Size.Y * scale);
    }
}
