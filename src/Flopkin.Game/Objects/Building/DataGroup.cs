namespace Flopkin.Game.Objects.Building;

/// <summary>A group of blocks, written down.</summary>
public sealed record DataGroup(string CodeName, IReadOnlyList<DataBlock> dataBlocks, IReadOnlyList<LinkDataBlock> LinkDataBlocks);
