namespace Flopkin.Game.Objects.Building;

/// <summary>A snap point, and the block that it is on.</summary>
public readonly record struct CachePointGroup(Transform Point, BuildingObject Parent);
