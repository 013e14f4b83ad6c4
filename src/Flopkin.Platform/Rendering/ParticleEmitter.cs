namespace Flopkin.Platform.Rendering;

/// <summary>A source of particles, on game time. Its random numbers are its own, so effects never change how a run turns out.</summary>
public sealed partial class ParticleEmitter : Renderer
{
    public ParticleEmitter() => SortingLayer = SortingLayer.Effects;

    /// <summary>Without one, particles are discs.</summary>
    public Sprite? Sprite { get; set; }

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; }

    public ParticleBurst[] Bursts { get; set; } = [];

    /// <summary>The seconds that one round lasts.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    /// <summary>Seconds that are run at once when it starts to play, so that snow is already falling.</summary>
    public float HeadStart { get; set; }

    public int MaxParticles { get; set; } = 1000;

    public EmitterShape Shape { get; set; }

    public float Radius { get; set; }

    public Vector2 BoxSize { get; set; } = Vector2.One;

    /// <summary>The angle that a cone or a box emits at, in the object's space. It starts as up.</summary>
    public float Direction { get; set; } = 90;

    /// <summary>The whole opening around <see cref="Direction"/>, in degrees.</summary>
    public float Spread { get; set; }

    /// <summary>In seconds.</summary>
    public FloatRange Life { get; set; } = 1;

    public FloatRange Speed { get; set; } = 1;

    /// <summary>The sprite's longer side, in units.</summary>
    public FloatRange Size { get; set; } = 0.2f;

    /// <summary>At birth; added to the heading when <see cref="AlignsToVelocity"/>.</summary>
    public FloatRange Rotation { get; set; }

    /// <summary>Degrees a second.</summary>
    public FloatRange Spin { get; set; }

    /// <summary>Downward acceleration in units a second squared; smoke has a negative one.</summary>
    public float Gravity { get; set; }

    /// <summary>How fast speed dies away: a drag of 1 leaves about a third after a second.</summary>
    public float Drag { get; set; }

    /// <summary>Each particle is born with one of these.</summary>
    public Color[] StartColors { get; set; } = [Color.White];

    /// <summary>Factors, spaced evenly from birth to death.</summary>
    public float[] SizeOverLife { get; set; } = [1];

    /// <inheritdoc cref="SizeOverLife"/>
    public Color[] ColorOverLife { get; set; } = [Color.White];

    /// <summary>Points the sprite's x axis along the way that it moves.</summary>
    public bool AlignsToVelocity { get; set; }

    /// <summary>Particles move with the object instead of being left behind in the world.</summary>
    public bool IsLocal { get; set; }
}
