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
    {
        var (head, rightHand, leftHand, rightFoot, leftFoot) = AddAnchors(rig);
        rig.Unit.OnInit.Add(rig.Root.Add(new ApplyCustomizes
        {
            Head = rig[Head],
            PointHead = head,
            PointRHand = rightHand,
            PointLHand = leftHand,
            PointRLeg = rightFoot,
            PointLLeg = leftFoot,
        }).OnApplyCustomizes);
    });

    /// <summary>The icon that a unit starts with: a horned head, to tell it from the plain figure.</summary>
    public static Texture DrawIcon() => Portrait.Of(new Template("CustomUnitIcon", root =>
    {
        root.Add(new SpriteRenderer { Sprite = Art.Sprite($"figures/{Figure.Art}/head") });
        root.AddChild("Horns", new Vector2(0, 0.51f)).Add(new SpriteRenderer { Sprite = Art.Sprite("attachments/head-horns") });
    }), IconPixels, _ => Rect.Around(new Vector2(0, 0.22f), new Vector2(1.3f))).Texture;

    public static (Transform Head, Transform RightHand, Transform LeftHand, Transform RightFoot, Transform LeftFoot) AddAnchors(Rig rig)
    {
        var foot = LimbPlan.Of(FootR).Centre;
        return (On(Head, LimbPlan.Crown), On(ForearmR, LimbPlan.Hand), On(ForearmL, LimbPlan.Hand), On(FootR, foot), On(FootL, foot));

        Transform On(Limb limb, Vector2 point) => rig.Attach(limb, "Anchor", point).Transform;
    }
}
