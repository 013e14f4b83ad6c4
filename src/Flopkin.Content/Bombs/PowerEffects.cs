/*
 * Holds templates for the sights and sounds of the powers, each composed on its root from
 * emitters, flashes, rings and a sound. Most are set up once and left to play out, with Late,
 * Living and Lasting fixing their timing. The snowfall also runs a Choreography that fits it to
 * the camera and fades its tint, and the lightning adds a LightningBolt that redraws itself.
 * Lengths here have to be added up by hand: a stream's last particle outlives the stream.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Bombs;

/// <summary>
/// What the powers leave in the air. But for the snowfall, none lasts longer than <see cref="BombEffects.Seconds"/>.
/// </summary>
internal static class PowerEffects
{
    public const float SnowSeconds = 12;
    public const float HeatRadius = 6;

    public static readonly Template FirePillar = new("FirePillar", root =>
    {
        // How long the streams emit. Smoke let out at the very end lives up to 0.9 s more, so the
        // pillar takes about 2 s to clear.
        const float Roar = 1.1f;
        root.Sounding(BombSounds.Whoomp, Levels.Effect);
        root.ShockRing(2.6f, Yellow);
        root.Stream("smoke-1", 12, Soot, Smoke).Towards(90, 50, new(1, 1)).At(0, 3.6f).Flying(2, 4, drag: 1).Sized(0.9f, 1.6f)
            .Living(0.6f, 0.9f).Spinning(60).Swelling().Lasting(Roar);
        root.Stream("flame", 34, Red).Towards(90, 14, new(2.1f, 0.3f)).Flying(3, 8).Sized(1.5f, 2.3f).Living(0.45f, 0.65f)
            .Tilted(10).Swelling().Lasting(Roar);
        root.Stream("fire-tongue", 48).Towards(90, 10, new(1.5f, 0.3f)).Flying(2, 8).Sized(1.1f, 1.9f).Living(0.4f, 0.6f).Tilted(10)
            .Swelling().Lasting(Roar);
        root.Stream("fire-tongue", 30).Towards(90, 150).Flying(3, 8, drag: 3).Falling(-3).Sized(0.6f, 1.1f).Living(0.4f, 0.6f)
            .Tilted(15).Swelling().Lasting(Roar);
        BombEffects.Embers(root, width: 3.5f, Roar);
        root.Grounded();
    });

    public static readonly Template Snowfall = new("Snowfall", root =>
    {
        // Both the life of a flake and the time before the end at which emission stops: 12 - 2.5 =
        // 9.5 s, so the last flakes are gone at 12 s.
        const float Settling = 2.5f;
        root.Add<Snow_Dense>();
        root.Sounding(BombSounds.Blizzard, Levels.Effect);

        // Laid out for a view that is two units high, and up to five wide.
        var view = root.AddChild("View");
        var chill = view.Add(new PolygonRenderer
        {
            Points = [new(-3, -1), new(3, -1), new(3, 1), new(-3, 1)],
            SortingLayer = SortingLayer.Foreground,
        });
        foreach (var (art, rate, size, speed) in new[] { ("dot", 70, 0.025f, 1.1f), ("snowflake", 22, 0.09f, 1.5f) })
        {
            // Flakes drift to the left as they fall, towards 245 degrees, so the strip they start
            // from is shifted half a unit to the right.
            view.Stream(art, rate, Color.White).Towards(245, 20, new(6, 0.1f)).At(0.5f, 1.1f).Flying(speed * 0.8f, speed * 1.3f)
                .Sized(size * 0.6f, size * 1.2f).Living(Settling, Settling).Spinning(120).Carried().Lasting(SnowSeconds - Settling);
        }

        root.Add(new Choreography(age =>
        {
            // The orthographic size is half the height of the view, so a size of 5 stretches the
            // two units to ten. Setting it each frame keeps up with zooming.
            view.Transform.LocalScale = new Vector2(Camera.Main.OrthographicSize);
            // Fades in over the first second and out over the last 2.5: the share is 0.5 at 0.5 s
            // and again at 10.75 s. The clamp holds it at 1 between and at 0 after the end.
            chill.Color = Blue.WithAlpha(0.22f * Maths.Clamp01(MathF.Min(age, (SnowSeconds - age) / Settling)));
        }));
    });

    public static readonly Template Lightning = new("Lightning", root =>
    {
        root.Sounding(BombSounds.Thunder, Levels.Blast);
        root.Flash("glow", 16, 0.16f, Frost.WithAlpha(0.7f)).At(0, 2.5f).Scaled(1);
        root.Billow("smoke-2", 6, 1.2f, Smoke, Ash).Sized(0.6f, 1).Living(0.5f, 0.9f).Late(0.1f);
        root.Add(new LightningBolt(root));
        root.ShockRing(2, Ice);
        root.Burst("lightning-bolt", 6).Towards(90, 190).Flying(7, 11, drag: 5).HeadFirst().Sized(1, 1.6f).Living(0.2f, 0.35f)
            .Swelling();
        root.Sparks(10, speed: 14, Yellow, Color.White);
        root.Flash("hit-star", 2.6f, 0.2f).Tilted(180);
        root.Grounded();
    });

    public static readonly Template HeatWave = new("HeatWave", root =>
    {
        root.Sounding(BombSounds.Whoomp, Levels.Effect);
        // The ring spreads to the public HeatRadius, but the speeds of the flames below are fixed,
        // so a new radius needs new speeds as well.
        root.ShockRing(HeatRadius, Orange.WithAlpha(0.7f), 0.55f);
        root.ShockRing(HeatRadius * 0.8f, Yellow.WithAlpha(0.7f), 0.55f).Late(0.08f);
        root.Burst("fire-tongue", 22).Flying(11, 15, drag: 2).HeadFirst(90).Sized(0.7f, 1.1f).Living(0.55f, 0.75f)
            .Scaled(0, 0.9f, 1, 0.8f, 0);
        root.Grounded();
    });

    public static readonly Template Collapse = new("Collapse", root =>
    {
        root.Sounding(BombSounds.Collapse, Levels.Blast);
        root.ShockRing(4.5f, Lilac, 0.45f);
        root.ShockRing(3, Pink, 0.45f).Late(0.07f);
        root.Sparks(20, speed: 22, Lilac, Pink, Color.White);
        root.Burst("star", 12, Yellow, Pink, Lilac).Flying(4, 14, drag: 3).Sized(0.3f, 0.55f).Living(0.7f, 1.2f).Spinning(250)
            .Shrinking();
        root.Flash("spark", 6, 0.25f, Color.White);
        root.Grounded();
    });

    /// <summary>
    /// Must stay below the templates: static fields are initialised in the order they are written,
    /// and an array placed above them would be filled with nulls.
    /// </summary>
    public static readonly Template[] All = [FirePillar, Snowfall, Lightning, HeatWave, Collapse];
}
