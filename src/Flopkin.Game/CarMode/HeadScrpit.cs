namespace Flopkin.Game.CarMode;

/// <summary>Ends the run when the driver's head meets the ground.</summary>
public sealed class HeadScrpit : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Platform || CarModeManager.Instance.isDie)
            return;

        CarModeManager.Instance.PlaySound("crack");
        CarModeManager.Instance.StartGameOver();
    }
}
