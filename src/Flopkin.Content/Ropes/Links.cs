/*
 * Defines the catalogue entries for ropes, rods, springs and struts, with their tying sounds. The
 * first three go through Tie, which adds a RopeScript or SolidsLink, fits eyes to its line, and
 * adds a sound. The strut is built from two jointed bodies instead, but its line gets its eyes
 * from the same Fit. Fittings then moves the eyes, and the spring's coil, to follow the line's
 * ends in every late frame.
 */
using Flopkin.Content.Blocks;
using Flopkin.Content.Sounds;
using static Flopkin.Platform.Audio.Synth;

namespace Flopkin.Content.Ropes;

/// <summary>What ties two things together: the ropes, which are drawn from one to the other, and the strut, which is placed.</summary>
public static class Links
{
    // Lines run in front of blocks and behind faces. Their ends lie on top, so that it is plain what is tied to what.
    private const int LineOrder = 100, EndOrder = SpriteMaskRangeFixer.AboveAll + 10;

    private const float StrutLength = 2, HolderRadius = 0.2f;

    /// <summary>
    /// The body that RopeScript receives as its node. It cannot rotate, and its damping takes speed
    /// out of a swinging rope.
    /// </summary>
    private static readonly Template Node = new("RopeNode", root =>
    {
        root.Layer = Layers.Rope;
        root.Add(new Body { Mass = 0.08f, LinearDamping = 1.5f, Constraints = BodyConstraints.Rotation });
        root.Add(new CircleCollider { Radius = 0.06f });
    });

    public static readonly Entry[] All =
    [
        Tie("Rope", root => root.Add(new RopeScript { nodePrefab = Node, lineRenderer = Line(root, "rope-strand") })),
        Tie("Rod", root => root.Add(new SolidsLink { lineRenderer = Line(root, "rod-bar") })),
        Tie("Spring", root => root.Add(new SolidsLink { Frequency = 1, Damping = 0.05f, lineRenderer = Line(root, "rod-bar", 0.07f) }),
            coil: "spring-turn"),
    ];

    public static readonly Entry Strut = new("Strut", TypeMod.OTHERS, BuildStrut) { IconModel = Icon("blocks/strut") };

    /// <summary>
    /// The names must equal an entry's name plus "Tied", because Tie builds the sound's code name
    /// that way: "Rod" asks for "RodTied".
    /// </summary>
    public static readonly Sound[] Sounds =
    [
        new("RopeTied", Levels.Gadget, Noise(0.16f).BandPass(500, 2400, 3).Fade(0.08f, 0.03f) + Sweep(0.12f, 180, 120).Decay(4).After(0.13f)),
        new("RodTied", Levels.Gadget, Ring(0.08f, 1100, 2350).Decay(4) + Ring(0.3f, 740, 1810).Decay(3).After(0.07f)),
        new("SpringTied", Levels.Gadget, Sweep(0.45f, 170, 340, Wave.Triangle, waverRate: 22, waver: 0.18f).Decay(2)),
    ];

    /// <summary>
    /// Makes a rope entry from its name, which also gives the sound and the icon: "Spring" leads to
    /// "SpringTied" and "ropes/spring". Renaming an entry means renaming both. The lower-casing is
    /// invariant, so the art path does not depend on the device's language.
    /// </summary>
    private static Entry Tie(string name, Func<SceneObject, RopeScript> addRope, string? coil = null) => new(name, TypeMod.ROPE, root =>
    {
        Fit(addRope(root).lineRenderer, coil is null ? null : Coil(root, coil));
        root.Add(new SoundsController { CodeName = name + "Tied", StatAwake = true });
    })
    { IconModel = Icon($"ropes/{name.ToLowerInvariant()}") };

    /// <summary>
    /// Each call of Eye adds a new child, so the line gets two separate eyes: the first follows its
    /// first point and the second its last.
    /// </summary>
    private static void Fit(LineRenderer line, SpriteRenderer? coil = null)
    {
        line.Object.Add(new Fittings(line, Eye(), Eye()) { Coil = coil });

        Transform Eye() => Show(line.Object.AddChild("Eye"), "ropes/eye").Transform;
    }

    private static Template Icon(string art) => new(art, root => Show(root, art));

    private static SpriteRenderer Show(SceneObject owner, string art) =>
        owner.Add(new SpriteRenderer { Sprite = Art.Sprite(art), SortingLayer = SortingLayer.Characters, SortingOrder = EndOrder });

    private static SpriteRenderer Coil(SceneObject root, string art) =>
        root.AddChild("Coil").Add(new SpriteRenderer { Sprite = Art.Sprite($"ropes/{art}"), SortingOrder = LineOrder });

    /// <summary>
    /// Without a width, the line is as thick as its art is high. The spring passes 0.07 for a thin
    /// core inside its coil.
    /// </summary>
    private static LineRenderer Line(SceneObject root, string art, float? width = null)
    {
        var strip = Art.Sprite($"ropes/{art}");
        return root.Add(new LineRenderer { Sprite = strip, Width = width ?? strip.Size.Y, SortingOrder = LineOrder });
    }

    /// <summary>
    /// Sets the holders at x = -1 and x = 1, half the strut's length to either side of the root.
    /// The joint sits on the first and names the second as its partner, so both bodies must exist
    /// before the link is made.
    /// </summary>
    private static void BuildStrut(SceneObject root)
    {
        root.Layer = Layers.Block;
        var (a, b) = (Holder(-StrutLength / 2), Holder(StrutLength / 2));
        var link = root.Add(new SolidsLinkVer2
        {
            HolderA = a,
            HolderB = b,
            LineVisual = Line(root, "strut-bar"),
            LooseJoint = a.Object.Add(new DistanceJoint { ConnectedBody = b }),
        });

        Fit(link.LineVisual);
        // Each holder has two circles: a solid one of radius 0.2 that collides, and a trigger of
        // 0.26 that notices things 0.06 beyond it. The fixed joint starts disabled, so a new strut
        // is not yet anchored to anything.
        foreach (var holder in new[] { a.Object, b.Object })
        {
            holder.Add(new CircleCollider { Radius = HolderRadius, Material = Stuff.Metal.Surface });
            holder.Add(new ItemImpactSound());
            holder.Add(new Knocks(Stuff.Metal));
            holder.Add(new HolderLink
            {
                solidsLinkVer2 = link,
                colDetect = holder.Add(new CircleCollider { Radius = HolderRadius * 1.3f, IsTrigger = true }),
                AnchorFixedJoint2d = holder.Add(new FixedJoint { Enabled = false }),
                Visual = Show(holder, "blocks/strut-holder"),
            });
        }

        // The whole strut's stiffness passes through a holder, and the solver lets a body that turns easily give way.
        Body Holder(float x) =>
            root.AddChild("Holder", new Vector2(x, 0)).Add(new Body { Mass = 3, InertiaScale = 80, AngularDamping = 3 });
    }
}
