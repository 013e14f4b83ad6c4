namespace Flopkin.Game.Objects.Materials;

/// <summary>The notice that a block or a limb gives when it breaks, for whatever is stuck to it.</summary>
public sealed class ListeningEvent : Component
{
    public new readonly Signal OnDestroy = new();
    public readonly Signal OnBreakJoint = new();

    protected override void OnCreate() => BattleManager.Find()?.listeningEvents.Add(this);
}
