using Flopkin.Content.Units;
using static Flopkin.Content.Units.Limb;

namespace Flopkin.Content.Customizer;

/// <summary>The figure that every custom unit starts from.</summary>
internal static class CustomUnit
{
    // Every unit keeps a copy of its icon in the save.
    private const int IconPixels = 96;

    public static readonly Figure Figure = new("flopkin") { Body = GenderType.Flopkin };

    public static readonly Template Template = Figure.ToTemplate("UnitCustomizesInGame", rig =>
        rig.Unit.OnInit.Add(rig.Root.Add(new ApplyCustomizes(AddAnchors(rig)) { Head = rig[Head] }).OnApplyCustomizes));

    /// <summary>The icon that a unit starts with: a horned head, to tell it from the plain figure.</summary>
    public static Texture DrawIcon() => Portrait.Of(new Template("CustomUnitIcon", root =>
    {
        root.Add(new SpriteRenderer { Sprite = Art.Sprite($"figures/{Figure.Art}/head") });
        root.AddChild("Horns", new Vector2(0, 0.51f)).Add(new SpriteRenderer { Sprite = Art.Sprite("attachments/head-horns") });
    }), IconPixels, _ => Rect.Around(new Vector2(0, 0.22f), new Vector2(1.3f))).Texture;

    public static AnchorPoints AddAnchors(Rig rig)
    {
        var (hand, foot) = (LimbPlan.Hand, LimbPlan.Of(FootR).Centre);
        return new(On(Head, LimbPlan.Crown), On(ForearmR, hand), On(ForearmL, hand), On(FootR, foot), On(FootL, foot));

        Transform On(Limb limb, Vector2 point) => rig.Attach(limb, "Anchor", point).Transform;
    }
}
