/*
 * Builds three explosions from one layered recipe, differing in the number of particles and in the
 * sound. Blasts.AddBlast asks For which one suits a radius, then stores its name, its duration and
 * a scale of radius / Radius. A radius of 5 thus shows the huge one at twice its drawn size.
 */
using Flopkin.Content.Sounds;
using Flopkin.Content.Effects;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Bombs;

/// <summary>What an explosion looks and sounds like. Each is drawn for <see cref="Radius"/>, and scaled from there.</summary>
public static class BlastEffects
{
    public const float Radius = 2.5f;
    /// <summary>
    /// Has to outlast the smoke, which lives up to 1.6 seconds and starts 0.08 late.
    /// </summary>
    public const float Seconds = 2;

    public static readonly Template Small = new("ExplosionSmall", root => Build(root, plenty: 0.5f).Sounding(BombSounds.Pop, Levels.SmallBlast));
    public static readonly Template Normal = new("Explosion", root => Build(root, plenty: 1).Sounding(BombSounds.Boom, Levels.Blast));
    public static readonly Template Huge = new("ExplosionHuge", root => Build(root, plenty: 1.6f).Sounding(BombSounds.Rumble, Levels.HugeBlast));

    public static readonly Template[] All = [Small, Normal, Huge];

    /// <summary>
    /// The limits belong to the larger picture: exactly 2 gives Normal and exactly 5 gives Huge.
    /// </summary>
    public static Template For(float radius) => radius < 2 ? Small : radius < 5 ? Normal : Huge;

    private static SceneObject Build(SceneObject root, float plenty)
    {
        // Scales a usual count to a whole number: 16 sparks become 8, 16 or 26.
        int Count(int usual) => Maths.RoundToInt(usual * plenty);

        root.ShockRing(Radius * 1.15f, Cream);
        root.Billow("smoke-1", Count(13), 1.9f, Soot, Smoke, Smoke, Ash).At(0, 0.8f).Sized(0.9f, 1.6f).Living(0.9f, 1.6f)
            .Late(0.08f);
        root.Bits("shard", Count(9), speed: 12, Ink, Soot);
        root.Billow("fireball", Count(9), 1.6f).At(0, 0.65f).Sized(1.1f, 1.8f).Living(0.35f, 0.6f);
        root.Burst("fireball", 1).At(0, 0.45f).Sized(2.9f, 2.9f).Living(0.42f, 0.42f).Spinning(60).Swelling();
        root.Sparks(Count(16), speed: 20, Yellow, Cream, Orange);
        root.Flash("hit-star", 5, 0.11f).Scaled(0.6f, 1, 1).Tilted(180);
        return root.Grounded();
    }
}
