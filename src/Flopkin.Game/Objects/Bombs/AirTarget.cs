namespace Flopkin.Game.Objects.Bombs;

/// <summary>Lifts its body off the ground, flies it to the nearest living unit and acts there.</summary>
public sealed class AirTarget : Component
{
    private const float RisingGravity = -3;

    public required Body main;
    public required Balance balance;

    /// <summary>With no target it rises until there is this much air between it and <see cref="IsGround"/>.</summary>
    public float DurationWithGround;

    public LayerMask IsGround;
    public float Speed;

    /// <summary>It acts on a target that is nearer than this.</summary>
    public float RangeActive;

    /// <summary>It flies to within this distance of the point <see cref="Height"/> above its target.</summary>
    public float RangeMoveToTarget;

    public float Height;

    /// <summary>Acting uses it up.</summary>
    public bool DestroyInActive = true;

    /// <summary>The seconds for which it only hovers after being switched on.</summary>
    public float TimeActive = 1;

    public bool canRotate = true;

    /// <summary>Units that it never goes for.</summary>
    public readonly List<Unit> unitsMain = [];

    public readonly Signal OnActive = new();

    private float currentActive;

    /// <summary>One frame's worth of seeking.</summary>
    public void FindTarget()
    {
        balance.Enabled = true;
        var target = BattleManager.Current.GetNearestEnemy(main.Position, out var distance, ignoredUnits: unitsMain);
        if (target is null || currentActive <= TimeActive)
            KeepOffTheGround();
        else if (distance < RangeActive)
            Act(target);
        else
            Approach(target);
        currentActive += Time.Delta;
    }

    public void UnActive()
    {
        main.GravityScale = 1;
        balance.Enabled = false;
        currentActive = 0;
    }

    private void KeepOffTheGround()
    {
        if (PhysicsWorld.RayCast(main.Position, -Vector2.UnitY, DurationWithGround, IsGround) is null)
            Hover();
        else
            main.GravityScale = RisingGravity;
    }

    private void Act(Unit target)
    {
        OnActive.Raise();
        if (DestroyInActive)
        {
            main.GravityScale = 1;
            BattleManager.Current.ClearCacheSelected(Object);
            return;
        }

        Hover();
        Face(target);
    }

    private void Approach(Unit target)
    {
        var way = target.PosMain + new Vector2(0, Height) - main.Position;
        Face(target);

        // Only the last move asked for before a step is made, so each is a whole step's worth whatever the frame rate.
        var stride = Math.Clamp(way.Length() - RangeMoveToTarget, 0, Speed * Time.PhysicsStep);
        main.MoveTo(main.Position + way.Normalized() * stride);
        main.GravityScale = 0;
    }

    private void Hover() => (main.GravityScale, main.Velocity) = (0, Vector2.Zero);

    private void Face(Unit target)
    {
        var scale = Transform.LocalScale;
        if (canRotate && target.PosMain.X > main.Position.X != scale.X > 0)
            Transform.LocalScale = scale with { X = -scale.X };
    }
}
