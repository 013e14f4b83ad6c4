using Flopkin.Content.Units;

namespace Flopkin.Content;

/// <summary>The palette's icons, each drawn from its entry when it is first shown and then kept for as long as the program runs.</summary>
internal static class EntryIcons
{
    private const int Pixels = 192;

    // What can be won is also shown large, in the shop and the reward popups.
    private const int PrizePixels = 384;

    private const float Padding = 1.2f;

    // A slanted syringe leaves the corners of its box empty.
    private const float SyringePadding = 0.96f;

    // Vehicles and houses shrink until their outlines vanish, so they fill more of the cell and get a rim, as a share of its side.
    private const float LargePadding = 1.1f;
    private const float LargeRim = 0.011f;

    // Something so many times longer than it is thick fills the cell better at a slant.
    private const float ThinRatio = 2.2f;
    private const float ThinMeleeRatio = 1.5f;
    private const float BladeSlant = 45;
    private const float GunSlant = 25;

    // Head and shoulders, in units of a figure of normal size.
    private const float BelowHead = 0.85f;
    private const float AboveHead = 0.55f;
    private const float AboveHat = 0.08f;
    private const float TallestHat = 1;

    public static readonly DataSprite[] All = [.. Catalogue.Entries.Select(entry => new DataSprite(entry.CodeName, () => Draw(entry)))];

    private static Sprite Draw(Entry entry)
    {
        var icon = Portrait.Of(entry.IconModel ?? entry.Template, PixelsOf(entry), model =>
            entry.Kind is TypeMod.LIVING or TypeMod.MONSTER or TypeMod.NEW && model.FindDescendant(nameof(Limb.Head)) is { } head
                ? Bust(model, head.Transform)
                : Whole(model, entry.Kind));
        return IsLarge(entry.Kind) ? Portrait.Rimmed(icon, LargeRim * PixelsOf(entry), Theme.Ink) : icon;
    }

    private static bool IsLarge(TypeMod kind) => kind is TypeMod.LAND_VEHICLE or TypeMod.AIR_VEHICLE or TypeMod.HOUSE;

    private static int PixelsOf(Entry entry) => entry.Availability == Availability.Free ? Pixels : PrizePixels;

    private static Rect Bust(SceneObject figure, Transform head)
    {
        // Limbs are kept coarse for their wounds, which would blur so close up.
        foreach (var renderer in figure.GetAllInChildren<SpriteRenderer>())
        {
            if (renderer.Sprite is { Name: var path } sprite && Art.Has(path) && sprite == Art.Limb(path))
                renderer.Sprite = Art.Sprite(path);
        }

        var size = head.Scale.Y;
        var above = Math.Clamp((Portrait.BoundsOf(head.Object).Max.Y - head.Position.Y) / size + AboveHat, AboveHead, TallestHat);
        var centre = head.Position + new Vector2(0, (above - BelowHead) / 2 * size);
        return Rect.Around(centre, new Vector2((above + BelowHead) * size));
    }

    private static Rect Whole(SceneObject model, TypeMod kind)
    {
        var size = Portrait.BoundsOf(model).Size;
        var ratio = kind is TypeMod.SLASHING or TypeMod.STABBING or TypeMod.BLUNT or TypeMod.SYRINGES ? ThinMeleeRatio : ThinRatio;
        if (size.X > size.Y * ratio)
            model.Transform.LocalRotation += SlantOf(kind);
        else if (size.Y > size.X * ratio)
            model.Transform.LocalRotation -= SlantOf(kind);

        var bounds = Portrait.BoundsOf(model);
        var padding = kind == TypeMod.SYRINGES ? SyringePadding : IsLarge(kind) ? LargePadding : Padding;
        return Rect.Around(bounds.Centre, bounds.Size * padding);
    }

    private static float SlantOf(TypeMod kind) => kind switch
    {
        TypeMod.SLASHING or TypeMod.STABBING or TypeMod.BLUNT or TypeMod.THROWING or TypeMod.EXPLOSIVES or TypeMod.SYRINGES => BladeSlant,
        TypeMod.FIREARMS or TypeMod.ENERGY => GunSlant,
        _ => 0,
    };
}
