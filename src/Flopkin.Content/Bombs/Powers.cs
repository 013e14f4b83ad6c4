using Flopkin.Content.Effects;
using Flopkin.Content.Sounds;
using static Flopkin.Content.Bombs.Choreography;
using static Flopkin.Content.Bombs.Hues;

namespace Flopkin.Content.Bombs;

/// <summary>The powers: placed with a tap, they go off by themselves and are gone.</summary>
public static partial class Powers
{
    private const float Charging = 0.4f;

    public static readonly Entry[] All =
    [
        Charged("PowerBlast", "power-blast", Yellow, (root, start) =>
        {
            start.Add(root.AddBlast(radius: 4, damage: 4, push: 15).Use);
            start.Add(root.Destroy);
        }),
        Charged("PowerFire", "power-fire", Orange,
            (root, start) => start.Add(root.AddFire(radius: 2.6f, PowerEffects.FirePillar).Use)),
        Charged("PowerSnow", "power-snow", Frost, (root, start) =>
        {
            start.Add(root.AddFrost(radius: 3.5f).Use);
            var snow = new Snow_Dense { EffectCodename = PowerEffects.Snowfall.Name, DurationEffect = PowerEffects.SnowSeconds };
            start.Add(root.Add(snow).Use);
        }),
        Power("BlackHole", "black-hole", BuildBlackHole).BehindAd(),
        Power("PowerElectric", "power-electric", BuildThunderstorm).BehindAd(),
        Power("PowerSun", "power-sun", BuildSun).BehindAd(),
        Power("PowerTornado", "power-tornado", BuildTornado).BehindAd(),
    ];

    private static Entry Power(string codeName, string emblem, Action<SceneObject> build) =>
        new(codeName, TypeMod.POWER, build) { IconModel = new Template(codeName, root => Show(root, $"powers/{emblem}")) };

    /// <summary>A power whose emblem gathers strength for a moment, and then does its work all at once.</summary>
    private static Entry Charged(string codeName, string emblem, Color glow, Action<SceneObject, Signal> bind) =>
        Power(codeName, emblem, root =>
        {
            var charge = root.AddChild("Charge");
            charge.Sounding(BombSounds.Charge, Levels.Effect);
            var rays = charge.Stream("streak", 50, glow, Color.White).Sized(0.4f, 0.8f).Living(0.2f, 0.3f).HeadFirst().Carried();
            charge.Add(new Inflow(rays, radius: 2, swirl: 0));
            var badge = Show(charge, $"powers/{emblem}");
            charge.Add(new Choreography(age =>
                badge.LocalScale = new Vector2(1.2f * Presence(age, 0.2f, Charging + 0.04f, exit: 0.15f))));

            var start = At(root, Charging);
            start.Add(() => charge.SetActive(false));
            bind(root, start);
        });

    /// <summary>An event that comes so many seconds after the power was placed.</summary>
    private static Signal At(SceneObject root, float seconds) => root.Add(new PowerBase { Delay = seconds }).OnActive;

    private static Transform Show(SceneObject parent, string art, SortingLayer layer = SortingLayer.Effects) =>
        parent.AddChild(art).Add(new SpriteRenderer { Sprite = Art.Sprite(art, scale: 4), SortingLayer = layer }).Transform;

    /// <summary>The first thing on those layers below the point, or a point some way down when there is none.</summary>
    private static Vector2 Below(Vector2 point, LayerMask layers, float reach) =>
        PhysicsWorld.RayCast(point, -Vector2.UnitY, reach, layers, hitTriggers: false)?.Point ?? point - new Vector2(0, reach);
}
