/*
 * Builds a toy box that shakes harder and harder for two seconds and then replaces itself with a
 * random item. A Choreography moves only the picture, so the body and its collider are left to the
 * physics. A PowerBase with the same delay ends the show: it throws confetti, places and uses the
 * spawner, and destroys the box.
 */
using Flopkin.Content.Effects;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Bombs.Choreography;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Bombs;

/// <summary>A present that rattles for a moment, and then bursts open with something from the palette inside.</summary>
public static class MysteryBox
{
    public static readonly Entry Entry = new(nameof(MysteryBox), TypeMod.TOY, Build);

    private const float Seconds = 2, Mass = 3;

    /// <summary>
    /// A template of its own, so that it does not vanish with the box. Its 1.6 seconds outlast the
    /// longest-lived shard, at 1.5.
    /// </summary>
    private static readonly Template Confetti = Fx.OneShot("Confetti", 1.6f, root =>
    {
        root.Sounding(BombSounds.Surprise, Levels.Effect);
        root.Bits("shard", 30, speed: 12, Yellow, Pink, Mint, Blue, Lilac).Flying(5, 13, drag: 2.5f).Falling(8).Living(1, 1.5f);
        root.Bits("star", 6, speed: 9, Yellow).Sized(0.3f, 0.5f);
        root.Bits("shard", 1, speed: 8).Towards(90, 40).Flying(8, 9).Sized(0.9f, 0.9f).Living(1, 1)
            .Sprite = Art.Sprite("toys/mystery-box-lid");
    });

    private static void Build(SceneObject root)
    {
        root.Layer = Layers.Block;
        var body = root.Add(new Body { Mass = Mass });
        root.Add(new BoxCollider
        {
            Size = new Vector2(0.8f, 0.8f),
            Offset = new Vector2(0, -0.06f),
            Material = new(Friction: 0.7f),
        });
        var picture = root.AddChild("Picture").Add(new SpriteRenderer { Sprite = Art.Sprite("toys/mystery-box") });
        root.Add(new ActivityObject { Visual = picture, rigidbody = body, CodeName = nameof(MysteryBox) });
        root.Sounding(BombSounds.Rattle, Levels.Gadget);
        root.Add(new Choreography(age =>
        {
            // Grows with the square of the time: after 1 s it is 0.25, which allows a tilt of 3.5
            // degrees, and at 2 s it is 1, which allows 14.
            var urge = Ease.InQuad.At(Maths.Clamp01(age / Seconds));
            var squash = 0.12f * urge * Swing(age, 9);
            picture.Transform.LocalPose = new Pose(Vector2.Zero, 14 * urge * Swing(age, 6),
                new Vector2(1 + squash, 1 - squash) * (1 + 0.2f * urge));
        }));

        // The surprise appears overhead, since most things are taller than the box.
        var surprise = root.AddChild("Surprise").Add<SpawnRandomItem>();
        root.Add(new PowerBase { Delay = Seconds }).OnActive.Add(() =>
        {
            Confetti.Spawn(body.Position);
            // Set in world space at the last moment, because the box may have moved or rolled over
            // and a local offset would have turned with it. The spawner is a child of the box, so
            // Destroy has to come last.
            surprise.Transform.Position = body.Position + new Vector2(0, 1.8f);
            surprise.Use();
            root.Destroy();
        });
    }
}
