/*
 * Composes the effects for fire, frost, plague, a puff of smoke and a hop from layers of particles
 * and sounds. The first three are plain templates, which Blasts.Showing can attach to a bomb by
 * name, with Seconds as their duration and no scaling. Poof and Hop go through Fx.OneShot with
 * shorter times of their own. Changing how long a layer streams or lives means checking it against
 * the time its effect is given.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Bombs;

/// <summary>The bangs that are not plain explosions. None lasts longer than <see cref="Seconds"/>.</summary>
internal static class BombEffects
{
    /// <summary>
    /// The tightest cases are the smoke and embers of the fire and the bubbles of the plague: 1.2
    /// seconds of streaming plus a life of 0.9 makes 2.1.
    /// </summary>
    public const float Seconds = 2.2f;

    public static readonly Template FireSplash = new("FireSplash", root =>
    {
        root.Sounding(BombSounds.Shatter, Levels.Effect);
        root.Sounding(BombSounds.Whoomp, Levels.Effect);
        root.Stream("smoke-1", 9, Soot, Smoke).Towards(90, 30, new(3.4f, 0.4f)).At(0, 1).Flying(1.2f, 2).Sized(0.6f, 1.1f)
            .Living(0.6f, 0.9f).Spinning(50).Swelling().Lasting(1.2f);
        // The first burst of flame leaps out fast, and the stream below then keeps a low strip
        // burning for 1.4 seconds.
        root.Burst("fire-tongue", 22).Towards(90, 170).Flying(4, 12, drag: 4.5f).Falling(-3).Sized(0.7f, 1.3f).Living(0.4f, 0.7f)
            .Tilted(15).Swelling();
        // The last flames are gone at 1.4 + 0.65 = 2.05 seconds.
        root.Stream("fire-tongue", 46).Towards(90, 12, new(4.2f, 0.1f)).At(0, 0.1f).Flying(0.3f, 1.4f).Falling(-4)
            .Sized(0.6f, 1.25f).Living(0.4f, 0.65f).Tilted(10).Swelling().Lasting(1.4f);
        Embers(root, width: 4, seconds: 1.2f);
        root.Bits("shard", 8, speed: 9, Slime, Lime);
        root.Burst("fireball", 1).Sized(2.2f, 2.2f).Living(0.3f, 0.3f).Swelling();
        root.Grounded();
    });

    public static readonly Template FrostBurst = new("FrostBurst", root =>
    {
        root.Sounding(BombSounds.Freeze, Levels.Effect);
        root.ShockRing(3, Frost, 0.4f);
        root.Billow("smoke-1", 14, 2.4f, Frost, Color.White, Ice).At(0, 0.5f).Sized(0.9f, 1.5f).Living(0.6f, 1.1f).Falling(2);
        // The speed is next to nothing but not zero, so that HeadFirst still has a direction to
        // point each icicle in. They shoot up from a fifth of their size, hold, and shrink to
        // nothing.
        root.Burst("icicle", 11).Flying(0.01f, 0.01f).HeadFirst().Sized(3.2f, 5.4f).Living(0.55f, 0.7f)
            .Scaled(0.2f, 1, 1, 1, 1, 1, 0.9f, 0);
        // Held back by half a second, to fly as the icicles vanish at 0.55 to 0.7. The crackle in
        // BombSounds.Freeze starts at the same 0.5, so move the two together.
        root.Bits("shard", 14, speed: 11, Ice, Frost, Blue).Sized(0.25f, 0.45f).Late(0.5f);
        root.Burst("snowflake", 14, Color.White, Frost, Blue).Flying(4, 13, drag: 4).Falling(2.5f).Sized(0.3f, 0.6f).Living(1.1f, 2)
            .Spinning(140).Shrinking();
        root.Flash("snowflake", 3, 0.6f, Color.White).Scaled(0.3f, 1, 1, 1.05f, 1.1f).Spinning(40);
        root.Grounded();
    });

    public static readonly Template PlagueCloud = new("PlagueCloud", root =>
    {
        root.Sounding(BombSounds.Shatter, Levels.Effect);
        root.Sounding(BombSounds.Bubbles, Levels.Effect);
        root.ShockRing(3, Lime, 0.4f);
        root.Billow("smoke-1", 22, 2.5f, Slime, Lime, Lime, Lime, Violet).At(0, 0.7f).Sized(1.1f, 1.9f).Living(0.9f, 1.6f)
            .Falling(-3);
        // Spin is cleared so that the drops stay lined up with their flight, which turning would
        // spoil.
        root.Bits("drop", 12, speed: 10, Lime, Slime).Sized(0.25f, 0.45f).HeadFirst(90).Spin = 0;
        root.Stream("bubble", 16, Lime, Mint).Towards(90, 30, new(4, 1.5f)).At(0, 0.8f).Flying(0.8f, 2).Sized(0.2f, 0.55f)
            .Living(0.5f, 0.9f).Growing().Lasting(1.2f);
        // No spread and equal limits make the single skull the same each time: straight up,
        // popping a little past full size, then shrinking away.
        root.Burst("skull", 1).At(0, 0.8f).Towards(90, 0).Flying(3.5f, 3.5f, drag: 1.6f).Sized(1.6f, 1.6f).Living(1.5f, 1.5f)
            .Scaled(0.1f, 1.1f, 1, 1, 1, 1, 0);
        root.Grounded();
    });

    /// <summary>For what is swapped for something else in a puff of smoke.</summary>
    public static readonly Template Poof = Fx.OneShot("Poof", 1.2f, root =>
    {
        root.Sounding(BombSounds.Poof, Levels.Effect);
        root.ShockRing(1.8f, Cream);
        root.Billow("smoke-1", 14, 1.4f, Color.White, Dust).Sized(0.8f, 1.3f).Living(0.4f, 0.8f);
        root.Burst("star", 7, Yellow, Orange).Flying(5, 9, drag: 4).Sized(0.3f, 0.5f).Living(0.5f, 0.8f).Spinning(250).Shrinking();
    });

    /// <summary>The dust under something that jumps.</summary>
    public static readonly Template Hop = Fx.OneShot("Hop", 0.7f, root =>
    {
        root.Sounding(BombSounds.Poof, Levels.Effect);
        root.Billow("smoke-2", 7, 0.8f, Color.White, Dust).Sized(0.4f, 0.65f).Living(0.3f, 0.55f);
    });

    /// <summary>
    /// Poof and Hop are not in this list.
    /// </summary>
    public static readonly Template[] All = [FireSplash, FrostBurst, PlagueCloud];

    /// <summary>Glowing specks that rise from a fire.</summary>
    public static void Embers(SceneObject root, float width, float seconds) =>
        root.Stream("spark", 18, Yellow, Cream, Orange).Towards(90, 50, new(width, 0.3f)).Flying(2, 6).Sized(0.14f, 0.3f)
            .Living(0.5f, 0.9f).Spinning(200).Shrinking().Lasting(seconds);
}
