namespace Flopkin.Game.Core.Config.Tuning;

/// <summary>Numbers that replace those of a fighting unit's template.</summary>
public sealed record ActivityUnitConfig(float RangePickupConfig, float RangeLockAtConfig, bool attackInAwake, Vector2 centerPickUp);
