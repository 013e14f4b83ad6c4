namespace Flopkin.Game.Objects.Bombs;

/// <summary>Goes off once, a while after it was placed.</summary>
public sealed class PowerBase : Component
{
    public float Delay;
    public readonly Signal OnActive = new();

    protected override void OnCreate() => After(Delay, OnActive.Raise);
}
