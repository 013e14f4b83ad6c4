namespace Flopkin.Content.Blocks;

/// <summary>The chunks of a block. They burst apart when they are shown.</summary>
internal sealed class Rubble(Body whole, Stuff stuff) : Component
{
    private const float Spin = 400;

    private static readonly Vector2 Lift = new(0, 2.5f);

    /// <summary>How fast the chunks fly from the middle.</summary>
    public float Force { get; init; } = 3;

    protected override void OnEnable()
    {
        var centre = whole.CentreOfMass;
        AudioManager.Instance.Play(stuff.Break);
        GUIManager.Instance.GetResourceObj(stuff.Break, TypeResourceObj.VFX)?.Spawn(centre);
        foreach (var chunk in Object.GetAllInChildren<Body>())
        {
            chunk.Velocity = whole.Velocity + Lift + ((chunk.Position - centre).Normalized() + Rng.InsideUnitCircle / 2) * Force;
            chunk.AngularVelocity = Rng.Range(-Spin, Spin);
        }
    }
}
