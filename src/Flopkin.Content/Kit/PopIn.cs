namespace Flopkin.Content.Kit;

/// <summary>Makes a widget spring to its size whenever it is shown, also in a pause.</summary>
public sealed class PopIn : Component
{
    private const float StartScale = 0.85f;
    private const float Seconds = 0.18f;

    protected override void OnEnable()
    {
        Transform.LocalScale = new Vector2(StartScale);
        Transform.TweenScale(Vector2.One, Seconds).Eased(Ease.OutBack).Unscaled();
    }
}
