namespace Flopkin.Content.Menus;

/// <summary>Rocks a widget gently for ever, also in a pause.</summary>
internal sealed class Sway : Component
{
    private const float Degrees = 1.6f;
    private const float Pace = 1.5f;

    protected override void OnFrame() => Transform.LocalRotation = Degrees * MathF.Sin(Pace * Time.UnscaledNow);
}
