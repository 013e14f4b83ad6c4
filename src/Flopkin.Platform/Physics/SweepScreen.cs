using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Flopkin.Platform.Physics;

/// <summary>
/// After solving, the library sweeps each body against every static shape near it, allocates for every sweep, and solves again
/// every pair that a sweep stops, each time going over all contacts. Nearly all are needless: a foot stands on the ground, or a
/// hand hangs above it, or a foot presses into the ground too slowly to pass through it. Those are switched off for the rest of
/// the step.
/// </summary>
internal sealed class SweepScreen(World world)
{
    // The library stops a sweep when two shapes have sunk three slops into their skins, give or take a quarter of one.
    private const float AllowedDepth = 3 * Settings.LinearSlop;
    private const float Tolerance = Settings.LinearSlop / 2;

    // The share of the thinner shape's depth that a mover may go in a step. Sunk in less than that, it is pushed back the way
    // it came at the next step; only one that goes farther could come out on the far side.
    private const float SafeShareOfDepth = 0.5f;

    // How far a round mover may go in a step and still count as standing still: a quarter of a metre a second.
    private const float StillTravel = Settings.LinearSlop;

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
            if (!IsSafe(contact.FixtureA, contact.FixtureB) && !IsSafe(contact.FixtureB, contact.FixtureA))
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

    /// <summary>
    /// Whether the mover has gone too short a way to pass through the wall, or stayed the whole step near the outside of one
    /// face of it.
    /// </summary>
    private static bool IsSafe(Fixture wall, Fixture mover)
    {
        if (wall.Body.BodyType != BodyType.Static || mover.Body is not { Awake: true, Tag: Body body })
            return false;

        var (moving, walling) = ((Piece)mover.Tag, (Piece)wall.Tag);
        var corners = moving.Shape.Corners;
        var (before, after, centre) = (body.FrameBeforeStep, Frame.Of(mover.Body), mover.Body.LocalCenter.FromSolver());
        Span<Vector2> ends = stackalloc Vector2[2 * Convex.MaxCorners];
        var (reachSquared, travelSquared) = (0f, 0f);
        for (var i = 0; i < corners.Length; i++)
        {
            (ends[2 * i], ends[2 * i + 1]) = (before.ToWorld(corners[i]), after.ToWorld(corners[i]));
            reachSquared = MathF.Max(reachSquared, Vector2.DistanceSquared(corners[i], centre));
            travelSquared = MathF.Max(travelSquared, Vector2.DistanceSquared(ends[2 * i], ends[2 * i + 1]));
        }

        // A corner goes along an arc, which bulges at most this far from the line between its ends.
        var bulge = MathF.Sqrt(reachSquared) * body.TurnInStep * body.TurnInStep / 8;

        // A segment has no inside to come out of, so only the mover's own depth counts. Round bodies keep their sweeps: a wheel
        // presses into the ground as it rolls, and the stops that its sweeps make on bumps are part of how a vehicle handles. One
        // that has all but stood still, such as the head of a figure lying down, meets no bump and passes through nothing.
        var depth = walling.Shape.Corners.Length > 2 ? MathF.Min(moving.Depth, walling.Depth) : moving.Depth;
        var way = MathF.Sqrt(travelSquared) + bulge;
        if (corners.Length > 1 ? way < SafeShareOfDepth * depth : way < StillTravel)
            return true;

        // Corners go in straight lines, give or take the bulge, so one that is never deep beyond a face at either end of the
        // step is never deep beyond it in between. A foot that strides along the ground goes far, but hardly into it. A
        // vehicle keeps its sweeps, as its wheels do.
        var stopsAt = MathF.Max(Settings.LinearSlop, wall.Shape.Radius + mover.Shape.Radius - AllowedDepth);
        var mayGoIn = corners.Length > 1 && !body.HasWheel() ? SafeShareOfDepth * depth : -(stopsAt + Tolerance);
        return walling.InWorld(stackalloc Vector2[Convex.MaxCorners])
            .HasEdgeClearOf(ends[..(2 * corners.Length)], bulge - mayGoIn);
    }
}
