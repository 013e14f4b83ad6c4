namespace Flopkin.Game.CarMode;

/// <summary>Something to drive into. Its object's name says what it is: fuel, the goal or a coin.</summary>
public sealed class CollidingObject : Component
{
    public int price;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != Tags.Vehicle)
            return;

        var manager = CarModeManager.Instance;
        if (Is("Fuel"))
        {
            manager.FuelCharge();
            Object.SetActive(false);
        }
        else if (Is("Goal"))
        {
            manager.ReachGoal = true;
            manager.StartGameOver();
        }
        else if (Is("Coin"))
        {
            manager.GetCoin(price);
            Object.SetActive(false);
        }
    }

    private bool Is(string kind) => Object.Name.Contains(kind, StringComparison.Ordinal);
}
