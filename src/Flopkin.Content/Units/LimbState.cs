namespace Flopkin.Content.Units;

/// <summary>What ails a limb.</summary>
public enum LimbState
{
    Plain,
    Burning,
    Corroding,
    Frozen,
}
