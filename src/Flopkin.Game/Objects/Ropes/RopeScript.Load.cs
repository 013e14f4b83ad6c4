namespace Flopkin.Game.Objects.Ropes;

// How the load at a rope's end moves against what it hangs from. Both are worked on with equal and opposite impulses that never
// exceed what stops their relative motion, so the rope only ever takes energy out.
public partial class RopeScript
{
    // Nearer than this share of its length, the rope is slack.
    private const float TautShare = 0.97f;

    // The share of a taut rope's swing that it loses per second, as a loaded rope does by its give and the air.
    private const float SwingDamping = 0.5f;

    // Slower than this, a load on a taut rope is only hanging, not being lifted.
    private const float LiftingSpeed = 0.05f;

    // Upward speed that a slack load and the nodes flying with it gain together beyond what gravity leaves them, step after
    // step, is something else's push: a rocket, a fan, a blast. The load alone gains whenever the nodes catch it up.
    private const float PushedGain = 0.1f;
    private const int PushedSteps = 3;

    private TetherJoint? tether;

    /// <summary>A taut rope lifted the load, which still rises.</summary>
    private bool isFlung;

    /// <summary>The load of the last step, and the upward speed that gravity alone would leave it and the nodes in this one.</summary>
    private (Body? Load, float Rise) coasting;

    private int pushedSteps;

    /// <summary>What each end belongs to and moves with, refilled every step.</summary>
    private readonly Whole upperWhole = new(), loadWhole = new();

    protected override void OnPhysicsStep()
    {
        if (tether.OrNull() is not { Enabled: true } rope || node is not [var end, .., var begin] || !end.Exists() || !begin.Exists())
            return;

        var (upperEnd, loadEnd) = begin.Position.Y >= end.Position.Y ? (begin, end) : (end, begin);
        var (upper, load) = (upperWhole.Of(upperEnd), loadWhole.Of(loadEnd));
        var apart = loadEnd.Position - upperEnd.Position;
        var relative = load.Velocity - upper.Velocity;
        var isTaut = apart.Length() >= rope.Length * TautShare;
        if (isTaut)
            DampSwing(upper, load, apart, relative);

        // A finger may carry the load as high as it likes, and so may a rocket or a blast once the rope has gone slack.
        var isGaining = !isTaut && coasting.Load == loadEnd && RiseBelow() > coasting.Rise + PushedGain;
        pushedSteps = isGaining ? pushedSteps + 1 : 0;
        isFlung = pushedSteps < PushedSteps && relative.Y > LiftingSpeed && (isFlung || isTaut);
        if (isFlung && !load.IsHeld)
            StopBelow(upper, load, -apart.Y, load.Velocity - upper.Velocity);
        coasting = (loadEnd, RiseBelow() + PhysicsWorld.Gravity.Y * loadEnd.GravityScale * Time.PhysicsStep);
    }

    /// <summary>The upward speed of the load and the nodes together.</summary>
    private float RiseBelow()
    {
        var (momentum, mass) = (loadWhole.Velocity.Y * loadWhole.Mass, loadWhole.Mass);
        for (var i = 1; i < node.Count - 1; i++)
        {
            if (node[i].Exists())
                (momentum, mass) = (momentum + node[i].Velocity.Y * node[i].Mass, mass + node[i].Mass);
        }

        return momentum / mass;
    }

    /// <summary>Slows the load's motion across the rope.</summary>
    private static void DampSwing(Whole upper, Whole load, Vector2 apart, Vector2 relative)
    {
        var along = apart.Normalized();
        var across = relative - along * Vector2.Dot(relative, along);
        Share(upper, load, across * MathF.Min(SwingDamping * Time.PhysicsStep, 1));
    }

    /// <summary>
    /// A load that the rope swung or flung upwards rises no higher than the point it hangs from, whether the rope stays taut and
    /// carries it round or goes slack: against that point, it keeps only as much speed as gravity takes away on the way up.
    /// </summary>
    private static void StopBelow(Whole upper, Whole load, float depth, Vector2 relative)
    {
        var fall = -PhysicsWorld.Gravity.Y * load.Tied.GravityScale;
        var (speed, most) = (relative.Length(), MathF.Sqrt(2 * MathF.Max(fall * depth, 0)));
        if (fall > 0 && speed > most)
            Share(upper, load, relative * (1 - most / speed));
    }

    /// <summary>
    /// Takes a change of relative velocity out of the load and its holder, in inverse proportion to their masses, along each axis
    /// apart. One that cannot move that way, or that a finger holds, takes none, and the other all of it: pushing a held or
    /// pinned end as well would undo more than the change, and fling the two apart.
    /// </summary>
    private static void Share(Whole upper, Whole load, Vector2 change)
    {
        var (loadGives, upperGives) = (load.Give(), upper.Give());
        var impulse = new Vector2(Split(change.X, loadGives.X, upperGives.X), Split(change.Y, loadGives.Y, upperGives.Y));
        load.Push(-impulse, loadGives);
        upper.Push(impulse, upperGives);

        static float Split(float change, float loadGives, float upperGives) =>
            loadGives + upperGives > 0 ? change / (loadGives + upperGives) : 0;
    }

    /// <summary>
    /// The body at a rope's end with all that moves as one with it: a figure's limb brings the whole figure, which a rope must
    /// slow as a whole. Slowing the limb alone, the rest of the figure would swing on.
    /// </summary>
    private sealed class Whole
    {
        private readonly List<Body> bodies = [];

        public Body Tied { get; private set; } = null!;

        public float Mass { get; private set; }

        public Vector2 Velocity { get; private set; }

        /// <summary>A finger holds some part of it.</summary>
        public bool IsHeld { get; private set; }

        public Whole Of(Body tied)
        {
            (Tied, Mass, Velocity, IsHeld) = (tied, 0, Vector2.Zero, false);
            bodies.Clear();
            if (tied.Get<BodyParts>() is { isBrokenBodyPart: false, MainBody: var unit })
            {
                foreach (var limb in unit.BodyParts)
                {
                    if (!limb.isBrokenBodyPart)
                        bodies.Add(limb.rgBody);
                }
            }
            else
            {
                bodies.Add(tied);
            }

            var momentum = Vector2.Zero;
            foreach (var body in bodies)
            {
                (Mass, momentum) = (Mass + body.Mass, momentum + body.Velocity * body.Mass);
                IsHeld |= body.Get<TargetJoint>() is { Enabled: true };
            }

            Velocity = momentum / Mass;
            return this;
        }

        /// <summary>How much a unit of impulse changes its velocity along each axis.</summary>
        public Vector2 Give()
        {
            if (Tied.Kind != BodyKind.Dynamic || !Tied.Simulated || IsHeld)
                return Vector2.Zero;

            var constraints = Tied.Constraints;
            return new Vector2((constraints & BodyConstraints.X) == 0 ? 1 / Mass : 0, (constraints & BodyConstraints.Y) == 0 ? 1 / Mass : 0);
        }

        /// <summary>Changes the velocity of every part alike, along the axes that it gives way on.</summary>
        public void Push(Vector2 impulse, Vector2 gives)
        {
            var share = new Vector2(gives.X > 0 ? impulse.X : 0, gives.Y > 0 ? impulse.Y : 0) / Mass;
            foreach (var body in bodies)
                body.AddImpulse(share * body.Mass);
        }
    }
}
