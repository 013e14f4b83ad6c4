namespace Flopkin.Game.Core;

/// <summary>A running timer and the object that it belongs to.</summary>
public sealed record DataTimeLoading(SceneObject Onwer, Tween tween)
{
    public void Kill() => tween.Kill();
}
