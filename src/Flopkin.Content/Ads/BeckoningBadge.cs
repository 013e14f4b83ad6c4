namespace Flopkin.Content.Ads;

/// <summary>Pulses to invite a tap, and stays upright and unmirrored however its owner tumbles.</summary>
internal sealed class BeckoningBadge : Component
{
    private const float Swell = 0.05f;
    private const float RadiansPerSecond = 4;

    protected override void OnLateFrame()
    {
        var size = 1 + Swell * MathF.Sin(RadiansPerSecond * Time.UnscaledNow);
        Transform.LocalScale = new Vector2(MathF.CopySign(size, Transform.Parent!.Scale.X), size);
        Transform.Rotation = 0;
    }
}
