using System.Collections.Concurrent;
using Flopkin.Content.Maps;

namespace Flopkin.Content.Menus;

/// <summary>A button with a little scene on it, made of the game's own art. Positions count from its bottom centre.</summary>
internal sealed class Postcard
{
    private const float TitleHeight = 60;
    private const int PortraitPixels = 256;

    // Canvas units to a unit of the world.
    private const float BackgroundScale = 24;
    private const float GroundScale = 36;

    private static readonly ConcurrentDictionary<Template, Sprite> Portraits = new();

    private readonly SceneObject view;
    private readonly Scenery scenery;

    public Postcard(SceneObject parent, string name, string title, Scenery scenery, Action onClick, ButtonStyle? style = null)
    {
        this.scenery = scenery;
        var card = parent.Button(name, onClick, style).Sized(0, UiRect.Of(parent).Size.Y).Grow().Object;
        view = card.Panel("View", Color.Lerp(Color.FromRgb(scenery.SkyTop), Color.FromRgb(scenery.Horizon), 0.45f), radius: 12)
            .Stretch(new Insets(8, 8, 8, TitleHeight));
        view.Add(new UiClip { Radius = 12 });
        var caption = card.Row("Caption").Tall(TitleHeight).At(Anchor.Bottom);
        if (style is not null)
            caption.Icon("Icon", "play", 30, style.Content);
        caption.Label("Title", title, style is null ? Theme.BodyText : Theme.LargeText, style?.Content);
    }

    /// <summary>The scenery's hills or skyline, standing at that height.</summary>
    public Postcard Horizon(float y, float scale = 1)
    {
        foreach (var layer in (string[])["far", "near"])
            Tiles(view, Art.Sprite($"scenery/{scenery.Name}/{layer}", scale: 0.8f), BackgroundScale * scale)
                .At(Anchor.Bottom, 0, y - 1);
        return this;
    }

    /// <summary>A slab of ground from its top down to the card's edge, or of the given thickness.</summary>
    public Postcard Ground(float top, float left = -500, float right = 500, float? thickness = null)
    {
        var height = thickness ?? top + 4;
        var slab = view.Panel("Slab", Theme.Ink, radius: 0).Sized(right - left, height)
            .At(Anchor.Bottom, (left + right) / 2, top - height);
        var soil = slab.Group("Soil").Stretch(new Insets(Left: 2, Right: 2, Bottom: 2)).Add<UiClip>().Object;
        var count = 2 + (int)((right - left) / (scenery.Ground.Size.X * GroundScale));
        Tiles(soil, scenery.Ground, GroundScale, count).At(Anchor.Top);
        return this;
    }

    /// <summary>A drawing that is so high, standing on that point.</summary>
    public Postcard Prop(string drawing, float x, float y, float height, float turn = 0, bool facesLeft = false) =>
        Stand(Art.Sprite(drawing), x, y, height, turn, facesLeft);

    /// <summary>A whole figure, by its code name.</summary>
    public Postcard Figure(string codeName, float x, float y, float height, float turn = 0, bool facesLeft = false) =>
        Model(Catalogue.Entries.First(entry => entry.CodeName == codeName).Template, x, y, height, turn, facesLeft);

    /// <summary>The picture of a template.</summary>
    public Postcard Model(Template template, float x, float y, float height, float turn = 0, bool facesLeft = false) =>
        Stand(Portraits.GetOrAdd(template, static model => Portrait.Of(model, PortraitPixels)), x, y, height, turn, facesLeft);

    private static SceneObject Tiles(SceneObject parent, Sprite tile, float scale, int count = 3)
    {
        // They overlap a little, or their seams would show.
        var row = parent.Row("Tiles", spacing: -1.5f);
        for (var i = 0; i < count; i++)
            row.Picture("Tile", tile).Sized(tile.Size.X * scale, tile.Size.Y * scale);
        return row;
    }

    private Postcard Stand(Sprite sprite, float x, float y, float height, float turn, bool facesLeft)
    {
        var picture = view.Picture("Picture", sprite).Sized(height * sprite.Size.X / sprite.Size.Y, height).At(Anchor.Bottom, x, y);
        (picture.Transform.LocalRotation, picture.Transform.TurnY) = (turn, facesLeft ? 180 : 0);
        return this;
    }
}
