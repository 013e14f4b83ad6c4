namespace Flopkin.Game.CarMode;

/// <summary>What the car mode keeps in the store. Its money is its own, apart from the sandbox's coins.</summary>
public static class CarSave
{
    public const string StageKey = "Stage";
    public const string VehicleKey = "Vehicle";
    public const string MoneyKey = "Money";
    public const string BestDistanceKey = "BestDistance";

    /// <summary>Each holds 1 once that has been bought.</summary>
    public const string MarsKey = "Stage_Mars", CaveKey = "Stage_Cave", MotorcycleKey = "Vehicle_Motorcycle";

    /// <summary>In the order of the numbers that are stored.</summary>
    public static readonly IReadOnlyList<string> Stages = ["Country", "Mars", "Cave"];

    /// <inheritdoc cref="Stages"/>
    public static readonly IReadOnlyList<string> Vehicles = ["Car", "Motorcycle", "MonsterTruck"];

    /// <summary>The popup stores a name and the stage menu a number. Anything else is the first vehicle.</summary>
    public static int ChosenVehicle
    {
        get
        {
            var (name, number) = (Store.GetString(VehicleKey), Store.GetInt(VehicleKey, -1));
            return Vehicles.Index().FirstOrDefault(vehicle => vehicle.Item == name || vehicle.Index == number).Index;
        }
    }

    public static int ChosenStage => Store.GetInt(StageKey);
}
