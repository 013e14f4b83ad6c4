namespace Flopkin.Game.Objects.Ropes;

/// <summary>A chain of small bodies between the origins of two others. It goes when either of the two does.</summary>
public partial class RopeScript : Component
{
    // A hair of slack leaves the load to the tether, so that the light nodes do not quiver under it.
    private const float TetherShare = 0.99f;

    /// <summary>How far apart the links let two neighbours of the chain go.</summary>
    private float linkLength;

    /// <summary>From one node to the next.</summary>
    public float distance = 0.2f;

    public Template? nodePrefab;
    public required LineRenderer lineRenderer;
    public Body? Begin;

    /// <summary>The body that the chain has reached: at first the one at the far end.</summary>
    public Body? lastNode;

    /// <summary>The chain, from the end body to the start body.</summary>
    public readonly List<Body> node = [];

    private readonly List<Joint> joint2DAddeds = [];
    private DestroyRope? action1, action2;

    public virtual void Init(Body begin, Body end)
    {
        (action1, action2) = (begin.Get<DestroyRope>(), end.Get<DestroyRope>());
        action1?.OnDesTroy.Add(DestroyRope);
        action2?.OnDesTroy.Add(DestroyRope);
        (Begin, lastNode) = (begin, end);
        Ropping();
    }

    /// <summary>Joins <see cref="lastNode"/> to <see cref="Begin"/>.</summary>
    public void Ropping()
    {
        if (Begin is not { } begin || lastNode is not { } end)
            return;

        node.Add(end);
        Span(end, begin);
        node.Add(begin);
    }

    public void DestroyRope() => Object.Destroy();

    protected virtual void Span(Body end, Body begin)
    {
        // The rope is as long as it was drawn, so that tying it lifts nothing and pulls nothing together.
        var length = Vector2.Distance(begin.Position, end.Position);
        var spacings = Maths.RoundToInt(length / distance);
        linkLength = length / Math.Max(spacings - 1, 1) / TetherShare;
        for (var i = 2; i < spacings; i++)
            CreateNode(begin);
        Link(node[^1], begin);

        // Left to themselves, links this light would stretch to several times their length under a figure.
        tether = new TetherJoint { ConnectedBody = begin, Length = length, CollideConnected = true };
        Tie(end, tether);
    }

    /// <summary>Adds a joint that goes with the rope.</summary>
    protected void Tie(Body body, Joint joint) => joint2DAddeds.Add(body.Object.Add(joint));

    protected override void OnLateFrame()
    {
        if (node is [var end, .., var begin] && !(end.CanHold() && begin.CanHold()))
            DestroyRope();

        lineRenderer.Points.Clear();
        foreach (var body in node)
        {
            if (body.Exists())
                lineRenderer.Points.Add(body.DrawnAt());
        }
    }

    protected override void OnDestroy()
    {
        action1?.OnDesTroy.Remove(DestroyRope);
        action2?.OnDesTroy.Remove(DestroyRope);
        foreach (var joint in joint2DAddeds)
            joint.Destroy();
    }

    private void CreateNode(Body towards)
    {
        var last = node[^1];
        // Evenly spread, every link starts with its hair of slack: one that began stretched would be pulled in with a jerk.
        var place = last.Position + (towards.Position - last.Position).Normalized() * (linkLength * TetherShare);
        if (nodePrefab?.Instantiate(place, Transform).Require<Body>() is not { } next)
            return;

        Link(last, next);
        node.Add(lastNode = next);
    }

    // Links only hold their nodes together, and never push them apart: a rope that is pushed folds.
    private void Link(Body from, Body to) => Tie(from, new TetherJoint { ConnectedBody = to, Length = linkLength });
}
