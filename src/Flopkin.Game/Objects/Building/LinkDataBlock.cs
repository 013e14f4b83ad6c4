namespace Flopkin.Game.Objects.Building;

/// <summary>Two snap points that meet in a <see cref="DataGroup"/>.</summary>
public sealed record LinkDataBlock(string CodeNameA, int IndexNodeA, string CodeNameB, int IndexNodeB);
