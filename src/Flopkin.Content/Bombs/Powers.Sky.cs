/*
 * Builds two powers that hang over the place where they were set: a cloud that strikes three times
 * and a sun that lets out three waves of heat. Each builder puts its pictures on a child object,
 * moves them in a Choreography as a function of age, and books its effects with At, whose signal
 * comes a given number of seconds after placement. Destroying the root is booked too, and has to
 * stay later than the last strike or wave.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Bombs.Choreography;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Bombs;

// The two that hang overhead and strike again and again.
public static partial class Powers
{
    /// <summary>
    /// One wave of heat, which goes off without delay once instantiated. The sun makes a new one
    /// for each wave.
    /// </summary>
    private static readonly Template Scorch = new("Scorch", root =>
        At(root, 0).Add(root.AddFire(PowerEffects.HeatRadius, PowerEffects.HeatWave).Use));

    private static void BuildThunderstorm(SceneObject root)
    {
        const float Seconds = 2.7f, Reach = 6;
        var cloud = root.AddChild("Cloud");
        // False sorts before true, so the puffs are made in the order -1, 1, 0 and the big middle
        // one comes last. ToArray runs the query once, so that the puffs are created only once.
        var puffs = Enumerable.Range(-1, 3).OrderBy(side => side == 0).Select(side =>
        {
            var puff = Show(cloud, "powers/thundercloud", SortingLayer.Overlay);
            (puff.LocalPosition, puff.LocalScale) = (new Vector2(side * 1.7f, 0), new Vector2(side == 0 ? 1.5f : 1.05f));
            return puff;
        }).ToArray();

        root.Sounding(BombSounds.Charge, Levels.Effect);
        root.Add(new Choreography(age =>
        {
            // Moves the whole root to the ground before anything strikes, so the strikes, being
            // its children, land at ground level wherever the tap was.
            if (age == 0)
                root.Transform.Position = Below(root.Transform.Position, LayerMask.Of(Layers.Ground), Reach);
            cloud.Transform.LocalPose = new Pose(new Vector2(0, LightningBolt.Height + 0.4f), 0,
                new Vector2(Presence(age, 0.35f, Seconds)));
            for (var i = 0; i < puffs.Length; i++)
                puffs[i].LocalPosition = puffs[i].LocalPosition with { Y = 0.1f * Swing(age + i * 0.3f, 1.4f) };
        }));

        // With a radius of 2.2 the three strikes overlap and together span from -3.7 to 3.7. The
        // last comes a second before the root goes.
        foreach (var (seconds, x) in new[] { (0.45f, 0f), (1.1f, -1.5f), (1.7f, 1.5f) })
        {
            var strike = root.AddChild("Strike", new Vector2(x, 0));
            At(root, seconds).Add(strike.AddBlast(radius: 2.2f, damage: 4.5f, push: 6).Showing(PowerEffects.Lightning).Use);
        }

        At(root, Seconds).Add(root.Destroy);
    }

    private static void BuildSun(SceneObject root)
    {
        const float Seconds = 4.6f, Rising = 0.7f, Rise = 2.5f, Beat = 1.1f;
        root.Sounding(BombSounds.Sunrise, Levels.Effect);
        var sun = root.AddChild("Sun");
        var glow = Show(sun, "effects/glow", SortingLayer.Default);
        glow.LocalScale = new Vector2(8);
        glow.Object.Require<SpriteRenderer>().Color = Yellow.WithAlpha(0.75f);
        var rays = Show(sun, "powers/sun-rays", SortingLayer.Overlay);
        var face = Show(sun, "powers/sun", SortingLayer.Overlay);
        root.Add(new Choreography(age =>
        {
            // It swells before each wave of heat, and snaps back as that leaves.
            var breath = Ease.InCubic.At(age % Beat / Beat);
            sun.Transform.LocalPosition = new Vector2(0, Rise * Ease.OutCubic.At(Maths.InverseLerp(0, Rising, age)));
            sun.Transform.LocalScale = new Vector2((1.25f + 0.25f * breath) * Presence(age, Rising, Seconds));
            (rays.LocalRotation, face.LocalRotation) = (-40 * age, 8 * Swing(age, 0.9f));
        }));

        // The waves leave at 1.1, 2.2 and 3.3 seconds, after the rise has ended at 0.7. The
        // position is read when the signal comes, not while building, when the sun is still at the
        // bottom.
        for (var wave = 1; wave <= 3; wave++)
            At(root, wave * Beat).Add(() => Scorch.Instantiate(sun.Transform.Position));
        At(root, Seconds).Add(root.Destroy);
    }
}
