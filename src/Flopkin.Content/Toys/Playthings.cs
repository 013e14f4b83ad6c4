/*
 * Builds a ball, a ghost and a rain cloud, and offers them as entries that each pair a code name
 * with the method that fills the root. A builder returns nothing: it hangs bodies, colliders,
 * pictures, particles and behaviours on the root or on children of it, and wires their events
 * together. The sounds stand above the entries because static fields are initialised in the order
 * in which they are written.
 */
using Flopkin.Content.Bombs;
using Flopkin.Content.Effects;
using Flopkin.Content.Sounds;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Toys;

/// <summary>The harmless toys.</summary>
public static class Playthings
{
    private const float BallMass = 0.6f, CloudMass = 2;
    /// <summary>
    /// A drop lives RainDepth / RainSpeed = 0.9 seconds, so the fastest fall 9 units and the
    /// slowest, at 8.5 units a second, about 7.7.
    /// </summary>
    private const float RainWidth = 1.7f, RainDepth = 9, RainSpeed = 10;
    private const float CloudScale = 1.5f;

    // The ghost wanders this far either way of the world's origin, which lies on the ground. Any further down and it
    // would drift out of the bottom of the view, and fade there unseen.
    private const float WanderRange = 2;

    private static readonly Sound Boing = new("BallBounce", Levels.Gadget, Sweep(0.18f, 170, 330, waverRate: 22, waver: 0.08f).Decay(3));
    /// <summary>
    /// Rises to 520 and falls again from there. The second sweep starts at 0.45 seconds, as the
    /// first begins its closing fade of 0.15, so the two join into one cry of 1.35 seconds. The
    /// clip carries no level, so one is given where it is attached.
    /// </summary>
    private static readonly SoundClip Wail = new("GhostWail",
        Sweep(0.6f, 330, 520, waverRate: 6, waver: 0.03f).Fade(0.2f, 0.15f)
        + Sweep(0.9f, 520, 290, waverRate: 6, waver: 0.04f).Fade(0.15f, 0.6f).After(0.45f));
    private static readonly SoundClip Patter = new("RainPatter",
        (Noise(2.2f).BandPass(3200, resonance: 0.7f) * 0.4f + Crackle(2.2f, 90).BandPass(2400)).Looped());

    public static readonly Entry[] All =
        [new("Ball", TypeMod.TOY, Ball), new("Ghost", TypeMod.TOY, Ghost), new("RainCloud", TypeMod.TOY, Cloud)];

    private static void Ball(SceneObject root)
    {
        root.Layer = Layers.Block;
        var body = root.Add(new Body { Mass = BallMass, LinearDamping = 0.1f, AngularDamping = 0.6f });
        root.Add(new CircleCollider { Radius = 0.38f, Material = new PhysicsMaterial(Friction: 0.6f, Bounciness: 0.85f) });
        var picture = root.Add(new SpriteRenderer { Sprite = Art.Sprite("toys/ball") });
        root.Add(new ActivityObject { Visual = picture, rigidbody = body, CodeName = root.Name });
        root.Add(new ContactCue { Sound = Boing, AnswersTo = LayerMask.All, LeastSpeed = 2.5f })
            .Spray.Burst("smoke-1", 4, Color.White).Sized(0.14f, 0.26f).Flying(1.5f, 3, drag: 6)
            .Living(0.2f, 0.35f).Swelling().OnCue();
    }

    private static void Ghost(SceneObject root)
    {
        // In front of the ground, which it floats straight through.
        var sheet = root.AddChild("Sheet");
        var picture = sheet.Add(new SpriteRenderer
        {
            Sprite = Art.Sprite("toys/ghost"),
            Color = Color.White.WithAlpha(0.88f),
            SortingLayer = SortingLayer.Effects,
            SortingOrder = 1,
        });
        // This writes the whole pose at once, scale included, so it works on a child: on the root
        // it would overwrite the ghost's place in the world.
        sheet.Add(new Choreography(age => sheet.Transform.LocalPose =
            new Pose(new Vector2(0, 0.12f * Choreography.Swing(age, 0.9f)), 7 * Choreography.Swing(age, 0.6f), new Vector2(1.3f))));
        var wisps = root.Stream("smoke-2", 7, Hues.Frost.WithAlpha(0.6f)).At(-0.4f, -0.35f).Sized(0.25f, 0.45f).Within(0.15f)
            .Living(0.5f, 0.9f).Spinning(60).Shrinking();

        var ghost = root.Add(new ToyGhost { spriteRenderer = picture, speed = 2.2f, range = WanderRange });
        ghost.OnVanish.Add(wisps.Stop);
        ghost.OnVanish.Add(root.Sounding(Wail, Levels.Creature).Play);
    }

    private static void Cloud(SceneObject root)
    {
        // It can be taken hold of, and meets nothing but the map.
        root.Layer = Layers.Overlay;
        // Without gravity it stays aloft. Its rotation is locked because the rain and the wet zone
        // are its children and would tilt with it.
        var body = root.Add(new Body
        {
            Mass = CloudMass,
            GravityScale = 0,
            LinearDamping = 4,
            Constraints = BodyConstraints.Rotation,
        });
        var puff = root.AddChild("Puff");
        // The scale also stretches the collider, from 1.5 by 0.7 to 2.25 by 1.05, but not the
        // rain, which hangs from the root.
        puff.Transform.LocalScale = new Vector2(CloudScale);
        puff.Add(new BoxCollider { Size = new Vector2(1.5f, 0.7f) });
        var picture = puff.Add(new SpriteRenderer
        {
            Sprite = Art.Sprite("toys/rain-cloud"),
            SortingLayer = SortingLayer.Effects,
            SortingOrder = 1,
        });
        root.Add(new ActivityObject { Visual = picture, rigidbody = body, CodeName = root.Name });

        var rain = root.AddChild("Rain", new Vector2(0, -0.3f));
        var drops = rain.Stream("drop", 55, Hues.Blue, Hues.Ice).Sized(0.16f, 0.26f).Towards(-90, 2, new(RainWidth, 0))
            .Flying(RainSpeed * 0.85f, RainSpeed).Living(RainDepth / RainSpeed, RainDepth / RainSpeed).HeadFirst(90);

        // Over the figures, but hidden by the ground that it falls on.
        (drops.SortingLayer, drops.SortingOrder) = (SortingLayer.Characters, short.MaxValue);
        // Centred half its depth down, the zone reaches from the root to 9 units below it. Rain
        // hears only of a trigger on its own object, which is added further down, where the cloud
        // is handed it as its range.
        var wet = root.AddChild("Wet", new Vector2(0, -RainDepth / 2));
        wet.Layer = Layers.Sensor;
        wet.Add<Rain>();

        var cloud = root.Add(new CloudController
        {
            speed = 0.25f,
            objectRenderer = picture,
            endColor = Color.FromRgb(0xa4a6c4),
            rainVfx = rain,
            rainAudio = root.Add(new SoundSource { Clip = Patter, Volume = Levels.Ambience }),
            affectRange = wet.Add(new BoxCollider { Size = new Vector2(RainWidth + 0.3f, RainDepth), IsTrigger = true }),
        });
        // Each event turns the cloud about: 0.25 becomes -0.25, and the next makes it 0.25 again.
        root.Add<ColliderTriggerEvent>().OnColliderEvent.Add(() => cloud.speed = -cloud.speed);
    }
}
