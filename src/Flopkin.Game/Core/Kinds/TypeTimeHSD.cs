namespace Flopkin.Game.Core.Kinds;

/// <summary>How many days a catalogue entry may be kept.</summary>
public enum TypeTimeHSD
{
    NONE = 99999999,
    WEEK = 7,
    TWO_WEEK = 14,
    MONTH = 30,
    YEAR = 360,
}
