namespace Flopkin.Content.Bombs;

/// <summary>
/// Carries the bodies in its trigger along, light and heavy alike. A bare pull would only swing them through its centre
/// and out of the other side.
/// </summary>
/// <param name="velocityAt">The wind's velocity where a body is.</param>
/// <param name="grip">The share of the wind's speed that a body takes on in a second.</param>
internal sealed class Wind(BlackHole pull, Func<Body, Vector2> velocityAt, float grip) : Component
{
    private const float HeaviestCarried = 100;

    protected override void OnTriggerStay(Collider other)
    {
        if (!pull.isUse || other.IsTrigger || !pull.LayerValid.Contains(other.Object.Layer)
            || other.Body is not { Mass: <= HeaviestCarried } body)
            return;

        body.AddForce((velocityAt(body) - body.Velocity) * body.Mass * grip);
        body.Get<BodyParts>()?.balance?.Stagger();
    }
}
