namespace Flopkin.Content.Bombs;

/// <summary>Explosions for anything that goes bang, with a picture and a boom to match their size.</summary>
public static class Blasts
{
    /// <summary>
    /// Adds an explosion; bind its <c>Use</c>. Every limb in range takes the damage, so 8 kills a figure that is wholly inside,
    /// and 40 tears its arms off. The push is an impulse on each body: 12 throws a figure about twice its height.
    /// </summary>
    public static Explosion AddBlast(this SceneObject owner, float radius, float damage, float push) => owner.Add(new Explosion
    {
        range = radius,
        Dmg = damage,
        Power = push,
        MostPushes = 6,
        materialCanBreak = MeshMaterial.METAL,
        RangeBreak = 3,
        EffectCodename = BlastEffects.For(radius).Name,
        DurationEffect = BlastEffects.Seconds,
        SizeEffect = new Vector2(radius / BlastEffects.Radius),
    });

    /// <summary>A blast that goes off where it is spawned and is gone: for a shell's impact, or a barrel's end.</summary>
    public static Template Instant(string name, float radius, float damage, float push) => new(name, root =>
    {
        var start = root.Add<PowerBase>().OnActive;
        start.Add(root.AddBlast(radius, damage, push).Use);
        start.Add(root.Destroy);
    });

    /// <summary>Adds the unseen heart of a blast, which tears off the thinner limbs and smashes blocks.</summary>
    internal static Explosion AddCore(this SceneObject owner, float radius) =>
        owner.Add(new Explosion
        {
            range = radius,
            Dmg = 42,
            materialCanBreak = MeshMaterial.METAL,
            RangeBreak = 4,
            isShowFX = false,
        });

    /// <summary>Adds a fire that eats a figure up in some ten seconds. Using it removes the thing that it is on.</summary>
    internal static FireBomb AddFire(this SceneObject owner, float radius, Template effect) =>
        owner.Add(new FireBomb { range = radius, ImpactLayer = LayerMask.Of(Layers.Limb), delay = 0.1f, dmg = 1.2f })
            .Showing(effect);

    /// <summary>Adds a burst of frost. Using it removes the thing that it is on.</summary>
    internal static FreezeBomb AddFrost(this SceneObject owner, float radius) =>
        owner.Add(new FreezeBomb { range = radius, ImpactLayer = LayerMask.Of(Layers.Limb) }).Showing(BombEffects.FrostBurst);

    internal static T Showing<T>(this T effect, Template picture) where T : EffectBase
    {
        (effect.EffectCodename, effect.DurationEffect, effect.SizeEffect) = (picture.Name, BombEffects.Seconds, Vector2.One);
        return effect;
    }
}
