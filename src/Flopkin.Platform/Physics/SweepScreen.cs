using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Flopkin.Platform.Physics;

/// <summary>
/// After solving, the library sweeps each body against every static shape near it, and allocates for every sweep. Nearly all
/// find nothing: a foot stands on the ground, or a hand hangs above it. Those are switched off for the rest of the step.
/// </summary>
internal sealed class SweepScreen(World world)
{
    // The library stops a sweep when two shapes have sunk three slops into their skins, give or take a quarter of one.
    private const float AllowedDepth = 3 * Settings.LinearSlop;
    private const float Tolerance = Settings.LinearSlop / 2;

    private readonly List<SolverContact> spared = [];
    private bool hasScreened;

    /// <summary>Acts on the first call from inside a step, which comes between the solving and the sweeps.</summary>
    public void Screen()
    {
        if (!world.IsLocked || hasScreened)
            return;

        hasScreened = true;
        var contacts = world.ContactManager.ContactList;
        for (var contact = contacts.Next; contact != contacts; contact = contact.Next)
        {
            if (!StaysClear(contact.FixtureA, contact.FixtureB) && !StaysClear(contact.FixtureB, contact.FixtureA))
                continue;

            // Should another sweep turn the body aside, the library switches all its contacts on again.
            contact.Enabled = false;
            spared.Add(contact);
        }
    }

    public void EndStep()
    {
        foreach (var contact in spared)
            contact.Enabled = true;
        spared.Clear();
        hasScreened = false;
    }

    /// <summary>Whether the mover has spent the whole step outside one face of the wall.</summary>
    private static bool StaysClear(Fixture wall, Fixture mover)
    {
        if (wall.Body.BodyType != BodyType.Static || mover.Body is not { Awake: true, Tag: Body body })
            return false;

        var corners = ((Piece)mover.Tag).Shape.Corners;
        var (before, after, centre) = (body.FrameBeforeStep, Frame.Of(mover.Body), mover.Body.LocalCenter.FromSolver());
        Span<Vector2> ends = stackalloc Vector2[2 * Convex.MaxCorners];
        var reachSquared = 0f;
        for (var i = 0; i < corners.Length; i++)
        {
            (ends[2 * i], ends[2 * i + 1]) = (before.ToWorld(corners[i]), after.ToWorld(corners[i]));
            reachSquared = MathF.Max(reachSquared, Vector2.DistanceSquared(corners[i], centre));
        }

        // A corner goes along an arc, which bulges at most this far from the line between its ends.
        var bulge = MathF.Sqrt(reachSquared) * body.TurnInStep * body.TurnInStep / 8;
        var stopsAt = MathF.Max(Settings.LinearSlop, wall.Shape.Radius + mover.Shape.Radius - AllowedDepth);
        return ((Piece)wall.Tag).InWorld(stackalloc Vector2[Convex.MaxCorners])
            .HasEdgeClearOf(ends[..(2 * corners.Length)], stopsAt + Tolerance + bulge);
    }
}
