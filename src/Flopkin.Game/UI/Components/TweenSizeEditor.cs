/*
 * Blends from the scale at the moment of the call towards ValueTween, which is a scale to reach
 * and not an amount to add.
 */
namespace Flopkin.Game.UI.Components;

/// <summary>Takes its object to another size.</summary>
public sealed class TweenSizeEditor : TweenEditorBase
{
    public Vector2 ValueTween;

    public override void OnTweenSingle() => Resize(endless: false);

    public override void OnTweenLoop() => Resize(endless: true);

    private void Resize(bool endless)
    {
        var start = Transform.LocalScale;
        Play(endless, t => Transform.LocalScale = Vector2.Lerp(start, ValueTween, t));
    }
}
