namespace Flopkin.Game.Scene.Touching;

/// <summary>The block that the builder popup edits.</summary>
public sealed record BuilderPick(BuildingObject BuildingObject);
