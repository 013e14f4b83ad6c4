namespace Flopkin.Game.Objects.Bombs;

/// <summary>A bomb that crawls towards the nearest living unit, and goes off when it gets there.</summary>
public sealed class BombMove : Component
{
    public required Body rigidbody2D;

    /// <summary>It waits while nobody is within this distance.</summary>
    public float RangeLockAt;

    /// <summary>It goes off when something on <see cref="contactFilter"/> is this near.</summary>
    public float RangeActive;

    public float movementForce;
    public LayerMask contactFilter;
    public bool isActive;
    public readonly Signal OnActive = new();

    public void SetActive() => isActive = !isActive;

    public void Move()
    {
        var position = rigidbody2D.Position;
        if (BattleManager.Current.GetNearestEnemy(position, out var distance) is not { } prey || distance > RangeLockAt)
            return;

        if (PhysicsWorld.OverlapCircle(Transform.Position, RangeActive, contactFilter) is null)
        {
            rigidbody2D.AddImpulse(new Vector2((prey.PosMain.X < position.X ? -movementForce : movementForce) * Time.Delta, 0));
            return;
        }

        // A slow frame has several steps before the object is gone.
        isActive = false;
        OnActive.Raise();
        Object.Destroy();
    }

    protected override void OnPhysicsStep()
    {
        if (isActive)
            Move();
    }
}
