/*
 * Builds the cluster, pulse and plague bombs, whose effects need more than a blast. Each is a
 * chain of handlers that starts when a fuse has burnt down and ends in the destruction of the
 * root. The cluster and pulse bombs first hide their frame and stop their body, but keep the root
 * alive for a while, because the scattered casing and the spreading waves are its children. The
 * plague bomb has nothing left to show on itself, so it uses its power and goes at once.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Items;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Bombs;

// The bombs that carry something other than a plain charge.
public static partial class Explosives
{
    /// <summary>
    /// The radius sets both the reach of the damage and the final size of the waves, so that they
    /// agree. The seconds are both the length of the animation and the wait before the root is
    /// destroyed.
    /// </summary>
    private const float PulseRadius = 4.5f, PulseSeconds = 0.7f;

    private static readonly Template Bomblet = new("Bomblet", root =>
    {
        const float LongestFlight = 3.5f;
        root.Layer = Layers.Projectile;
        root.Add(new Body
        {
            Mass = 2,
            Velocity = new Vector2(Rng.Range(-3.2f, 3.2f), Rng.Range(-2f, 1f)),
            AngularVelocity = Rng.Range(-400f, 400f),
        });
        root.Add(new CircleCollider { Radius = 0.16f });
        root.Stream("spark", 24, Yellow, Orange).Sized(0.15f, 0.3f).Living(0.2f, 0.35f).Flying(0, 0.6f).Spinning(200).Shrinking();
        var picture = root.AddChild("Picture").Add(new SpriteRenderer
        {
            Sprite = Art.Sprite("projectiles/bomblet"),
            SortingLayer = SortingLayer.Effects,
        });
        picture.Transform.LocalScale = new Vector2(1.5f);

        // Lit by the first touch, or by the PowerBase once 3.5 seconds have gone by, so that a
        // bomblet that hits nothing still goes off. The blast comes a moment after the contact.
        var fuse = root.Add(new Fuse { Seconds = 0.04f });
        fuse.OnBurntDown.Add(root.AddBlast(radius: 1.7f, damage: 4.5f, push: 6).Use);
        fuse.OnBurntDown.Add(root.Destroy);
        root.Add<ColliderTriggerEvent>().OnColliderEvent.Add(fuse.Light);
        root.Add(new PowerBase { Delay = LongestFlight }).OnActive.Add(fuse.Light);
    });

    private static void BuildCluster(ItemParts bomb)
    {
        const float HopSpeed = 10.5f, SecondsToBurst = 0.7f, SecondsOfLitter = 1.2f;
        var casing = bomb.Root.AddChild("Casing");
        casing.Layer = Layers.Debris;
        var pieces = Enumerable.Range(0, 4).Select(i =>
        {
            // The pieces sit on the diagonals, at 45, 135, 225 and 315 degrees, and spin at -450,
            // -150, 150 and 450, so that no two turn alike.
            var piece = casing.AddChild("Piece", Angles.ToDirection(45 + 90 * i) * 0.3f);
            piece.Add(new Body { Mass = 0.1f, AngularVelocity = 300 * (i - 1.5f) });
            piece.Add(new SpriteRenderer { Sprite = Art.Sprite("blocks/shard-metal"), Color = Smoke });
            return piece.Add(new CircleCollider { Radius = 0.1f });
        }).ToArray();
        casing.SetActive(false);

        var cluster = bomb.Root.Add(new ClusterBomb
        {
            PhanTach = casing,
            m_Rigidbodies = pieces,
            powerForce = 2,
            Projectile = Bomblet,
            vollum = 9,
        });
        // A second fuse, lit when the wick has burnt down: the bomb hops at 2 s, bursts at 2.7 s
        // and is destroyed at 3.9 s.
        var burst = bomb.Root.Add(new Fuse { Seconds = SecondsToBurst });
        burst.OnBurntDown.Add(() =>
        {
            // Only the frame is hidden, since the casing and the ClusterBomb hang on the root and
            // have yet to do their work.
            bomb.Frame.SetActive(false);
            bomb.Body.Simulated = false;
            BlastEffects.Small.SpawnFor(BlastEffects.Seconds, bomb.Body.Position).Transform.LocalScale = new Vector2(0.5f);
            cluster.Spawn();
            bomb.Controller.After(SecondsOfLitter, bomb.Root.Destroy);
        });

        // It jumps before it bursts, so that the bomblets rain down.
        bomb.Wick(2, tip: new(25.5f, 4.4f)).OnBurntDown.Add(() =>
        {
            (bomb.Body.Velocity, bomb.Body.AngularVelocity) = (bomb.Body.Velocity with { Y = HopSpeed }, 420);
            BombEffects.Hop.Spawn(bomb.Body.Position);
            burst.Light();
        });
    }

    private static void BuildPulseBomb(ItemParts bomb)
    {
        AnimatorKey progress = "Progress";
        // Drives a share from 0 to 1, once. The animator rests in its first state until
        // AntiOrganic.ActiveAnim starts this one, without a fade that would blur the start.
        var pulsing = new Clip(PulseSeconds, new Track(progress, new Keyframe(0, 0), new Keyframe(1, 1))) { Loops = false };
        var animator = bomb.Root.Add(new Animator(new AnimatorLayer("Pulse",
            new AnimatorState(new Clip(1)), new AnimatorState(pulsing) { On = AntiOrganic.ActiveAnim, Fade = 0 })));

        // The waves hang on the root and not on the frame, which is switched off just before they
        // spread.
        var waves = new[] { ("dot", Lilac.WithAlpha(0.55f)), ("ring", Violet), ("ring", Mint), ("ring", Pink) }.Select(wave =>
            (Tint: wave.Item2, Picture: bomb.Root.AddChild("Wave").Add(new SpriteRenderer
            {
                Sprite = Art.Sprite($"effects/{wave.Item1}", scale: wave.Item1 == "dot" ? 16 : 4),
                SortingLayer = SortingLayer.Characters,
                SortingOrder = short.MaxValue,
                Enabled = false,
            }))).ToArray();
        animator.Bind(progress, share =>
        {
            for (var i = 0; i < waves.Length; i++)
            {
                var (tint, picture) = waves[i];
                // Gives each wave its own stretch of the pulse: 0 to 0.7 for the dot, then 0 to
                // 0.8, 0.15 to 0.9 and 0.3 to 1 for the rings. The last must end by 1, or it would
                // be cut off in mid-spread.
                var own = Maths.InverseLerp(Math.Max(i - 1, 0) * 0.15f, 0.7f + i * 0.1f, share);
                picture.Enabled = own is > 0 and < 1;
                picture.Color = tint.WithAlpha(tint.A * (1 - own * own));
                // The diameter in world units, which ends at 2 * 4.5 = 9; halfway through, the
                // easing has already brought it to 7.9. Dividing by the sprite's own width lets
                // the dot and the rings differ in resolution.
                var width = 2 * PulseRadius * Ease.OutCubic.At(own);
                picture.Transform.LocalScale = new Vector2(width / picture.Sprite!.Size.X);
            }
        });

        var hum = bomb.Root.Add(new SoundSource { Clip = BombSounds.Pulse, Volume = Levels.Effect, Loops = false });
        var sparks = bomb.Root.Sparks(18, speed: 18, Mint, Lilac, Color.White).Falling(0).OnCue();
        var pulse = bomb.Root.Add(new AntiOrganic
        {
            range = PulseRadius,
            Dmg = 10,
            Power = 7,
            ImpactLayer = LayerMask.Of(Layers.Limb),
            animator = animator,
        });
        bomb.Timer(1.5f, lamp: new(16, 16), Mint).OnBurntDown.Add(() =>
        {
            bomb.Frame.SetActive(false);
            bomb.Body.Simulated = false;
            pulse.Use();
            hum.Play();
            sparks.Play();
            pulse.After(PulseSeconds, bomb.Root.Destroy);
        });
    }

    private static void BuildPlagueBomb(ItemParts bomb)
    {
        var plague = bomb.Root.Add(new BombConvertible
        {
            range = 3,
            codenamesTarget = [.. Catalogue.Entries.Where(entry => entry.Kind is TypeMod.LIVING or TypeMod.NEW)
                .Select(entry => entry.CodeName)],
            codenameConvert = "Zombie",
        }).Showing(BombEffects.PlagueCloud);

        var fizz = bomb.Attach("Fuse", new Vector2(15, 1));
        fizz.Sounding(BombSounds.Bubbles, Levels.Hum, loops: true);
        fizz.Stream("bubble", 24, Lime, Slime).Towards(90, 50).Flying(1, 3).Sized(0.14f, 0.34f).Living(0.3f, 0.6f).Growing();
        var fuse = bomb.AddFuse(1.5f, fizz);
        fuse.OnBurntDown.Add(plague.Use);
        fuse.OnBurntDown.Add(bomb.Root.Destroy);
    }
}
