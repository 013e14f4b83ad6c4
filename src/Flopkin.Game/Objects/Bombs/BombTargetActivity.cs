namespace Flopkin.Game.Objects.Bombs;

/// <summary>For a homing bomb, which steers itself: aiming only arms it.</summary>
public sealed class BombTargetActivity : ActivityItem
{
    public override void StartLookAt(bool start) => isAimming = start;

    public override void LookAtTarget()
    {
    }
}
