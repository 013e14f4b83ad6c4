using Flopkin.Content.Bombs;
using Flopkin.Content.Items;
using Flopkin.Content.Sounds;

namespace Flopkin.Content.Guns;

/// <summary>An item that shines a ray for as long as it is activated, and acts on the first limb in it at intervals.</summary>
/// <param name="Muzzle">In the pixels of the item's drawing.</param>
/// <param name="Art">The pattern that is repeated along the ray, under Art/beams.</param>
public sealed record Beam(Item Item, Vector2 Muzzle, string Art, SoundClip Hum)
{
    private const float Length = 25;

    /// <summary>Seconds between two hits.</summary>
    public required float Reload { get; init; }

    public required float Width { get; init; }

    /// <summary>The colour and the drawing of the sparkles at both ends.</summary>
    public required (Color Color, string Art) Sparkle { get; init; }

    /// <param name="onHit">Adds what else happens to a limb that is hit.</param>
    public Entry ToEntry(string codeName, Func<SceneObject, Action<BodyParts>>? onHit = null)
    {
        var end = GunEffects.BeamEnd($"{codeName}End", Sparkle.Art, Sparkle.Color);
        var line = new Template($"{codeName}Line", BuildLine);
        return Item.ToEntry(codeName, TypeMod.ENERGY, parts =>
        {
            var shooter = parts.AddShooter(parts.Attach("Muzzle", Muzzle), Reload).Casting(Length);
            (shooter.LineRenderPrefabs, shooter.FxImpact, shooter.TimeFxImpactDelay) = (line, end, 0);

            var trigger = parts.Root.Add<TriggerRelease>();
            parts.Controller.OnActive.Add(_ => trigger.Hold());
            trigger.Released.Add(shooter.OffVisualLineInRaycast);
            if (onHit is not null)
                shooter.OnShootedWithBody.Add(onHit(parts.Root));
        });
    }

    private void BuildLine(SceneObject root)
    {
        root.Add(new LineRenderer
        {
            Sprite = Content.Art.Sprite($"beams/{Art}"),
            Width = Width,
            SortingLayer = SortingLayer.Effects
        });
        root.Glowing(Sparkle.Color, 0.5f);
        root.Sounding(Hum, Levels.Hum, loops: true);
    }
}
