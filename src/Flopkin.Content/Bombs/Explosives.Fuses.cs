using Flopkin.Content.Effects;
using Flopkin.Content.Items;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Bombs;

// How a bomb shows that it is about to go off.
public static partial class Explosives
{
    private const float SwellSeconds = 0.35f;

    /// <summary>A fuse that hisses and spits sparks.</summary>
    private static Fuse Wick(this ItemParts bomb, float seconds, Vector2 tip)
    {
        var burning = bomb.Attach("Fuse", tip);
        burning.Sounding(BombSounds.Hiss, Levels.Hum, loops: true);
        burning.Stream("smoke-1", 7, Ash).Sized(0.2f, 0.35f).Flying(0, 0.4f).Falling(-3).Living(0.5f, 0.8f).Spinning(90).Swelling();
        burning.Stream("streak", 45, Yellow, Orange, Cream).Sized(0.2f, 0.4f).Flying(2, 4.5f).Falling(8).Living(0.15f, 0.3f)
            .HeadFirst();
        burning.Stream("hit-star", 20).Sized(0.35f, 0.6f).Living(0.09f, 0.09f).Tilted(180).Carried();
        return bomb.AddFuse(seconds, burning);
    }

    /// <summary>A lamp that blinks and beeps, faster and faster.</summary>
    private static Fuse Timer(this ItemParts bomb, float seconds, Vector2 lamp, Color color)
    {
        var burning = bomb.Attach("Fuse", lamp);
        burning.AddBeacon(color, age => float.Lerp(0.45f, 0.07f, age / seconds));
        return bomb.AddFuse(seconds, burning);
    }

    /// <param name="pauseAt">The seconds until the next blink, by the seconds that it has been on.</param>
    internal static void AddBeacon(this SceneObject lamp, Color color, Func<float, float> pauseAt)
    {
        var beep = lamp.Add(new SoundSource { Clip = BombSounds.Beep, Volume = Levels.Gadget, Loops = false });
        var ring = lamp.Flash("ring", 1.3f, 0.3f, color).Carried().OnCue();
        var light = lamp.Flash("spark", 0.75f, 0.16f, color).Scaled(1, 0.7f).Carried().OnCue();
        var due = 0f;
        lamp.Add(new Choreography(age =>
        {
            if (age > 0 && age < due)
                return;

            due = age + pauseAt(age);
            beep.Play();
            ring.Emit(1);
            light.Emit(1);
        }));
    }

    private static Fuse AddFuse(this ItemParts bomb, float seconds, SceneObject burning)
    {
        // The picture gets an object of its own, so that it can swell without its collider.
        var picture = bomb.Picture.Object.AddChild("Picture")
            .Add(new SpriteRenderer { Sprite = bomb.Picture.Sprite, SortingLayer = bomb.Picture.SortingLayer });
        bomb.Picture.Enabled = false;
        bomb.Controller.model = picture;
        burning.Add(new Choreography(age =>
        {
            var swell = Maths.InverseLerp(seconds - SwellSeconds, seconds, age);
            picture.Transform.LocalScale = new Vector2(1 + 0.45f * swell * swell + 0.04f * Choreography.Swing(age, 7));
        }));
        burning.SetActive(false);

        var fuse = bomb.Root.Add(new Fuse { Seconds = seconds, Burning = burning });
        fuse.OnBurntDown.Add(() => picture.Transform.LocalScale = Vector2.One);
        bomb.Controller.OnActive.Add(_ => fuse.Light());
        return fuse;
    }
}
