namespace Flopkin.Game.Scene.Touching;

/// <summary>What the finger moves in builder mode: a single block, a whole group, or a thing that snaps to nothing.</summary>
public sealed record BuilderData(Transform Target, BuildingObject? buildingObject, GroupController? group);
