namespace Flopkin.Game.Objects.Machines;

/// <summary>A lamp, lit or dark.</summary>
public sealed class CathodeLight : TwoLooks;
