namespace Flopkin.Game.Scene.Units;

/// <summary>The upright keeper: holds a body at an angle in the world.</summary>
public sealed class Balance : BodyTurner
{
    private const float StaggerSeconds = 0.9f;

    public float restingAngle;

    /// <summary>The share of the remaining turn that is made per second; 50 and more make all of it in one step.</summary>
    public float force = 750;

    public float curForce;

    /// <summary>The body is being dragged, and the keeper pauses.</summary>
    public bool isDarg;

    private float secondsToRecover, secondsStaggered;
    private float appliedBracing = 1;

    /// <summary>
    /// The keeper of the limb that this one hangs from. A shin folded far behind a thigh must come back the way that it went:
    /// the shorter way round leads into the knee's limit, where the leg would stay.
    /// </summary>
    public Balance? Leader { get; set; }

    /// <summary>
    /// How many times harder to turn the body is while it is held. A keeper's torque comes from its body's inertia, and a limb
    /// with enough of that to carry a figure would neither dangle nor fall limp.
    /// </summary>
    public float Bracing { get; init; } = 1;

    /// <summary>Seconds in which its strength comes back after a pause, so that a figure gets up instead of leaping up.</summary>
    public float Recovery { get; init; }

    /// <summary>A further factor on <see cref="Bracing"/>, for a limb that has something to hold up.</summary>
    public float Load { get; set; } = 1;

    private bool IsBraced
    {
        set
        {
            var wanted = value ? Bracing * Load : 1;
            if (wanted != appliedBracing)
                rb.InertiaScale *= wanted / appliedBracing;
            appliedBracing = wanted;
        }
    }

    private float TurnToRest => Leader is { } leader
        ? leader.TurnToRest + Angles.ShortestTurn(leader.restingAngle, restingAngle)
            - Angles.ShortestTurn(leader.rb.Rotation, rb.Rotation)
        : Angles.ShortestTurn(rb.Rotation, restingAngle);

    public void SetForce(bool isAvt)
    {
        curForce = isAvt ? force : 0;
        isDarg = !isAvt;
    }

    /// <summary>Pauses the keeper for a moment, so that a thrown figure tumbles instead of flying bolt upright.</summary>
    public void Stagger() => secondsStaggered = StaggerSeconds;

    protected override void OnStart() => curForce = force;

    protected override void OnDisable() => (IsBraced, secondsToRecover) = (false, Recovery);

    protected override void OnPhysicsStep()
    {
        var isPaused = isDarg || secondsStaggered > 0;
        secondsStaggered = MathF.Max(secondsStaggered - Time.PhysicsStep, 0);
        IsBraced = !isPaused;
        secondsToRecover = isPaused ? Recovery : MathF.Max(secondsToRecover - Time.PhysicsStep, 0);
        if (isPaused)
            return;

        var strength = Ease.InQuad.At(1 - Maths.InverseLerp(0, Recovery, secondsToRecover));
        Turn(TurnToRest, strength * curForce * Time.PhysicsStep);
    }
}
