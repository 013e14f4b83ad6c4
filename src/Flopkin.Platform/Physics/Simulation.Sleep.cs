using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;

namespace Flopkin.Platform.Physics;

// The library lets a group of touching or joined bodies sleep only once its solver has put every contact and joint exactly
// right within a step, which a heap of limbs on the ground often never does: it lies still and is solved again at every step.
internal sealed partial class Simulation
{
    // Twice the library's own wait, since these have not settled by its measure.
    private const int StepsToSleep = (int)(2 * Settings.TimeToSleep / Time.PhysicsStep);

    // A body whose group is not at rest asks again only now and then; that the last one to settle asks at once is enough.
    private const int StepsBetweenTries = StepsToSleep / 2;

    private readonly List<Body> restingBodies = [];
    private readonly List<Body> island = [];
    private readonly Stack<SolverBody> unvisited = [];

    /// <summary>
    /// Puts to sleep each group in which every body has been still, and left alone, for long enough. Anything that moves, is
    /// pushed or turned, or is changed from code wakes it again, and the library wakes what touches or is joined to it. A group
    /// that is held by the world, as by a finger, a pin or a rope tied to a wall, is left to the library.
    /// </summary>
    private void PutRestingIslandsToSleep(int step)
    {
        foreach (var body in restingBodies)
        {
            if (body.Solid.Awake && body.LastRestCheck != step && IsIslandAtRest(body.Solid, step))
            {
                foreach (var member in island)
                    member.FallAsleep();
            }
        }

        restingBodies.Clear();
    }

    /// <summary>Gathers the body's group into <see cref="island"/>, and stops at the first member that is not at rest or is held.</summary>
    private bool IsIslandAtRest(SolverBody start, int step)
    {
        island.Clear();
        unvisited.Clear();
        Visit(start);
        while (unvisited.TryPop(out var solid))
        {
            if (solid.Tag is not Body { StepsAtRest: >= StepsToSleep } body)
                return false;

            island.Add(body);
            for (var edge = solid.ContactList; edge is not null; edge = edge.Next)
            {
                if (edge.Contact is { IsTouching: true, Enabled: true })
                    Visit(edge.Other);
            }

            for (var edge = solid.JointList; edge is not null; edge = edge.Next)
            {
                if (!edge.Joint.Enabled)
                    continue;
                if (edge.Other is not { BodyType: not BodyType.Static })
                    return false;
                Visit(edge.Other);
            }
        }

        return true;

        // Static bodies join nothing together; the rest is seen once a step.
        void Visit(SolverBody solid)
        {
            if (solid.BodyType == BodyType.Static || solid.Tag is not Body body || body.LastRestCheck == step)
                return;

            body.LastRestCheck = step;
            unvisited.Push(solid);
        }
    }
}
