namespace Flopkin.Game.Objects.Actions;

// Hitting along a cast line: the beam of a held gun, and the tracer of a built-in one.
public sealed partial class Shooter
{
    /// <summary>The length and the radius of the cast.</summary>
    public float rangeRayCast, rangeSphereCast;

    public LayerMask ImpactLayer;

    /// <summary>What a tracer ends on, and what shelters the limbs behind it.</summary>
    public LayerMask BlockLayer;

    public Template? FxImpact;
    public float TimeFxImpactDelay = 0.6f;

    /// <summary>Holds the line renderer of the aim line, which is made on first use.</summary>
    public Template? LineRenderPrefabs;

    /// <summary>What shows while the aim line does.</summary>
    public readonly List<SceneObject> FxLineGun = [];

    private readonly List<CastHit> hits = [];
    private LineRenderer? LineRaycast;
    private SceneObject? FXLine;

    public void ShootLine(Vector2 direction, List<CastHit> line)
    {
        if (line.Count == 0)
            return;

        if (HurtFirstLimb(direction, line, livingOnly: false) is { } limb)
            OnShootedWithBody.Raise(limb);
        OnShooted.Raise();
    }

    public void OffVisualLineInRaycast()
    {
        foreach (var visual in FxLineGun)
            visual.SetActive(false);

        // The pool may hand the marker to another gun, so the next line gets one of its own.
        FXLine.DespawnDelay(TimeFxImpactDelay);
        FXLine = null;
    }

    protected override void OnDisable()
    {
        if (FXLine.Exists() && Singleton.Find<PoolManager>() is not null)
            FXLine.DespawnDelay(0);
        FXLine = null;
    }

    private void DrawAimLine(Vector2 direction)
    {
        if (FxLineGun.Count > 0 && !FxLineGun[0].IsActiveSelf)
            FxLineGun.ForEach(static visual => visual.SetActive(true));
        if (LineRaycast is null && LineRenderPrefabs?.Spawn(pivotSpam.Position, pivotSpam) is { } line)
        {
            LineRaycast = line.Require<LineRenderer>();
            FxLineGun.Add(line);
        }

        Cast(direction);
        var end = hits.Count > 0 ? hits[0].Point : FarEnd(direction);
        LineRaycast?.SetPoints(pivotSpam.Position, end);
        if (hits.Count == 0)
        {
            FXLine.DespawnDelay(0);
            FXLine = null;
        }
        else if (FXLine.Exists())
        {
            FXLine.Transform.Position = end;
        }
        else
        {
            FXLine = FxImpact?.Spawn(end);
        }
    }

    private void ShootTracer(Vector2 direction, float speed)
    {
        Cast(direction);
        if (HurtFirstLimb(direction, hits, livingOnly: true) is { } limb)
        {
            FxImpact?.SpawnFor(TimeFxImpactDelay, limb.Transform.Position);
            SendTracer(limb.Transform.Position, speed);
            OnShootedWithBody.Raise(limb);
            return;
        }

        var wall = PhysicsWorld.RayCast(pivotSpam.Position, direction, rangeRayCast, BlockLayer, hitTriggers: false);
        SendTracer(wall?.Point ?? FarEnd(direction), speed);
    }

    private void SendTracer(Vector2 end, float speed)
    {
        var start = pivotSpam.Position;
        if (bulletObj?.Spawn(start) is not { } tracer)
            return;

        tracer.Transform.RotateDirection2D(end - start);
        tracer.Transform.TweenPosition(end, ExtensionPhysics.TimeForSnV(start, speed, end)).Eased(Ease.Linear)
            .OnComplete(tracer.Despawn);
    }

    private Vector2 FarEnd(Vector2 direction) => pivotSpam.Position + direction.Normalized() * rangeRayCast;

    /// <summary>Finds what lies on the line up to the first thing that blocks it, without the shooter's own parts.</summary>
    private void Cast(Vector2 direction)
    {
        PhysicsWorld.CircleCastAll(pivotSpam.Position, rangeSphereCast, direction, rangeRayCast, ImpactLayer, hits,
            hitTriggers: false);
        var (source, kept) = (Source, 0);
        for (var i = 0; i < hits.Count; i++)
        {
            if (source.Spares(hits[i].Collider))
                continue;

            hits[kept++] = hits[i];
            if (BlockLayer.Contains(hits[i].Object.Layer))
                break;
        }

        hits.RemoveRange(kept, hits.Count - kept);
    }

    private BodyParts? HurtFirstLimb(Vector2 direction, List<CastHit> line, bool livingOnly)
    {
        using var points = PooledList<Vector2>.Rent();
        BodyParts? limb = null;
        foreach (var hit in line)
        {
            points.Items.Add(hit.Point);
            limb ??= BattleManager.Current.SearchBodyParts(hit.Object.IdText, livingOnly);
        }

        if (limb is not null)
            Strike(limb, points.Items, direction);
        return limb;
    }
}
