namespace Flopkin.Content.Effects;

/// <summary>
/// Builds particle effects, a layer a line, later layers in front:
/// <c>root.Burst("star", 6, Fx.Gold).Sized(0.2f, 0.3f).Flying(2, 5, drag: 4).Living(0.3f, 0.5f).Shrinking()</c>.
/// </summary>
public static class Fx
{
    public static readonly Color Gold = Color.FromRgb(0xffd84a);
    public static readonly Color Ember = Color.FromRgb(0xff7a2f);
    public static readonly Color Frost = Color.FromRgb(0xbfeeff);

    /// <summary>An effect that goes back to its pool after so many seconds.</summary>
    public static Template OneShot(string name, float seconds, Action<SceneObject> build) => new(name, root =>
    {
        root.Add(new DestroySelfTimer { Timer = seconds });
        build(root);
    });

    /// <summary>So many particles at once. The art is a drawing in Art/effects, and each particle takes one of the colours.</summary>
    public static ParticleEmitter Burst(this SceneObject root, string art, int count, params Color[] colors) =>
        root.Layer(art, colors, new ParticleEmitter { Bursts = [new(count)] });

    /// <summary>So many particles a second, without end.</summary>
    public static ParticleEmitter Stream(this SceneObject root, string art, float rate, params Color[] colors) =>
        root.Layer(art, colors, new ParticleEmitter { Rate = rate, Loops = true });

    /// <summary>One picture that stays in place and grows to its size as it fades: a flash, or a shock ring.</summary>
    public static ParticleEmitter Flash(this SceneObject root, string art, float size, float seconds, params Color[] colors) =>
        root.Burst(art, 1, colors).Sized(size, size).Living(seconds, seconds).Growing().Fading();

    /// <summary>Tongues of fire. They rise by their own lift, so they stay upright on whatever tumbles.</summary>
    public static ParticleEmitter Flames(this SceneObject root, float size, float rate, float radius) =>
        root.Stream("fire-tongue", rate).Sized(size * 0.7f, size).Living(0.35f, 0.6f).Within(radius).Flying(0, 0.3f)
            .Falling(-9 * size).Tilted(12).Swelling();

    public static ParticleEmitter Sized(this ParticleEmitter emitter, float min, float max)
    {
        emitter.Size = (min, max);
        return emitter;
    }

    public static ParticleEmitter Living(this ParticleEmitter emitter, float min, float max)
    {
        emitter.Life = (min, max);
        return emitter;
    }

    public static ParticleEmitter Flying(this ParticleEmitter emitter, float min, float max, float drag = 0)
    {
        (emitter.Speed, emitter.Drag) = ((min, max), drag);
        return emitter;
    }

    /// <summary>A negative gravity makes them rise.</summary>
    public static ParticleEmitter Falling(this ParticleEmitter emitter, float gravity)
    {
        emitter.Gravity = gravity;
        return emitter;
    }

    /// <summary>Born anywhere in a disc, heading outwards.</summary>
    public static ParticleEmitter Within(this ParticleEmitter emitter, float radius)
    {
        (emitter.Shape, emitter.Radius) = (EmitterShape.Circle, radius);
        return emitter;
    }

    /// <summary>Aimed at an angle (90 is up), from a point or from anywhere in a box.</summary>
    public static ParticleEmitter Towards(this ParticleEmitter emitter, float direction, float spread, Vector2 box = default)
    {
        (emitter.Shape, emitter.Direction, emitter.Spread, emitter.BoxSize) = (EmitterShape.Box, direction, spread, box);
        return emitter;
    }

    public static ParticleEmitter At(this ParticleEmitter emitter, float x, float y)
    {
        emitter.Transform.LocalPosition = new Vector2(x, y);
        return emitter;
    }

    public static ParticleEmitter Tilted(this ParticleEmitter emitter, float degrees)
    {
        emitter.Rotation = (-degrees, degrees);
        return emitter;
    }

    public static ParticleEmitter Spinning(this ParticleEmitter emitter, float degreesPerSecond)
    {
        emitter.Spin = (-degreesPerSecond, degreesPerSecond);
        return emitter.Tilted(180);
    }

    /// <summary>Turned along their way. A streak needs no further turn; a drop, drawn tail up, needs 90.</summary>
    public static ParticleEmitter HeadFirst(this ParticleEmitter emitter, float turn = 0)
    {
        (emitter.AlignsToVelocity, emitter.Rotation) = (true, turn);
        return emitter;
    }

    public static ParticleEmitter Shrinking(this ParticleEmitter emitter) => emitter.Scaled(1, 0.95f, 0.7f, 0);

    public static ParticleEmitter Growing(this ParticleEmitter emitter) => emitter.Scaled(0.3f, 0.7f, 0.9f, 1);

    /// <summary>They pop up and then dwindle, as puffs of smoke do.</summary>
    public static ParticleEmitter Swelling(this ParticleEmitter emitter) => emitter.Scaled(0.45f, 1, 0.9f, 0.55f, 0);

    /// <summary>Factors on the size, spaced evenly from birth to death.</summary>
    public static ParticleEmitter Scaled(this ParticleEmitter emitter, params float[] overLife)
    {
        emitter.SizeOverLife = overLife;
        return emitter;
    }

    public static ParticleEmitter Fading(this ParticleEmitter emitter) =>
        emitter.Tinted(Color.White, Color.White, Color.White.WithAlpha(0));

    /// <summary>Factors on the colour, spaced evenly from birth to death.</summary>
    public static ParticleEmitter Tinted(this ParticleEmitter emitter, params Color[] overLife)
    {
        emitter.ColorOverLife = overLife;
        return emitter;
    }

    /// <summary>The particles move with the object instead of being left behind.</summary>
    public static ParticleEmitter Carried(this ParticleEmitter emitter)
    {
        emitter.IsLocal = true;
        return emitter;
    }

    /// <summary>It waits for <see cref="ParticleEmitter.Play"/>.</summary>
    public static ParticleEmitter OnCue(this ParticleEmitter emitter)
    {
        emitter.PlaysOnEnable = false;
        return emitter;
    }

    private static ParticleEmitter Layer(this SceneObject root, string art, Color[] colors, ParticleEmitter emitter)
    {
        (emitter.Sprite, emitter.Speed) = (Art.Sprite($"effects/{art}"), 0);
        if (colors.Length > 0)
            emitter.StartColors = colors;
        return root.AddChild(art).Add(emitter);
    }
}
