using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Sounds;

/// <summary>The sounds of the interface, and of things hitting the ground. A family's own sounds stand with the family.</summary>
public static class CommonSounds
{
    public static readonly Sound Coin = new("Coin", Levels.Coin, Notes(0.055f, Wave.Triangle, 1319, 1976).Decay(2));

    /// <summary>Something has been bought, claimed or unlocked.</summary>
    public static readonly Sound Reward = new("Reward", Levels.Reward,
        Notes(0.08f, Wave.Triangle, 523, 659, 784) + Ring(0.7f, 1047, 1568).After(0.24f) * 0.8f);

    public static readonly Sound[] All =
    [
        Coin,
        Reward,
        new(AudioManager.ButtonClicked, Levels.Press, Sweep(0.06f, 880, 520).Decay(4) + Noise(0.012f).BandPass(3000).Decay() * 0.3f),
        // Two soft, falling knocks: no, kindly.
        new(AudioManager.Refusal, Levels.Press, Sweep(0.08f, 330, 250, Wave.Triangle).Decay(4).LowPass(1800).Repeat(2, 0.11f, 0.75f)),
        new("ItemDrop", Levels.Spawn, Sweep(0.13f, 260, 720).Decay(3) + Noise(0.05f).LowPass(1500).Decay() * 0.25f),
        new("WoodImpact", Levels.Knock, Ring(0.14f, 170, 410, 690).Decay(4) + Noise(0.05f).BandPass(900).Decay() * 0.7f),
        new("PlasticImpact", Levels.Knock, Sweep(0.09f, 520, 330, Wave.Triangle).Decay(6) + Noise(0.03f).BandPass(2200).Decay() * 0.5f),
        new("MetalHit", Levels.Knock, Ring(0.35f, 820, 1370, 2210, 3150).Decay(3) + Noise(0.02f).HighPass(2500).Decay() * 0.4f),
        new("ConcreteImpact", Levels.Knock, Sweep(0.14f, 130, 60).Decay(4) + Noise(0.16f).LowPass(1800, 400).Decay(6) * 0.9f),
    ];
}
