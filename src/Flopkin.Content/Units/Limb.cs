namespace Flopkin.Content.Units;

/// <summary>The limbs of the rig, from back to front. The right side is the near one, whichever way the figure faces.</summary>
public enum Limb
{
    UpperArmL,
    ForearmL,
    ShinL,
    ThighL,
    FootL,
    ShinR,
    ThighR,
    FootR,
    Hips,
    Chest,
    Head,
    UpperArmR,
    ForearmR,
}
