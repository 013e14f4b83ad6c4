using Flopkin.Content.Items;

namespace Flopkin.Content.Guns;

/// <summary>An item that fires projectiles: at its holder's enemy, or along its barrel while it lies free.</summary>
/// <param name="Muzzle">In the pixels of the item's drawing.</param>
public sealed record Gun(Item Item, Vector2 Muzzle, Sound Sound)
{
    public Template Fires { get; init; } = Shots.Bullet;

    /// <summary>Units a second.</summary>
    public float Speed { get; init; } = 45;

    /// <summary>Seconds between two shots. What is thrown by hand keeps time with the arm instead.</summary>
    public required float Reload { get; init; }

    /// <inheritdoc cref="Shooter.Spread"/>
    public float Spread { get; init; }

    /// <summary>How many projectiles make one shot.</summary>
    public int Pellets { get; init; } = 1;

    /// <summary>The impulse that a shot gives the gun.</summary>
    public float Kick { get; init; }

    /// <summary>Adds the particles that play with each shot to the muzzle.</summary>
    public Action<SceneObject>? Flash { get; init; }

    /// <param name="finish">Adds whatever else the gun does.</param>
    public Entry ToEntry(string codeName, TypeMod kind, Action<ItemParts, Shooter>? finish = null) =>
        Item.ToEntry(codeName, kind, parts => Build(parts, finish));

    private void Build(ItemParts parts, Action<ItemParts, Shooter>? finish)
    {
        var muzzle = parts.Attach("Muzzle", Muzzle);
        var shooter = AddBarrel(parts, muzzle);
        for (var i = 1; i < Pellets; i++)
            AddBarrel(parts, muzzle);

        Flash?.Invoke(muzzle);
        shooter.PlayWithEachShot(muzzle);
        shooter.OnShooted.Add(Sound.Play);
        if (Kick > 0)
            shooter.OnShooted.Add(() => parts.Body.AddImpulse(muzzle.Transform.ToWorldDirection(-Vector2.UnitX) * Kick));
        if (Item.Hold == Hold.Throw)
            ThrowByHand(parts, shooter);
        finish?.Invoke(parts, shooter);
    }

    private static void ThrowByHand(ItemParts parts, Shooter shooter)
    {
        const float EmptyHandSeconds = 0.4f;
        var timing = parts.Root.Add<ThrowTiming>();
        parts.Controller.OnActive.Add(_ => timing.Watch(parts.Controller.User));
        shooter.OnShooted.Add(() =>
        {
            parts.Picture.Enabled = !parts.Controller.IsUsed;
            Tween.Timer(parts.Root, EmptyHandSeconds).OnComplete(() => parts.Picture.Enabled = true);
        });
    }

    private Shooter AddBarrel(ItemParts parts, SceneObject muzzle)
    {
        var shooter = parts.AddShooter(muzzle, Reload).Firing(Fires, Speed);
        shooter.Spread = Spread;
        if (Item.Hold == Hold.Throw)
            (shooter.ReloadTime, shooter.FightOnStart) = (ThrowTiming.Patience, false);
        return shooter;
    }
}
