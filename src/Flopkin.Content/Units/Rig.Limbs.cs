namespace Flopkin.Content.Units;

// Building the limbs and hanging them together.
public sealed partial class Rig
{
    // With only the inertia of their small shapes, limbs would spin about their joints and pull apart.
    private const float InertiaScale = 2.5f;
    private const float SpinDamping = 2;

    // Alike, the two legs of a dragged figure would swing as one.
    private const float NearDangleDamping = 6, FarDangleDamping = 3;

    // Arms have weapons to hold up. Stiffer legs would make a landing figure bounce.
    private const float BodyBracing = 2.4f, ArmBracing = 8;
    private const float GettingUpSeconds = 1.1f;

    // What a joint bears for each kilogram of the figure, while intact, down and fallen.
    private const float SoundStrength = 5000, DownStrength = 1200, FallenStrength = 450;
    private const float WidestSwing = 175;
    private const float IceMargin = 6;

    // A pistol bullet overcomes about 7: it hurts the first limb that it meets, armoured or not, and stops there.
    public const float FleshResistance = 4, ArmourResistance = 6;

    /// <summary>How heavy the player may make a limb.</summary>
    public const float MostWeight = 50;

    private static readonly Limb[] AllLimbs = Enum.GetValues<Limb>();
    private static readonly PhysicsMaterial Skin = new(Friction: 0.5f);
    private static readonly PhysicsMaterial Sole = new(Friction: 1.1f);

    /// <summary>Where a limb's centre is with the limbs at these angles, in units from the chest.</summary>
    public static Vector2 PlaceOf(Limb limb, Func<Limb, float> angleOf) =>
        (CentreOf(limb, angleOf) - CentreOf(Limb.Chest, angleOf)) / Sprite.SvgPixelsPerUnit;

    /// <summary>How light the player may make a limb that was built with this mass.</summary>
    public static float LeastWeight(float mass) => MathF.Min(mass, 1);

    /// <summary>In pixels from the ground.</summary>
    private static Vector2 CentreOf(Limb limb, Func<Limb, float> angleOf)
    {
        var plan = LimbPlan.Of(limb);
        var joint = LimbPlan.ParentOf(limb) is { } parent
            ? CentreOf(parent, angleOf) + (plan.Joint - LimbPlan.Of(parent).Centre).Rotated(angleOf(parent))
            : plan.Joint;
        return joint + (plan.Centre - plan.Joint).Rotated(angleOf(limb));
    }

    /// <summary>A box without its corners, which would catch on the ground.</summary>
    private static Vector2[] Bevelled(Vector2 size, float bevel)
    {
        var (x, y) = (size.X / 2, size.Y / 2);
        return [new(x, bevel - y), new(x, y - bevel), new(x - bevel, y), new(bevel - x, y),
            new(-x, y - bevel), new(-x, bevel - y), new(bevel - x, -y), new(x - bevel, -y)];
    }

    /// <summary>A foot whose toe is turned up like a sledge's, to ride over kerbs and fallen limbs.</summary>
    private static Vector2[] Runner(Vector2 half) =>
        [half * new Vector2(0.25f, -1), half * new Vector2(1, 0.6f), half * new Vector2(-0.9f, 1), half * new Vector2(-1, -1)];

    private static Collider ShapeOf(Limb limb)
    {
        var size = LimbPlan.Of(limb).Size / Sprite.SvgPixelsPerUnit;
        return limb switch
        {
            Limb.Head => new CircleCollider { Radius = size.X / 2, Material = Skin },
            Limb.FootL or Limb.FootR => new PolygonCollider { Points = Runner(size / 2), Material = Sole },
            _ => new PolygonCollider { Points = Bevelled(size, 0.06f), Material = Skin },
        };
    }

    // Equals are drawn in the order they were made, so each figure is drawn whole, from its far arm to its near one.
    private static SpriteRenderer Showing(Sprite? sprite, Color? color = null) =>
        new() { Sprite = sprite, Color = color ?? Color.White, SortingLayer = SortingLayer.Characters };

    private BodyParts BuildLimb(Limb limb, Animator animator)
    {
        var plan = LimbPlan.Of(limb);
        var part = Root.AddChild(limb.ToString());
        var place = PlaceOf(limb, Poses.AtRest) * Figure.Size;
        part.Transform.LocalPose = new Pose(place, Poses.AtRest(limb), new Vector2(Figure.Size));

        var mass = plan.Mass * Figure.Weight / Figure.UsualWeight;
        part.Add(new Body { Mass = mass, InertiaScale = InertiaScale, AngularDamping = SpinDamping });
        part.Add(ShapeOf(limb));

        var bracing = plan.IsArm ? ArmBracing : BodyBracing;
        var keeper = part.Add(new Balance { force = plan.Firmness, Bracing = bracing, Recovery = GettingUpSeconds });
        animator.Bind(Poses.Channel(limb), angle => keeper.restingAngle = InWorld(angle, animator));

        var picture = LimbArt.Of(Figure.Art, limb);
        part.Add(Showing(picture));
        part.Add(new MeshCanBreak { baseTexture = picture.Texture, meshMaterial = Figure.Flesh.Material });
        if (plan.IsDressed)
            clothes[limb] = part.AddChild("Clothes").AddChild("Slot").Add(Showing(null, LimbArt.ShadeOf(limb)));
        AddIce(part, plan);
        part.Add(new MaterialCustom { resistForce = Figure.Flesh.Material == MeshMaterial.METAL ? ArmourResistance : FleshResistance });
        return part.Add(NewLimb(limb, mass, part.Add<ListeningEvent>()));
    }

    // The unit is made after its limbs, but before the animator first runs.
    private float InWorld(float angle, Animator animator) =>
        Unit.Upright + (animator.GetFloat(UnitAnimation.LookAt) > 0 ? angle : -angle);

    private BodyParts NewLimb(Limb limb, float mass, ListeningEvent notice)
    {
        var (plan, flesh) = (LimbPlan.Of(limb), Figure.Flesh);
        var health = plan.Health * Figure.Health;
        var shade = LimbArt.ShadeOf(limb);
        return new BodyParts
        {
            Codename = limb.ToString(),
            listeningEvent = notice,
            IsWeakness = LimbPlan.IsVital(limb),
            MaxBodyPartsHP = health,
            MediumBodyPartsHP = health * 0.5f,
            LowBodyPartsHP = health * 0.2f,
            AngleHigh = JointSetting(plan.Swing, SoundStrength),
            AngleMedium = JointSetting(plan.Swing + 15, DownStrength),
            AngleLow = JointSetting(plan.Swing + 40, FallenStrength),
            MinWeight = LeastWeight(mass),
            MaxWeight = MostWeight,
            DangleDamping = LimbPlan.IsFar(limb) ? FarDangleDamping : NearDangleDamping,
            ParameterPhysic = BodyParts.HarmlessImpact / (plan.SafeSpeed * mass),
            ParameterRangeBreakWithImpact = 3,
            UseBloodFx = flesh.Bleeds,
            IsCanBurn = flesh.Burns,
            IsCanFreeze = flesh.Freezes,
            RangeDetectedBurning = 0.65f * Figure.Size,
            Minor = flesh.Wound * shade,
            Major = flesh.DeepWound * shade,
            isGround = LayerMask.Of(Layers.Ground),
            isClothes = LayerMask.Of(Layers.Clothes),
        };
    }

    private Vector3 JointSetting(float swing, float strength) =>
        new(-MathF.Min(swing, WidestSwing), MathF.Min(swing, WidestSwing), strength * Figure.Weight);

    private static void AddIce(SceneObject part, LimbPlan plan)
    {
        var block = Art.Sprite("moods/ice-block");
        var ice = part.AddChild("Freeze");
        ice.Transform.LocalScale = (plan.Size + new Vector2(IceMargin)) / Sprite.SvgPixelsPerUnit / block.Size;
        ice.Add(Showing(block));
        ice.SetActive(false);
    }

    private void Connect(Limb limb)
    {
        if (LimbPlan.ParentOf(limb) is not { } parent)
            return;

        var joint = LimbPlan.Of(limb).Joint;
        this[limb].Object.Add(new HingeJoint
        {
            ConnectedBody = this[parent].rgBody,
            Anchor = LimbPlan.Of(limb).ToLocal(joint),
            ConnectedAnchor = LimbPlan.Of(parent).ToLocal(joint),
            IsZeroWhenAligned = true,
        });

        this[limb].Require<Balance>().Leader = this[parent].Require<Balance>();
        for (Limb? above = parent; above is { } ancestor; above = LimbPlan.ParentOf(ancestor))
            this[ancestor].balancesChildren.Add(this[limb]);
    }
}
