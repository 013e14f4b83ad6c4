/*
 * Builds a jointed standing figure that tests spawn, drag, tear and resize. Template wraps Build,
 * which hangs each limb on its parent with a limited hinge and records bodies and hinges in two
 * lists. While the figure lives, OnPhysicsStep goes through the bodies and steers them upright,
 * and WidestGap measures the hinges that are left.
 */
namespace Flopkin.Tests.PlatformLayer.Physics;

/// <summary>Thirteen hinged boxes, 16 kg in all, that hold themselves upright. Head and hands carry a trigger each.</summary>
internal sealed class Figure : Component
{
    public const float HeadHeight = 1.85f;

    public static Template Template { get; } = new("Figure", Build);

    public List<Body> Limbs { get; } = [];

    /// <summary>
    /// A torn hinge stays in this list, which is why WidestGap asks each one whether it exists. At
    /// least one must be left, since Max throws on an empty sequence.
    /// </summary>
    public List<HingeJoint> Hinges { get; } = [];

    public Body this[string name] => Object.FindDescendant(name)!.Require<Body>();

    /// <summary>How far the two sides of the loosest hinge are apart.</summary>
    public float WidestGap => Hinges.Where(hinge => hinge.Exists()).Max(hinge =>
        Vector2.Distance(hinge.Transform.ToWorld(hinge.Anchor), hinge.ConnectedBody!.Transform.ToWorld(hinge.ConnectedAnchor)));

    /// <summary>
    /// The soles are at height 0 in the template (0.055 less half of 0.11), so the figure starts
    /// 0.02 above the ground.
    /// </summary>
    public static Figure Spawn(float x = 0) => Template.Instantiate(new Vector2(x, 0.02f)).Require<Figure>();

    protected override void OnPhysicsStep()
    {
        foreach (var limb in Limbs)
            limb.TurnTo(0);
    }

    private static void Build(SceneObject root)
    {
        var figure = root.Add<Figure>();
        // Sizes and heights must fit, as each hinge joins two edges: the hips end at 1.1 + 0.15 =
        // 1.25, just where the chest begins, at 1.45 - 0.2.
        var chest = Limb("Chest", null, new(0, 1.45f), new(0.35f, 0.4f), 3);
        var hips = Limb("Hips", chest, new(0, 1.1f), new(0.35f, 0.3f), 2);
        // The head is the one limb joined at its lower edge, hence -0.2, half its height. The
        // others hang from their upper edge.
        Feeler(Limb("Head", chest, new(0.05f, HeadHeight), new(0.35f, 0.4f), 1, hingeY: -0.2f));
        foreach (var (side, x) in new[] { ("Left", -0.08f), ("Right", 0.08f) })
        {
            var arm = Limb(side + "Arm", chest, new(x, 1.4f), new(0.12f, 0.4f), 1);
            Feeler(Limb(side + "Hand", arm, new(x, 1), new(0.12f, 0.4f), 1));
            var thigh = Limb(side + "Thigh", hips, new(x, 0.75f), new(0.15f, 0.4f), 1);
            var shin = Limb(side + "Shin", thigh, new(x, 0.33f), new(0.15f, 0.44f), 1);
            Limb(side + "Foot", shin, new(x + 0.04f, 0.055f), new(0.3f, 0.11f), 1);
        }

        // Limbs overlap, such as the arms and the chest, and would push each other apart without a
        // common group. It comes last so that the whole tree is there.
        new CollisionGroup().AddTree(root);

        Body Limb(string name, Body? parent, Vector2 position, Vector2 size, float mass, float? hingeY = null)
        {
            var limb = root.AddChild(name, position);
            limb.Add(new BoxCollider { Size = size });
            figure.Limbs.Add(limb.Add(new Body { Mass = mass }));
            if (parent is not null)
            {
                var anchor = new Vector2(0, hingeY ?? size.Y / 2);
                figure.Hinges.Add(limb.Add(new HingeJoint { ConnectedBody = parent, Anchor = anchor, UseLimits = true }));
                figure.Hinges[^1].SetLimits(-60, 60);
            }

            return figure.Limbs[^1];
        }

        static void Feeler(Body limb)
        {
            var feeler = limb.Object.AddChild("Feeler", new Vector2(0.05f, -0.1f));
            feeler.Add(new CircleCollider { Radius = 0.15f, IsTrigger = true });
            feeler.Add<Listener>();
        }
    }
}
