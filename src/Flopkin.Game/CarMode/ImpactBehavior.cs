namespace Flopkin.Game.CarMode;

/// <summary>What the end of the stage menu's fade does.</summary>
public static class ImpactBehavior
{
    public static void OnStateExit() => Stage.Load(SceneNames.CarMode);
}
