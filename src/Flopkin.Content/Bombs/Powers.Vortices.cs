/*
 * Builds the two powers that drag bodies about, a black hole and a tornado. Both call AddPull,
 * which puts a trigger circle and a BlackHole on the root and switches the pull on after a short
 * delay. A Wind on the same root then pushes each body that it accepts towards the velocity its
 * lambda returns, and does nothing while the pull is not in use. The pictures hang on a separate
 * "Look" child, so that they can be scaled without touching the trigger.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Bombs.Choreography;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Bombs;

// The two that pull.
public static partial class Powers
{
    /// <summary>
    /// Seconds between placement and the start of the pull. The tornado adds it to its own length,
    /// so its look lasts 7 + 0.4 = 7.4 seconds.
    /// </summary>
    private const float Opening = 0.4f;

    private static void BuildBlackHole(SceneObject root)
    {
        const float Seconds = 5.5f, Reach = 7;
        var pull = AddPull(root, root, Reach, intensity: 60, Seconds);
        root.Add(new Wind(pull, body =>
        {
            // The sideways part is always 7, while the inward part grows with distance. Four units
            // out a body is sent 7 across and 10 inwards, but one unit out 7 across and only 2.5
            // inwards, so it ends up circling rather than falling straight through.
            var way = root.Transform.Position - body.Position;
            return way.Normalized().Rotated(-90) * 7 + way * 2.5f;
        }, grip: 1.6f));
        root.Sounding(BombSounds.Void, Levels.Effect);

        var look = root.AddChild("Look");
        var halo = Show(look, "powers/black-hole-swirl", SortingLayer.Default);
        halo.Object.Require<SpriteRenderer>().Color = Lilac.WithAlpha(0.35f);
        halo.LocalScale = new Vector2(2.4f);
        look.Add(new Inflow(look.Stream("streak", 34, Lilac, Pink, Color.White).Sized(0.7f, 1.4f).Living(0.7f, 1.1f).HeadFirst()
            .Swelling().Carried(), radius: 6, swirl: 200));
        look.Add(new Inflow(look.Stream("spark", 12, Yellow, Color.White).Sized(0.25f, 0.45f).Living(1, 1.5f).Swelling().Carried(),
            radius: 6, swirl: 330));
        var swirl = Show(look, "powers/black-hole-swirl", SortingLayer.Default);
        root.Add(new Choreography(age =>
        {
            look.Transform.LocalScale = new Vector2(Presence(age, 0.6f, Seconds, exit: 0.5f));
            // The swirl's angle holds a square of the age, so its spin quickens: 220 + 70 * age
            // degrees a second, from 220 at the start to 605 at the end. The halo keeps to 110.
            swirl.LocalScale = new Vector2(1.3f + 0.06f * Swing(age, 2));
            (swirl.LocalRotation, halo.LocalRotation) = (age * (220 + 35 * age), age * 110);
        }));

        // It spits out what it has gathered.
        var collapse = At(root, Seconds);
        // The blast sits on the root, so it has to be bound ahead of the call that destroys the
        // root.
        collapse.Add(root.AddBlast(radius: 3, damage: 4, push: 20).Showing(PowerEffects.Collapse).Use);
        collapse.Add(root.Destroy);
    }

    private static void BuildTornado(SceneObject root)
    {
        const float Seconds = 7, Size = 1.75f, BandStep = 0.72f, Roaming = 2.2f;
        var eye = root.AddChild("Eye", new Vector2(0, 3.4f));
        var pull = AddPull(root, eye, reach: 5, intensity: 8, Seconds);
        pull.isTornado = true;
        root.Add(new Wind(pull, body =>
        {
            // Each thing has a turn of its own round the funnel, which all the limbs of a figure share.
            var turn = Time.Now + body.Transform.Root.Object.Id * 0.37f;
            // The place a body is drawn to sways sideways and, at another rate, up and down. The
            // gap to it, times 4 across and 2 upwards, is the velocity asked for, so a body one
            // unit to the side is sent there at 4 units a second.
            var place = eye.Transform.Position + new Vector2(3.2f * Swing(turn, 0.7f), 0.4f + 2.2f * Swing(turn, 0.3f));
            return (place - body.Position) * new Vector2(4, 2);
        }, grip: 3.5f));
        root.Sounding(BombSounds.Gale, Levels.Effect);

        var look = root.AddChild("Look");
        var bands = Enumerable.Range(1, 4).Select(band => Show(look, $"powers/tornado-band-{band}", SortingLayer.Default))
            .ToArray();
        look.Stream("smoke-1", 26, Dust, Ash).Towards(90, 170).Flying(2, 6, drag: 2.5f).Sized(0.3f, 0.55f).Living(0.4f, 0.7f)
            .Spinning(300).Swelling();
        var leaves = look.Stream("shard", 14, Lime, Slime, Orange).Sized(0.14f, 0.22f).Living(1.4f, 2).Spinning(600).Carried();
        var gusts = look.Stream("streak", 22, Color.White).Sized(0.4f, 0.8f).Living(0.9f, 1.3f).HeadFirst().Swelling().Carried();

        // Found once and kept, because the roaming is measured from it. Adding the sway to the
        // current position instead would pile up frame after frame.
        Vector2 foot = default;
        root.Add(new Choreography(age =>
        {
            if (age == 0)
                foot = Below(root.Transform.Position, LayerMask.Of(Layers.Ground), reach: 6);
            root.Transform.Position = foot + new Vector2(Roaming * Swing(age, 0.2f), 0);
            look.Transform.LocalScale = new Vector2(Size * Presence(age, 0.6f, Seconds + Opening, exit: 0.6f));
            for (var i = 0; i < bands.Length; i++)
            {
                // Each band runs 0.13 seconds behind the one below, so the sway travels up the
                // funnel. The top one, i = 3, lags by 0.39, sways by a factor of 0.23 and sits at
                // 2.61.
                var phase = age - i * 0.13f;
                bands[i].LocalPosition = new Vector2((0.08f + 0.05f * i) * Swing(phase, 1.3f), 0.45f + i * BandStep);
                bands[i].LocalRotation = 4 * Swing(phase + 0.2f, 1.3f);

                // Swapping each band for its mirror image reads as spinning.
                bands[i].LocalScale = new Vector2(Swing(phase, 6) > 0 ? 1 : -1, 1);
            }

            WindRound(leaves);
            WindRound(gusts);
        }));
    }

    /// <summary>Carries an emitter's particles up the outside of the funnel.</summary>
    private static void WindRound(ParticleEmitter emitter)
    {
        // The ref is needed: the new position and velocity must be written to the emitter's own
        // particles, not to copies.
        foreach (ref var particle in emitter.Particles)
        {
            var share = particle.Age / particle.Life;
            // The size doubles as a starting angle that differs between particles: 0.15 gives
            // 15000 % 360 = 240 degrees. It has to keep its value through a particle's life, or
            // the particle would jump round the funnel.
            var turn = Angles.ToDirection(particle.Size * 1e5f % 360 + particle.Age * 620);
            // Halfway through its life a particle is 1.2 from the axis and about 1.55 up. The
            // small Y term flattens the circle into a ring seen from the side.
            particle.Position = new Vector2(turn.X * (0.4f + 1.6f * share), 3.1f * share - 0.15f * turn.Y);
            // The direction of travel along that ring. The path itself comes from the position,
            // which is set anew on each call.
            particle.Velocity = new Vector2(-turn.Y, -0.15f * turn.X);
        }
    }

    /// <summary>
    /// The centre must be the root or a direct child of it, since its local position is used as the
    /// collider's offset. The layers set here also decide which bodies Wind will carry.
    /// </summary>
    private static BlackHole AddPull(SceneObject root, SceneObject centre, float reach, float intensity, float seconds)
    {
        root.Layer = Layers.Sensor;
        // The root's own local position says where it stands in the scene, so using it as an
        // offset would shift the circle away from the root.
        var offset = centre == root ? Vector2.Zero : centre.Transform.LocalPosition;
        var pull = root.Add(new BlackHole
        {
            Collider = root.Add(new CircleCollider { IsTrigger = true, Offset = offset }),
            center = centre.Transform,
            range = reach,
            intensity = intensity,
            DurationAlive = seconds,
            LayerValid = Layers.Loose | LayerMask.Of(Layers.Corpse),
            ShowFX = false,
        });
        At(root, Opening).Add(pull.Use);
        return pull;
    }
}
