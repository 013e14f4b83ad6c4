using System.Runtime.InteropServices;

namespace Flopkin.Platform.Rendering;

// Birth, flight and death.
public sealed partial class ParticleEmitter
{
    private const float HeadStartStep = 0.05f;
    private const float MinDuration = 0.01f;

    private readonly List<Particle> particles = [];
    private float clock;
    private float owed;
    private bool isFresh;
    private Vector2 lastPosition;
    private bool isStreamIdle;

    public bool IsEmitting { get; private set; }

    /// <summary>It is emitting, or some of its particles still live.</summary>
    public bool IsPlaying => IsEmitting || particles.Count > 0;

    /// <summary>The live particles, which may be moved or killed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    private Pose EmissionPose => IsLocal ? Pose.Identity : Transform.DrawnPose;

    private Random Random => field ??= new Random(unchecked(Object.Engine.Options.Seed * 7919 + Object.Id));

    /// <summary>Starts a round from its beginning. An emitter that is already looping just carries on.</summary>
    public void Play()
    {
        if (IsEmitting && Loops)
            return;

        (IsEmitting, isFresh, clock, owed) = (true, true, 0, 0);
    }

    /// <summary>Stops emitting; the particles live out their time.</summary>
    public void Stop() => IsEmitting = false;

    public void Clear() => particles.Clear();

    public void Emit(int count)
    {
        var pose = EmissionPose;
        for (var i = 0; i < count; i++)
            Spawn(pose);
    }

    public Vector2 WorldPositionOf(in Particle particle) => IsLocal ? Transform.ToWorld(particle.Position) : particle.Position;

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Stop();
        Clear();
    }

    protected override void OnPrefetch()
    {
        Prefetch.Of(this, bytes: 384);
        Prefetch.Of(particles, bytes: 32);
    }

    // Emission waits for the end of the frame, by when whoever made the effect has also placed it.
    protected override void OnLateFrame()
    {
        if (!IsPlaying)
            return;

        if (isFresh)
        {
            isFresh = false;
            lastPosition = EmissionPose.Position;
            for (var left = HeadStart; left > 0; left -= HeadStartStep)
                Advance(HeadStartStep);
        }

        if (Time.Delta > 0)
            Advance(Time.Delta);
    }

    private void Advance(float delta)
    {
        Move(delta);
        if (IsEmitting)
            EmitDue(delta);
    }

    private void Move(float delta)
    {
        var fall = new Vector2(0, -Gravity * delta);
        if (IsLocal)
            fall = (Transform.WorldPose with { Position = Vector2.Zero }).ToLocal(fall);

        var damping = MathF.Exp(-Drag * delta);
        var all = Particles;
        var kept = 0;
        foreach (ref var particle in all)
        {
            particle.Age += delta;
            particle.Velocity = (particle.Velocity + fall) * damping;
            particle.Position += particle.Velocity * delta;
            particle.Rotation += particle.Spin * delta;
            if (particle.IsAlive)
                all[kept++] = particle;
        }

        CollectionsMarshal.SetCount(particles, kept);
    }

    private void EmitDue(float delta)
    {
        // A steady stream is spread along the way that the emitter has come, so that a fast one leaves no gaps. One that only
        // bursts has no way to keep, and its pose, which is worked out afresh, is not asked for.
        if (Rate > 0)
        {
            var pose = EmissionPose;
            if (isStreamIdle)
                (lastPosition, isStreamIdle) = (pose.Position, false);
            owed += Rate * delta;
            var count = (int)owed;
            owed -= count;
            for (var i = 1; i <= count; i++)
                Spawn(pose with { Position = Vector2.Lerp(lastPosition, pose.Position, (float)i / count) });
            lastPosition = pose.Position;
        }
        else
        {
            isStreamIdle = true;
        }

        var duration = MathF.Max(Duration, MinDuration);
        while (delta > 0 && IsEmitting)
        {
            var end = MathF.Min(clock + delta, duration);
            foreach (var burst in Bursts)
            {
                if (burst.Time >= clock && burst.Time < end)
                    Emit(burst.Count);
            }

            if (end < duration)
            {
                clock = end;
                return;
            }

            delta -= end - clock;
            (clock, IsEmitting) = (0, Loops);
        }
    }

    private void Spawn(in Pose pose)
    {
        if (particles.Count >= MaxParticles)
            return;

        var isAimed = Shape is EmitterShape.Cone or EmitterShape.Box;
        var heading = Angles.ToDirection(isAimed ? Direction + Spread * Signed() / 2 : 180 * Signed());
        var offset = Shape switch
        {
            EmitterShape.Circle => heading * Radius * MathF.Sqrt(Random.NextSingle()),
            EmitterShape.Cone => Angles.ToDirection(Direction + 90) * Radius * Signed(),
            EmitterShape.Box => BoxSize * new Vector2(Signed(), Signed()) / 2,
            _ => Vector2.Zero,
        };

        particles.Add(new Particle
        {
            Position = pose.ToWorld(offset),
            Velocity = (heading * Speed.Pick(Random) * pose.Scale).Rotated(pose.Rotation),
            Rotation = Rotation.Pick(Random),
            Spin = Spin.Pick(Random),
            Size = Size.Pick(Random) * MathF.Abs(pose.Scale.Y),
            Life = Life.Pick(Random),
            Color = StartColors[Random.Next(StartColors.Length)],
        });
    }

    private float Signed() => 2 * Random.NextSingle() - 1;
}
