/*
 * Assembles a flying machine from a body, a switch and a hunting component. While the switch is
 * on, its update signal calls FindTarget, and when it goes off UnActive is called. The hunt raises
 * OnActive in its turn, and that sets off the blast.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Machines;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Bombs;

/// <summary>A hovering eye. Switched on, it takes off, hunts the nearest figure down and blows up in its face.</summary>
public static class Seeker
{
    public static readonly Entry Entry =
        new Machine("seeker", Mass: 4, 24, 58, 44, 58, 56, 36, 50, 15, 30, 9, 2, 20, 2, 44).ToEntry(nameof(Seeker), Fit);

    private static void Fit(MachineParts seeker)
    {
        var root = seeker.Root;
        // The Balance starts disabled and is handed to the hunt, which also gets the body it is to
        // move. Both sit on the root, beside the blast.
        var hunt = root.Add(new AirTarget
        {
            main = seeker.Body,
            balance = root.Add(new Balance { force = 12, Enabled = false }),
            IsGround = LayerMask.Of(Layers.Ground),
            DurationWithGround = 3,
            Speed = 4.5f,
            Height = 0.8f,
            RangeMoveToTarget = 0.2f,
            RangeActive = 1.5f,
        });
        hunt.OnActive.Add(root.AddBlast(radius: 3, damage: 8, push: 12).Use);
        seeker.Switch.OnUpdateActive.Add(hunt.FindTarget);
        seeker.Switch.EndActive.Add(hunt.UnActive);

        seeker.Hums(BombSounds.Hover, Levels.Hum);
        seeker.RunningChild("Eye", 47, 31).AddBeacon(Red, _ => 0.5f);
        seeker.Emits(seeker.Child("Jet", 34, 60).Stream("flame", 40, Ice, Frost, Blue).Towards(-90, 16).Flying(2, 3.5f)
            .Sized(0.3f, 0.5f).Living(0.12f, 0.22f).HeadFirst(-90).Shrinking().Carried());
    }
}
