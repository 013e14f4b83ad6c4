using Flopkin.Content.Units;
using static Flopkin.Content.Units.Limb;

namespace Flopkin.Content.Customizer;

/// <summary>The figure that every custom unit starts from.</summary>
internal static class CustomUnit
{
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

    public static (Transform Head, Transform RightHand, Transform LeftHand, Transform RightFoot, Transform LeftFoot) AddAnchors(Rig rig)
    {
        var foot = LimbPlan.Of(FootR).Centre;
        return (On(Head, LimbPlan.Crown), On(ForearmR, LimbPlan.Hand), On(ForearmL, LimbPlan.Hand), On(FootR, foot), On(FootL, foot));

        Transform On(Limb limb, Vector2 point) => rig.Attach(limb, "Anchor", point).Transform;
    }
}
