namespace Flopkin.Game.Core.Kinds;

/// <summary>What an object sounds like when it hits the ground.</summary>
public enum ImpactSoundType
{
    NONE,
    PLASTIC,
    METAL,
    WOOD,
    CONCRETE,
}
