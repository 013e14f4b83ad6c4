namespace Flopkin.Game.Objects.Building;

/// <summary>Where a dragged block would snap: its <paramref name="MainMinPoint"/> to the other block's point.</summary>
public readonly record struct DataNearlyObj(Transform NearlyPoint, Transform MainMinPoint, BuildingObject BuildingObject);
