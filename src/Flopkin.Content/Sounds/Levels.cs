namespace Flopkin.Content.Sounds;

/// <summary>
/// How loud each kind of sound plays. Every clip is mastered to one loudness, so these alone balance the mix: change a kind
/// here, not a sound where it is made.
/// </summary>
public static class Levels
{
    /// <summary>Buttons, cards and refusals.</summary>
    public const float Press = 0.3f;

    /// <summary>Heard often, and in runs: kept under the fight.</summary>
    public const float Coin = 0.25f;

    public const float Reward = 0.45f;

    public const float Spawn = 0.35f;

    /// <summary>Things landing and knocking together.</summary>
    public const float Knock = 0.3f;

    public const float Punch = 0.45f;

    /// <summary>Swords, axes, spears: as loud as a pistol, or no one hears a sword fight beside a shooting one.</summary>
    public const float Blade = 0.5f;

    public const float Gun = 0.5f;

    /// <summary>Shotguns, rifles, cannons: a kick above the rest.</summary>
    public const float HeavyGun = 0.6f;

    /// <summary>Where a shot lands: many at once in a fight, so below the shots.</summary>
    public const float ShotHit = 0.3f;

    /// <summary>A swing or a throw through the air.</summary>
    public const float Swish = 0.25f;

    public const float SmallBlast = 0.6f;

    /// <summary>Big, and long; the compressor, not this level, keeps them from drowning the rest.</summary>
    public const float Blast = 0.8f;

    public const float HugeBlast = 0.95f;

    /// <summary>A material breaking apart.</summary>
    public const float Break = 0.45f;

    /// <summary>What bombs and powers do besides blasting: fire, ice, gas, storms.</summary>
    public const float Effect = 0.45f;

    /// <summary>What monsters do with their own bodies.</summary>
    public const float Creature = 0.4f;

    /// <summary>Machines, vehicles, toys, traps, ropes and syringes doing their work.</summary>
    public const float Gadget = 0.35f;

    /// <summary>What keeps sounding while a thing runs: motors, beams, fuses, fizz.</summary>
    public const float Hum = 0.2f;

    public const float Engine = 0.4f;

    /// <summary>The weather and the quiet things of a scene, such as a lamp's flame.</summary>
    public const float Ambience = 0.1f;
}
