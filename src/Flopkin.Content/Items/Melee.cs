using Flopkin.Content.Units;
using static Flopkin.Content.Items.MeleeEffects;

namespace Flopkin.Content.Items;

/// <summary>The weapons that hurt by touch.</summary>
public static class Melee
{
    // A swung weapon leans forward out of the fist; a thrust one lies along the forearm.
    private const float Leaning = -45, InLine = -90;

    // Long enough that one swing, which glances off several limbs, counts once.
    private const float SecondsBetweenHits = 0.35f;

    // Faster than a weapon is carried or drawn back.
    private const float StrikingSpeed = 4;

    public static readonly Entry[] All =
    [
        Slashing("Sword", Swung("sword", new(9, 51), 43) with { Damage = 16, Range = 1.6f }),
        Slashing("Axe", Swung("axe", new(9.4f, 47.2f), 30) with { Mass = 1.6f, Damage = 19, Range = 1.55f, Hole = 5, Push = 900 }),
        Slashing("Katana", Swung("katana", new(9, 61.4f), 51) with
            { Mass = 0.8f, Damage = 22, Range = 1.8f, Breaks = MeshMaterial.METAL })
            .AsReward(),
        Slashing("Chainsaw", Thrust("chainsaw", new(18.8f, 68), 44) with
        {
            Hold = Hold.Rifle, IsTwoHanded = true, Mass = 2.2f, Damage = 5, Range = 1.45f, Hole = 2, Push = 30,
            Breaks = MeshMaterial.METAL,
        }, AddChain),
        Slashing("Scythe", Heaved("scythe", new(6, 68.8f), 30) with { Mass = 1.6f, Damage = 28, Range = 2, Hole = 5 }).AsReward(),

        Stabbing("Knife", Thrust("knife", new(5.9f, 30.2f), 22) with
            { Hold = Hold.Stab, Mass = 0.4f, Damage = 12, Range = 1.1f, Hole = 2 }),
        Stabbing("Spear", Thrust("spear", new(7.1f, 65), 23) with { Mass = 1.1f, Damage = 18, Range = 1.8f }),
        Stabbing("Trident", Thrust("trident", new(16.5f, 64.1f), 29) with
            { Mass = 1.4f, Damage = 23, Range = 1.8f, Hole = 4 }).AsReward(),

        Blunt("Bat", Swung("bat", new(6.5f, 47), 34) with
            { Damage = 11, Range = 1.5f, Push = 4400, Sound = ImpactSoundType.WOOD }, Thud),
        Blunt("Sledgehammer", Heaved("sledgehammer", new(18, 63.8f), 21) with
            { Mass = 3, Damage = 22, Range = 1.75f, Push = 8000 }, Thud),

        // It has no reach of its own, so its bearer walks up and fights with the other hand.
        Blunt("Shield", new("weapons/shield", new(18, 22))
        {
            Type = TypeWeapon.Shield, Hold = Hold.Shield, Mass = 1.5f, Damage = 3, Range = 0, Push = 1200,
            Shape = () => new BoxCollider { Size = new Vector2(0.3f, 0.92f), Offset = new Vector2(-0.15f, 0) },
        }, Clang, AddPlate),
        Blunt("FryingPan", Swung("frying-pan", new(15, 42.2f), 29) with { Damage = 13, Range = 1.45f, Push = 5200 }, Clang).AsReward(),
        Blunt("Mace", Swung("mace", new(16.5f, 49.6f), 31) with
            { Mass = 2, Damage = 18, Range = 1.55f, Push = 5600 }, Thud).AsReward(),
    ];

    private static Item Swung(string art, Vector2 grip, float handleBelow) => new($"weapons/{art}", grip)
    {
        Type = TypeWeapon.Sword,
        HandleBelow = handleBelow,
        Hold = Hold.Chop,
        Angle = Leaning,
        DamagePerMomentum = 0.5f,
        Hole = 3,
        Push = 500,
    };

    private static Item Heaved(string art, Vector2 grip, float handleBelow) =>
        Swung(art, grip, handleBelow) with { Hold = Hold.Heave, IsTwoHanded = true };

    private static Item Thrust(string art, Vector2 grip, float handleBelow) =>
        Swung(art, grip, handleBelow) with { Hold = Hold.Thrust, Angle = InLine };

    private static Entry Slashing(string codeName, Item item, Action<ItemParts>? finish = null) =>
        Weapon(codeName, TypeMod.SLASHING, item, Slash, finish);

    private static Entry Stabbing(string codeName, Item item) => Weapon(codeName, TypeMod.STABBING, item, Stab, null);

    private static Entry Blunt(string codeName, Item item, Template hit, Action<ItemParts>? finish = null) =>
        Weapon(codeName, TypeMod.BLUNT, item with { Hole = 0 }, hit, finish);

    private static Entry Weapon(string codeName, TypeMod kind, Item item, Template hit, Action<ItemParts>? finish) =>
        item.ToEntry(codeName, kind, parts =>
        {
            parts.Activity.IsAutoAtkUIValued = false;
            parts.Root.Add(new MeleeOnImpactCollider
            {
                FX_Impact = hit,
                StartImpact = StrikingSpeed,
                DPSTime = SecondsBetweenHits,
                impactSoundType = item.Type == TypeWeapon.Sword ? item.Sound : ImpactSoundType.NONE,
            });
            finish?.Invoke(parts);
        });

    /// <summary>Held, it shows well ahead of the body, but is solid only close to it, so that its bearer can close in.</summary>
    private static void AddPlate(ItemParts parts)
    {
        parts.Controller.PosSpam = parts.Controller.PosSpamL = new Vector2(0.16f, 0.05f);

        // Loose, the whole of it is solid, or it would lie half sunk in the ground.
        var whole = new PolygonCollider { Points = Hull.Of(parts.Picture.Sprite!) };
        parts.Controller.handleCol = parts.Frame.AddChild("Handle").Add(whole);
        parts.Collider.Object.Add(new DamageableMaterial { maxHp = 300 });
        parts.Collider.Object.Add(new MaterialCustom { resistForce = 40 });
        Rig.Guards.Add(parts.Collider);
    }

    /// <summary>In a fighter's hands the bar sinks into what it meets, and goes on cutting there.</summary>
    private static void AddChain(ItemParts parts)
    {
        var bar = parts.Attach("Chain", new Vector2(18.8f, 20));
        bar.Layer = Layers.Sensor;
        bar.Add(new BoxCollider { Size = new Vector2(0.45f, 1.05f), IsTrigger = true });
        var chain = bar.Add(new Punch { isStayAtk = true, DelayStay = 0.17f, timeCircleAtk = 1, timeEndAtk = -1 });
        chain.activityItem = parts.Activity;

        var motor = parts.Root.Add(new SoundsController { CodeName = "Chainsaw", Duration = ChainsawSeconds });
        parts.Controller.OnActive.Add(_ => motor.PlaySound());
    }
}
