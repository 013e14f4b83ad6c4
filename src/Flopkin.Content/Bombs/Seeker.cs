using Flopkin.Content.Effects;
using Flopkin.Content.Items;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Bombs;

/// <summary>A hovering eye. Switched on, it takes off, hunts the nearest figure down and blows up in its face.</summary>
public static class Seeker
{
    public static readonly Entry Entry = new(nameof(Seeker), TypeMod.MACHINE, Build);

    private static void Build(SceneObject root)
    {
        root.Layer = Layers.Machine;
        var body = root.Add(new Body { Mass = 4, LinearDamping = 0.5f, AngularDamping = 1 });
        var sprite = Art.Sprite("machines/seeker");
        root.Add(new SpriteRenderer { Sprite = sprite });
        root.Add(new PolygonCollider { Points = Hull.Of(sprite), Material = new(Friction: 0.7f) });
        var hunt = root.Add(new AirTarget
        {
            main = body,
            balance = root.Add(new Balance { force = 12, Enabled = false }),
            IsGround = LayerMask.Of(Layers.Ground),
            DurationWithGround = 3,
            Speed = 4.5f,
            Height = 0.8f,
            RangeMoveToTarget = 0.2f,
            RangeActive = 1.5f,
        });
        hunt.OnActive.Add(root.AddBlast(radius: 3, damage: 8, push: 12).Use);

        var running = root.AddChild("Running");
        running.Sounding(BombSounds.Hover, 0.12f, loops: true);
        running.Stream("flame", 40, Ice, Frost, Blue).At(0.11f, -0.62f).Towards(-90, 16).Flying(2, 3.5f).Sized(0.3f, 0.5f)
            .Living(0.12f, 0.22f).HeadFirst(-90).Shrinking().Carried();
        running.AddChild("Eye", new Vector2(0.37f, -0.03f)).AddBeacon(Red, _ => 0.5f);
        running.SetActive(false);

        var machine = root.Add(new MachineController { CodeName = nameof(Seeker), itemImpactSound = ImpactSoundType.METAL });
        machine.OnActive.Add(() => running.SetActive(true));
        machine.OnUpdateActive.Add(hunt.FindTarget);
        machine.EndActive.Add(hunt.UnActive);
        machine.EndActive.Add(() => running.SetActive(false));
    }
}
