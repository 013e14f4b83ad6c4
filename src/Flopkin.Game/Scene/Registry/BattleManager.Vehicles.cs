namespace Flopkin.Game.Scene.Registry;

// The vehicles.
public partial class BattleManager
{
    /// <summary>In the order they were spawned.</summary>
    public readonly List<DrivingController> drivings = [];

    public List<DrivingController> Drivings => drivings;

    /// <summary>Null when there is no such template, or it is no vehicle.</summary>
    public DataPool<DrivingController>? SpamDriving(string codeName, Vector2 position)
    {
        var spawned = Spam(codeName, position, drivings);
        if (spawned is not null)
            TrackingManager.Instance.VollumItem++;
        return spawned;
    }

    public void RemoveDriving(DrivingController? vehicle)
    {
        if (vehicle is not null && drivings.Remove(vehicle))
            RemoveCacheSpawn(vehicle.Object);
    }
}
