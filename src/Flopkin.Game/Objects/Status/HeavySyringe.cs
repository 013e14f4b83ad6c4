/*
 * Each touch sets the same gravity scale again but multiplies every part's mass once more: two at
 * ratio 2 make four times.
 */
namespace Flopkin.Game.Objects.Status;

/// <summary>Makes the unit heavier with every touch.</summary>
public sealed class HeavySyringe : LimbTouch
{
    public required float gravityScale, ratioMass;

    protected override void Affect(BodyParts limb)
    {
        foreach (var part in limb.mainBody.bodyParts)
        {
            part.SetGravity(gravityScale);
            part.rgBody.Mass *= ratioMass;
        }
    }
}
