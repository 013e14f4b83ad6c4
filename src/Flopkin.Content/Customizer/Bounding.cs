using Flopkin.Content.Units;

namespace Flopkin.Content.Customizer;

/// <summary>Makes a walker leap each time that its near spring comes down on the ground.</summary>
internal sealed class Bounding : Worn
{
    private const float LeapSpeed = 4;
    private const float PauseSeconds = 0.7f;

    private float nextLeap;

    protected override void OnContactEnter(Contact contact)
    {
        if (Limb != Limb.FootR || Time.Now < nextLeap || contact.Normal.Y < 0.5f || Wearer is not { xDir: not 0 } unit)
            return;

        nextLeap = Time.Now + PauseSeconds;
        foreach (var limb in unit.bodyParts)
        {
            if (!limb.isBrokenBodyPart)
                limb.rgBody.Velocity = limb.rgBody.Velocity with { Y = LeapSpeed };
        }

        Attachments.Boing.Play();
    }
}
