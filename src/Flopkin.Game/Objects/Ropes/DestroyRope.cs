namespace Flopkin.Game.Objects.Ropes;

/// <summary>Lets an event of its object tear down the ropes that are tied to it.</summary>
public sealed class DestroyRope : Component
{
    public readonly Signal OnDesTroy = new();

    public void OnCheck() => OnDesTroy.Raise();
}
