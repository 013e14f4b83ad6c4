namespace Flopkin.Game.Scene.Units;

/// <summary>There is only ever one: a second one removes itself.</summary>
public sealed class BreakMeshManager : Component
{
    public static BreakMeshManager? singleton => Singleton.Find<BreakMeshManager>();

    protected override void OnStart() => Singleton.Claim(this);
}
