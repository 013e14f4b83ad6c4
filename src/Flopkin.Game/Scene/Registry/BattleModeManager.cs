namespace Flopkin.Game.Scene.Registry;

/// <summary>The arena's registry. Nothing there is timed for analytics, and no hints are shown.</summary>
public sealed class BattleModeManager : BattleManager
{
    public static BattleModeManager? _Instance => Find() as BattleModeManager;
}
