namespace Flopkin.Game.Objects.Ropes;

/// <summary>One end of a <see cref="SolidsLinkVer2"/>. It sticks to the first body that it touches.</summary>
public sealed class HolderLink : Component
{
    public required SolidsLinkVer2 solidsLinkVer2;
    public required Collider colDetect;

    /// <summary>Switched off until the holder sticks.</summary>
    public required FixedJoint AnchorFixedJoint2d;

    public required SpriteRenderer Visual;

    public bool IsConnet { get; private set; }

    internal Body? Held => AnchorFixedJoint2d.ConnectedBody;

    internal void StickTo(Body body)
    {
        // The light holder goes to the body, which would otherwise be torn from its place.
        Transform.Position = body.Position;
        Require<Body>().Velocity = body.Velocity;
        (AnchorFixedJoint2d.ConnectedBody, AnchorFixedJoint2d.ConnectedAnchor) = (body, Vector2.Zero);
        AnchorFixedJoint2d.Enabled = true;
        Visual.Enabled = colDetect.Enabled = false;
        IsConnet = true;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsConnet && !other.IsTrigger)
            solidsLinkVer2.ConnetLink(other, this);
    }
}
