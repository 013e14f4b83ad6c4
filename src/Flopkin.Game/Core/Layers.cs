namespace Flopkin.Game.Core;

/// <summary>The physics layers.</summary>
public static class Layers
{
    public const int Default = 0;

    /// <summary>The map's floor and walls. Hitting it makes impact sounds and hurts limbs.</summary>
    public const int Ground = 6;

    public const int Limb = 7;
    public const int Item = 8;

    /// <summary>Breakable things, building blocks, houses and toys.</summary>
    public const int Block = 9;

    public const int Vehicle = 10;
    public const int Projectile = 11;

    /// <summary>An attachment between two hits.</summary>
    public const int Sheathed = 12;

    /// <summary>The arena's dead, who are out of everybody's way.</summary>
    public const int Corpse = 13;

    public const int Clothes = 14;
    public const int Machine = 15;
    public const int Trap = 16;
    public const int Rope = 17;

    /// <summary>Triggers that act on others and are never hit or picked themselves: fists, fields, seats.</summary>
    public const int Sensor = 18;

    /// <summary>Chunks and shards, which only meet the ground.</summary>
    public const int Debris = 19;

    /// <summary>Things in the world that are only there to be pressed.</summary>
    public const int Overlay = 20;

    /// <summary>The solid part of an attachment, which rests on what a figure stands on and passes through figures.</summary>
    public const int Worn = 21;

    /// <summary>For drawing only: what a guided tutorial shows above its dimmer.</summary>
    public const int Spotlit = 31;

    /// <summary>Everything solid that can be moved.</summary>
    public static LayerMask Loose => LayerMask.Of(Limb, Item, Block, Vehicle, Clothes, Machine, Trap);
}
