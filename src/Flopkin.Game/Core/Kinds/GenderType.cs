namespace Flopkin.Game.Core.Kinds;

/// <summary>A body type. A unit wears only clothes of its own.</summary>
public enum GenderType
{
    Male,
    Female,
    Flopkin,
}
