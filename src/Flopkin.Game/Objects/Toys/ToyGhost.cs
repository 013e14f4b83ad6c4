/*
 * Moves in each frame towards a random point in a square about the world's origin, and picks
 * another on arrival. Beside it, a routine waits 10 seconds, raises OnVanish, dissolves the sprite
 * over 3, lingers for 2 and despawns the object. The wandering goes on throughout.
 */
namespace Flopkin.Game.Objects.Toys;

/// <summary>A ghost that wanders round the middle of the map, and then dissolves.</summary>
public sealed class ToyGhost : Component
{
    private const float ArrivalDistance = 0.1f;
    private const float WanderSeconds = 10, DissolveSeconds = 3, LingerSeconds = 2;

    public float speed = 5;

    /// <summary>How far from the world's origin it goes, along each axis.</summary>
    public float range = 8;

    public required SpriteRenderer spriteRenderer;

    /// <summary>Raised as it starts to dissolve.</summary>
    public readonly Signal OnVanish = new();

    private Vector2 targetPosition;

    public void SetRandomTargetPosition()
    {
        targetPosition = new Vector2(Rng.Range(-range, range), Rng.Range(-range, range));
        Transform.LocalScale = new Vector2(targetPosition.X > Transform.Position.X ? 1 : -1, 1);
    }

    protected override void OnStart()
    {
        SetRandomTargetPosition();
        StartRoutine(Vanish());
    }

    protected override void OnFrame()
    {
        var way = targetPosition - Transform.Position;
        // The step is capped at the distance left, so it cannot overshoot: with 0.05 to go and a
        // step of 0.08, it moves 0.05.
        Transform.Position += way.Normalized() * MathF.Min(speed * Time.Delta, way.Length());
        if (Vector2.Distance(Transform.Position, targetPosition) < ArrivalDistance)
            SetRandomTargetPosition();
    }

    private IEnumerable<Wait> Vanish()
    {
        yield return Wait.Seconds(WanderSeconds);
        OnVanish.Raise();
        var look = spriteRenderer.Properties;
        // Starting from the present amount keeps a partly dissolved sprite from jumping back.
        var from = look.GetFloat(ShaderProperties.DissolveAmount);
        for (var elapsed = 0f; elapsed < DissolveSeconds; elapsed += Time.Delta)
        {
            look.SetFloat(ShaderProperties.DissolveAmount, float.Lerp(from, 1, elapsed / DissolveSeconds));
            yield return Wait.NextFrame;
        }

        // The loop stops before it writes a full 1.
        look.SetFloat(ShaderProperties.DissolveAmount, 1);
        yield return Wait.Seconds(LingerSeconds);
        Object.Despawn();
    }
}
