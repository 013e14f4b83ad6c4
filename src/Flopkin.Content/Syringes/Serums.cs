using Flopkin.Content.Bombs;
using Flopkin.Content.Effects;
using Flopkin.Content.Items;
using Flopkin.Content.Sounds;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Syringes;

/// <summary>The syringes. Each is a barrel, and a needle that does something to the figure that it pricks.</summary>
public static class Serums
{
    private const string Zombie = "Zombie";
    private const float SecondsPerFrozenLimb = 0.06f;
    private const float SecondsBetweenJabs = 1.2f;

    // In the drawings' pixels. The needle is thicker than it is drawn, so that a near miss counts.
    private const float BarrelLength = 46, BarrelHeight = 15;
    private const float NeedleCentre = 29, NeedleLength = 16, NeedleHeight = 13;

    // It is held at its centre of mass, this far ahead of the barrel's, so that a dragged syringe stays level.
    private const float Balance =
        NeedleCentre * NeedleLength * NeedleHeight / (NeedleLength * NeedleHeight + BarrelLength * BarrelHeight);

    private static readonly LayerMask Flesh = LayerMask.Of(Layers.Limb);
    private static readonly Recipe Prick =
        Noise(0.1f).BandPass(4200, 1800).Decay(3) * 0.5f + Sweep(0.05f, 900, 1500).Decay() * 0.5f;

    private static readonly Template Plague = Fx.OneShot("ZombiePuff", 1, root =>
    {
        root.Billow("smoke-1", 16, 1.3f, Hues.Lime, Hues.Slime).Sized(0.7f, 1.1f).Living(0.5f, 0.9f);
        root.Burst("bubble", 8, Hues.Lime).Sized(0.2f, 0.4f).Within(0.8f).Falling(-5).Living(0.5f, 0.9f).Growing();
    });

    public static readonly Template[] Effects = [Plague];

    public static readonly Entry[] All =
    [
        Syringe("Acid", new(21.4f, 12.9f), "bubble", Hues.Lime, Sweep(0.4f, 300, 620, waverRate: 16, waver: 0.3f).Decay(2),
            needle => needle.Add(new AcidSyringe { ImpactLayer = Flesh, Dmg = 1.1f, delay = 0.25f })),
        Syringe("Death", new(22.1f, 10), "smoke-1", Hues.Soot, Notes(0.13f, Wave.Triangle, 294, 277, 196),
            needle => needle.Add(new DeadEffectImpact { ImpactLayer = Flesh })),
        Syringe("Fire", new(28.1f, 14.4f), "fire-tongue", Color.White, Noise(0.35f).BandPass(500, 2200).Fade(0.05f).Decay(2),
            needle => needle.Add(new FireTrigger { ImpactLayer = Flesh, Dmg = 1.2f })),
        Syringe("Freeze", new(25.5f, 14), "snowflake", Hues.Ice, Ring(0.5f, 1760, 2349, 3520) * 0.6f, AddFrost),
        Syringe("Heart", new(25.4f, 12.9f), "heart", Hues.Pink,
            Sweep(0.1f, 130, 70).Decay(3).Repeat(2, 0.16f) + Notes(0.08f, Wave.Sine, 659, 880, 1319).After(0.25f) * 0.6f,
            needle => needle.Add(new HeartSyringe { ImpactLayer = Flesh })),
        Syringe("Heavy", new(23.2f, 14.9f), "shard", Hues.Smoke, Sweep(0.45f, 240, 50, Wave.Triangle).Decay(2), AddLead),
        Syringe("Super", new(25.1f, 13.2f), "star", Hues.Yellow, Notes(0.06f, Wave.Triangle, 392, 523, 659, 784, 1047),
            needle => needle.Add(new SuperSyringe { ImpactLayer = Flesh, BuffResist = 50 })),
        Syringe("Weightless", new(25.4f, 17.8f), "ring", Hues.Mint,
            Sweep(0.6f, 330, 1100, waverRate: 9, waver: 0.04f).Fade(0.05f, 0.4f) * 0.6f,
            needle => needle.Add(new WeightlessSyringe { ImpactLayer = Flesh })),
        Syringe("Zombie", new(23.1f, 10.6f), "dot", Hues.Slime,
            Sweep(0.7f, 150, 85, Wave.Saw, waverRate: 7, waver: 0.08f).LowPass(700).Fade(0.1f, 0.35f),
            needle => needle.Add(new ZombieSyringe
            {
                ImpactLayer = Flesh, codenameConvert = Zombie, UnitsIgnore = [Zombie], EffectCodename = Plague.Name,
            })),
    ];

    private static Vector2 InUnits(float x, float y) => new Vector2(x, y) / Sprite.SvgPixelsPerUnit;

    /// <param name="barrel">Its middle.</param>
    /// <param name="mote">The drawing of the particles that a jab lets out.</param>
    /// <param name="tune">What is heard after the prick.</param>
    /// <param name="fill">Adds the serum to the needle.</param>
    private static Entry Syringe(string serum, Vector2 barrel, string mote, Color color, Recipe tune, Action<SceneObject> fill)
    {
        var sound = new Sound($"{serum}Jab", Levels.Gadget, Prick + tune.After(0.06f));
        var item = new Item($"syringes/{serum.ToLowerInvariant()}-syringe", barrel + new Vector2(Balance, 0))
        {
            Mass = 0.5f,
            Shape = () => new BoxCollider { Size = InUnits(BarrelLength, BarrelHeight), Offset = InUnits(-Balance, 0) },
            Hold = Hold.Stab,
            Range = 1.3f,
            Sound = ImpactSoundType.PLASTIC,
        };
        return item.ToEntry($"{serum}Syringe", TypeMod.SYRINGES, parts =>
        {
            var needle = parts.Attach("Needle", barrel + new Vector2(NeedleCentre, 0));
            needle.Add(new BoxCollider { Size = InUnits(NeedleLength, NeedleHeight) });
            var cue = needle.Add(new ContactCue { Sound = sound, Pause = SecondsBetweenJabs });
            cue.Spray.Flash("ring", 1.3f, 0.25f, color).OnCue();
            cue.Spray.Burst(mote, 10, color).Sized(0.22f, 0.4f).Flying(2, 5, drag: 5).Falling(-4).Living(0.5f, 0.9f).Tilted(25)
                .Swelling().OnCue();
            fill(needle);
        });
    }

    // Every contact multiplies the mass again, so a needle left lying on a figure would soon make it weigh tonnes.
    private static void AddLead(SceneObject needle)
    {
        needle.Add(new HeavySyringe { ImpactLayer = Flesh, gravityScale = 2.5f, ratioMass = 1.5f });
        var steel = needle.Add(new Needle { RestSeconds = SecondsBetweenJabs });
        needle.Require<ContactCue>().OnCue.Add(_ => steel.Rest());
    }

    // One stiff forearm would hardly show, so the frost creeps on from the prick through the whole figure.
    private static void AddFrost(SceneObject needle)
    {
        var frost = needle.Add(new FreezeTrigger { ImpactLayer = Flesh });
        needle.Require<ContactCue>().OnCue.Add(contact =>
        {
            if (contact.OtherObject.Get<BodyParts>()?.mainBody is { } unit)
                frost.StartRoutine(Creep(unit, contact.Point));
        });

        IEnumerable<Wait> Creep(Unit unit, Vector2 prick)
        {
            foreach (var limb in unit.bodyParts.OrderBy(limb => Vector2.Distance(limb.Transform.Position, prick)).ToList())
            {
                frost.Freeze(limb.Object);
                yield return Wait.Seconds(SecondsPerFrozenLimb);
            }
        }
    }
}
