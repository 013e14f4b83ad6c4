namespace Flopkin.Game.Core.Config.Tuning;

/// <summary>Numbers that replace those of a limb's template.</summary>
public sealed record BodypartsConfig(float OriginMass, bool IsWeakness, float MaxBodyPartsHP, float DmgWithBleeding);
