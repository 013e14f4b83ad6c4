using Flopkin.Content.Effects;

namespace Flopkin.Content.Bombs;

/// <summary>The layers that most bangs are mixed from.</summary>
internal static class Sprays
{
    /// <summary>A ring that races out to the radius.</summary>
    public static ParticleEmitter ShockRing(this SceneObject root, float radius, Color color, float seconds = 0.3f) =>
        root.Flash("ring", 2 * radius, seconds, color).Scaled(0.15f, 0.62f, 0.85f, 0.96f, 1);

    /// <summary>A cloud of puffs that billows out to about the radius, drifts upwards and shrinks away.</summary>
    public static ParticleEmitter Billow(this SceneObject root, string art, int count, float radius, params Color[] colors)
    {
        const float Drag = 7;
        return root.Burst(art, count, colors).Within(radius * 0.25f).Flying(radius * Drag * 0.2f, radius * Drag * 0.8f, Drag)
            .Falling(-7).Spinning(60).Scaled(0.35f, 1, 0.95f, 0.8f, 0.5f, 0);
    }

    /// <summary>Streaks that shoot out in every direction.</summary>
    public static ParticleEmitter Sparks(this SceneObject root, int count, float speed, params Color[] colors) =>
        root.Burst("streak", count, colors).Sized(0.5f, 1).Flying(speed * 0.5f, speed, drag: 3).Falling(9).Living(0.3f, 0.65f)
            .HeadFirst().Shrinking();

    /// <summary>Tumbling bits that are thrown up and fall back.</summary>
    public static ParticleEmitter Bits(this SceneObject root, string art, int count, float speed, params Color[] colors) =>
        root.Burst(art, count, colors).Sized(0.14f, 0.3f).Towards(90, 150).Flying(speed * 0.45f, speed, drag: 0.8f).Falling(16)
            .Living(0.6f, 1).Spinning(500).Scaled(1, 1, 1, 0.8f, 0);

    /// <summary>Readies the layers so far for a bang: crisp at many times their drawn size, and cut off by the ground.</summary>
    public static SceneObject Grounded(this SceneObject root)
    {
        foreach (var emitter in root.GetAllInChildren<ParticleEmitter>())
        {
            (emitter.SortingLayer, emitter.SortingOrder) = (SortingLayer.Characters, short.MaxValue);
            if (emitter.Size.Max > 1.4f)
                emitter.Sprite = Art.Sprite($"effects/{emitter.Object.Name}", scale: 7);
        }

        return root;
    }

    /// <summary>Holds a burst back for so many seconds.</summary>
    public static ParticleEmitter Late(this ParticleEmitter emitter, float seconds)
    {
        (emitter.Bursts, emitter.Duration) = ([emitter.Bursts[0] with { Time = seconds }], seconds + 1);
        return emitter;
    }

    /// <summary>Ends a stream after so many seconds.</summary>
    public static ParticleEmitter Lasting(this ParticleEmitter emitter, float seconds)
    {
        (emitter.Loops, emitter.Duration) = (false, seconds);
        return emitter;
    }

    /// <summary>
    /// A sound that starts with its object, each time that is taken from the pool, and ends with it at the latest.
    /// </summary>
    public static SoundSource Sounding(this SceneObject root, SoundClip clip, float volume, bool loops = false)
    {
        var source = root.Add(new SoundSource { Clip = clip, Volume = volume, Loops = loops, PlaysOnEnable = true });

        // A fuse that time has stopped does not hiss.
        if (loops)
            root.Add(new StateWatch(() => Time.Scale == 0, isStopped => source.Volume = isStopped ? 0 : volume));
        return source;
    }
}
