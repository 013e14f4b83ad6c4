namespace Flopkin.Content.Blocks;

/// <summary>The chunks of a block. They burst apart when shown, lie for a while, and fade away with what is left.</summary>
internal sealed class Rubble(Body whole, Stuff stuff) : Component
{
    private const float LyingSeconds = 24, FadingSeconds = 1;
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

        var looks = Object.GetAllInChildren<Renderer>();
        Tween.Value(whole.Object, 1, 0, FadingSeconds, alpha => looks.ForEach(look => look.Color = look.Color.WithAlpha(alpha)))
            .Delayed(LyingSeconds).OnComplete(whole.Object.Destroy);
    }
}
