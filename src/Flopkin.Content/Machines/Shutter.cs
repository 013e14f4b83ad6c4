namespace Flopkin.Content.Machines;

/// <summary>Rolls a door's leaf down from the lintel, or up into it, whenever it is shown; also while time stands still.</summary>
internal sealed class Shutter(bool closes) : Component
{
    private const float Seconds = 0.2f;

    protected override void OnEnable()
    {
        Tween.KillAll(Object);
        Transform.LocalScale = new Vector2(1, closes ? 0 : 1);
        Transform.TweenScale(new Vector2(1, closes ? 1 : 0), Seconds).Unscaled();
    }
}
