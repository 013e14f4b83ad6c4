/*
 * Assembles a whole figure in the constructor, where the order of the steps matters. The limbs
 * come first, then the joints between them, then the unit, which takes the chest's body and the
 * animator. Only after that can joint limits, hands, fists, clothes and markers be registered with
 * the unit. AddLooks is a separate last step, for when the figure has everything that it carries.
 * Reach, speed and force are scaled by the figure's Size, Pace and Weight.
 */
using Flopkin.Content.Ads;
using static Flopkin.Content.Units.Limb;

namespace Flopkin.Content.Units;

/// <summary>The body that every figure shares: thirteen limbs under a root that stands where the chest is.</summary>
public sealed partial class Rig
{
    private const float PushPerKilogram = 12;
    private const float TopSpeed = 2.45f;
    private const float ToppleSpeed = 2.5f;
    private const float PunchReach = 0.95f;
    private const float FistRadius = 0.2f;
    private const float SightRange = 30;
    private const int RangeDashes = 40;
    private const float RangeCover = 0.75f;

    /// <summary>
    /// Indexed by the limb's numeric value, so the values of Limb must run from 0 without gaps.
    /// </summary>
    private readonly BodyParts[] limbs = new BodyParts[AllLimbs.Length];
    /// <summary>
    /// Holds dressed limbs only. ListClothesSlots looks its limbs up directly, and throws if
    /// LimbPlan does not have one of them dressed.
    /// </summary>
    private readonly Dictionary<Limb, SpriteRenderer> clothes = [];

    public Rig(SceneObject root, Figure figure)
    {
        (Root, Figure) = (root, figure);
        root.Layer = Layers.Limb;
        // Tempo reads Figure, which therefore has to be set before this.
        var animator = root.Add(new Animator(Poses.Layers) { Speed = Tempo });
        foreach (var limb in AllLimbs)
            limbs[(int)limb] = BuildLimb(limb, animator);
        // A joint needs the body and the Balance of the parent limb, so the limbs all have to
        // exist before the first is connected.
        foreach (var limb in AllLimbs)
            Connect(limb);

        Unit = root.Add(figure.MakeUnit(this[Chest].rgBody, animator));
        Unit.MaxHp = figure.Health;
        Unit.genderType = figure.Body;
        Unit.movementForce = PushPerKilogram * figure.Weight;
        Unit.TopSpeed = TopSpeed * figure.Pace;
        Unit.RangePunch = PunchReach * figure.Size;
        Unit.BurnColor = Color.FromRgb(0x3a2f3d);
        Unit.AcidColor = Color.FromRgb(0x8fd43a);
        Unit.CloseWithSeats.AddRange(limbs.Select(limb => limb.polygonCollider));
        Unit.OnDie.Add(_ => Topple());
        Brain = root.Add(new ActivityUnit
        {
            RangeLockAtConfig = SightRange,
            RangePickup = 2.2f * figure.Size,
            centerPickUp = new Vector2(0, -0.3f * figure.Size),
            isCanPickUp = LayerMask.Of(Layers.Item),
            Unlockads = this[Chest].Object.UnlockOverlay(new Vector2(0, -0.2f)),
        });

        // AddOneWayJoints needs the hinges made by Connect. AddFists looks for the Grabbing that
        // AddGrabPoints puts on each hand, so it has to come later.
        AddOneWayJoints();
        AddGrabPoints();
        AddFists();
        ListClothesSlots();
        AddMarkers();
    }

    public SceneObject Root { get; }

    public Figure Figure { get; }

    public Unit Unit { get; }

    public ActivityUnit Brain { get; }

    public BodyParts this[Limb limb] => limbs[(int)limb];

    /// <summary>Adds a child to a limb, at a point of the straight figure in the pixels of <see cref="LimbPlan"/>.</summary>
    public SceneObject Attach(Limb limb, string name, Vector2 point) =>
        this[limb].Object.AddChild(name, LimbPlan.Of(limb).ToLocal(point));

    // A body that sinks straight down can end up propped on its own joints. A walker has its own speed to undo as well.
    private void Topple()
    {
        // At Size 1 and Pace 1, a standing figure is thrown back at 2.5, and one whose xDir is 1
        // at 2.5 + 2 * 2.45 = 7.4. The head gets all of it and the chest half, which tips the body
        // over.
        var backwards = -Unit.DirectionMain() * (ToppleSpeed * Figure.Size + MathF.Abs(Unit.xDir) * 2 * TopSpeed * Figure.Pace);
        this[Head].rgBody.Velocity += backwards;
        this[Chest].rgBody.Velocity += backwards / 2;
    }

    private void AddOneWayJoints()
    {
        (Unit.AngleArmR, Unit.AngleArmL) = Add(Unit.ArmJoint2Ds, ForearmR, ForearmL, lower: -8, upper: 140);
        (Unit.AngleLegR, Unit.AngleLegL) = Add(Unit.LegJoint2Ds, ShinR, ShinL, lower: -125, upper: 5);
        (Unit.AngleFootR, Unit.AngleFootL) = Add(Unit.FootJoint2Ds, FootR, FootL, lower: -45, upper: 35);

        (Vector2 Right, Vector2 Left) Add(List<HingeJoint> joints, Limb near, Limb far, float lower, float upper)
        {
            joints.AddRange(this[near].Require<HingeJoint>(), this[far].Require<HingeJoint>());
            // The upper limit comes first in both vectors, and the second is the mirrored range:
            // -8 to 140 gives (140, -8) and (8, -140).
            return (new Vector2(upper, lower), new Vector2(-lower, -upper));
        }
    }

    private void AddGrabPoints()
    {
        (Unit.RighHand, Unit.grabbingR) = AddHand(ForearmR);
        (Unit.LeftHand, Unit.grabbingL) = AddHand(ForearmL);
        Unit.grabbingH = Attach(Head, "Grab", LimbPlan.Eyes).Add(new Grabbing { hand = this[Head].rgBody });
    }

    /// <summary>
    /// Arms goes on the forearm itself, but Grabbing on the point at the hand, where AddFist later
    /// adds the Punch beside the trigger circle.
    /// </summary>
    private (Arms, Grabbing) AddHand(Limb forearm)
    {
        // The point's x axis runs along the forearm, so that what it holds points where the arm does.
        var point = Attach(forearm, "Grab", LimbPlan.Hand);
        point.Transform.LocalRotation = -90;
        point.Layer = Layers.Sensor;
        point.Add(new CircleCollider { Radius = FistRadius, IsTrigger = true });
        return (this[forearm].Object.Add<Arms>(), point.Add(new Grabbing { hand = this[forearm].rgBody }));
    }

    private void ListClothesSlots()
    {
        Unit.Hats.Add(clothes[Head]);
        Unit.Shirts.Add(clothes[Chest]);
        Unit.RSleeve.Add(clothes[UpperArmR]);
        Unit.LSleeve.Add(clothes[UpperArmL]);
        Unit.RPants.Add(clothes[ThighR]);
        Unit.LPants.Add(clothes[ThighL]);
        Unit.RShoe.Add(clothes[FootR]);
        Unit.LShoe.Add(clothes[FootL]);
    }

    private void AddMarkers()
    {
        // The flag is worn on the back, and flies away from the head.
        var flag = Attach(Chest, "Flag", new Vector2(-12, 66));
        flag.Transform.LocalPose = flag.Transform.LocalPose with { Rotation = 22, Scale = new Vector2(-1.15f, 1.15f) };
        Unit.TeamRenderer = flag.Add(new SpriteRenderer { SortingLayer = SortingLayer.Characters, SortingOrder = -1 });

        Unit.IconSuper = Attach(Head, "Super", LimbPlan.Crown + new Vector2(0, 26));
        Unit.IconSuper.Add(new SpriteRenderer { Sprite = Art.Sprite("moods/super"), SortingLayer = SortingLayer.Effects });
        Unit.IconSuper.SetActive(false);

        // The holder undoes the figure's size, since the ring's scale is a distance in the world.
        var holder = this[Chest].Object.AddChild("Range");
        // For a figure of Size 2 this is 0.5, which cancels the chest's own scale of 2.
        holder.Transform.LocalScale = new Vector2(1 / Figure.Size);
        var ring = new RingRenderer { Dash = Art.Sprite("figures/range-dash"), Count = RangeDashes, Cover = RangeCover, Enabled = false };
        Brain.FxRangeAtk = holder.AddChild("Ring").Add(ring);
        Brain.FxRangeAtkOn = Color.FromRgb(0xf2545b);
    }
}
