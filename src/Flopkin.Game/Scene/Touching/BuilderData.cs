namespace Flopkin.Game.Scene.Touching;

/// <summary>What the finger moves in builder mode: a single block or a whole group.</summary>
public sealed record BuilderData(Transform Target, BuildingObject? buildingObject, GroupController? group);
