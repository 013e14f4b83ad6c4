namespace Flopkin.Game.Core.Config.Tuning;

/// <summary>A number that replaces that of an item's template.</summary>
public sealed record ActivityItemConfig(float RangeLookAt);
