namespace Flopkin.Game.Objects.Building;

/// <summary>A block's template, and its place within a <see cref="DataGroup"/>.</summary>
public sealed record DataBlock(string CodeName, Vector2 posVector2);
