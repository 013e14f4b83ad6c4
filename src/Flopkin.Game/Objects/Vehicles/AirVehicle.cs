namespace Flopkin.Game.Objects.Vehicles;

/// <summary>Flight: it rises until the ground is far enough below and hovers there, or it hunts units from above.</summary>
public sealed class AirVehicle : Component
{
    private const float BrakingSeconds = 0.6f;

    /// <summary>The bodies that fly.</summary>
    public readonly List<Body> rgs = [];

    public LayerMask isGround;

    /// <summary>The height at which it hovers above the ground, and flies above its prey.</summary>
    public float DurationWithGround = 5;

    /// <summary>The lift, as a share of gravity.</summary>
    public float SpeedUp = 2;

    public required Body main;
    public required Balance balance;

    /// <summary>It hunts units.</summary>
    public bool isTarget;

    /// <summary>The distance to its prey at which it stops closing in.</summary>
    public float RangeHold;

    /// <summary>Towards its prey, in units a second.</summary>
    public float Speed = 0.5f;

    public UFOAction? UFOAction;

    /// <summary>Whoever sits here is never hunted.</summary>
    public SeatDrive? seatDrive;

    private readonly List<Tween> brakes = [];
    private readonly List<Collider> spared = [];
    private bool FirstHolding = true, afterHolding;

    /// <summary>One frame of flight.</summary>
    public void OnMoveUp()
    {
        if (CheckOutGround())
        {
            StopHovering();
            if (isTarget)
                MoveToTarget();
            else
                Move();
            return;
        }

        if (FirstHolding)
            Holdding();
        else if (afterHolding)
            AfterHoding();
        main.TurnTo(0);
    }

    /// <summary>True while it has further to go: up from the ground, or on to its prey.</summary>
    public bool CheckOutGround()
    {
        if (!isTarget)
            return PhysicsWorld.RayCast(main.Position, -Vector2.UnitY, DurationWithGround, isGround)?.Distance < DurationWithGround;

        var caught = UFOAction?.collidersStay;
        caught?.Prune();
        if (NearestPrey(caught, out var distance) is not null)
            return distance > RangeHold;
        if (caught is null)
            return false;

        var from = Transform.Children[0].Position;
        foreach (var collider in caught)
        {
            if (isGround.Contains(collider.Object.Layer) && Vector2.Distance(from, collider.ClosestPoint(from)) <= DurationWithGround)
                return true;
        }

        return false;
    }

    public void MoveToTarget()
    {
        if (NearestPrey(null, out var distance) is not { } prey)
        {
            Move();
        }
        else if (distance > RangeHold)
        {
            // The body makes its move once a step, however many frames ask for it.
            var way = prey.PosMain + new Vector2(0, DurationWithGround) - main.Position;
            main.MoveTo(main.Position + way.Normalized() * MathF.Min(way.Length(), Speed * Time.PhysicsStep));
            balance.Enabled = true;
        }
    }

    public void Move()
    {
        SetGravity(-SpeedUp);
        balance.Enabled = true;
    }

    public void UnMove()
    {
        StopHovering();
        SetGravity(1);
        balance.Enabled = false;
    }

    public void Holdding()
    {
        FirstHolding = false;
        SetGravity(0);
        AfterHoding();
    }

    /// <summary>Brings the bodies to rest, and then asks to be called again.</summary>
    public void AfterHoding()
    {
        ReleaseBrakes();
        foreach (var body in rgs)
        {
            if (body.Exists())
                brakes.Add(Brake(body));
        }
    }

    private Tween Brake(Body body) =>
        Tween.Value(body.Object, body.Velocity, Vector2.Zero, BrakingSeconds, velocity => body.Velocity = velocity)
            .OnComplete(() => afterHolding = true);

    private void StopHovering()
    {
        FirstHolding = true;
        ReleaseBrakes();
    }

    private void ReleaseBrakes()
    {
        afterHolding = false;
        brakes.ForEach(static brake => brake.Kill());
        brakes.Clear();
    }

    private void SetGravity(float scale)
    {
        foreach (var body in rgs)
            body.OrNull()?.GravityScale = scale;
    }

    private Unit? NearestPrey(List<Collider>? caught, out float distance)
    {
        spared.Clear();
        if (caught is not null)
            spared.AddRange(caught);
        if (seatDrive?.unit is { } pilot)
            spared.AddRange(pilot.ignoreCollisions);
        return BattleManager.Current.GetNearestEnemyWithList(main.Position, out distance, spared);
    }
}
