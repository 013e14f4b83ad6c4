namespace Flopkin.Game.Objects.Building;

/// <summary>Where a dragged group would snap: the point on its own main block to the point on the target outside.</summary>
public readonly record struct DataNearlyGroup(
    Transform NearlyPoint, Transform MainMinPoint, BuildingObject TargetBuildingObject, BuildingObject MainBuildingObject);
