namespace Flopkin.Content.Units;

/// <summary>Pops a bubble up beside a head, and keeps it upright however the figure is turned, mirrored or resized.</summary>
public sealed class SpeechBubble : Component
{
    private const float PopSeconds = 0.18f;

    // In units of a head of normal size.
    private static readonly Vector2 Offset = new(0.3f, 0.45f);

    public required Transform Head;

    private float shownAt;

    protected override void OnEnable() => shownAt = Time.UnscaledNow;

    protected override void OnLateFrame()
    {
        if (!Head.Object.Exists())
            return;

        var head = Head.DrawnPose;
        var pop = Ease.OutBack.At(Maths.Clamp01((Time.UnscaledNow - shownAt) / PopSeconds));
        var pose = new Pose(head.Position + Offset * MathF.Abs(head.Scale.Y), 0, new Vector2(float.Lerp(0.3f, 1, pop)));
        Transform.LocalPose = Transform.Parent?.WorldPose.ToLocal(pose) ?? pose;
    }
}
