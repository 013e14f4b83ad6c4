namespace Flopkin.Game.Objects.Ropes;

/// <summary>One spring straight between two bodies, at rest at the distance that they had.</summary>
public sealed class SolidsLink : RopeScript
{
    /// <summary>Swings a second; 0 makes a rod.</summary>
    public float Frequency;

    public float Damping;

    protected override void Span(Body end, Body begin) => Tie(end, new SpringJoint
    {
        ConnectedBody = begin,
        Distance = Vector2.Distance(begin.Position, end.Position),
        Frequency = Frequency,
        DampingRatio = Damping,
        CollideConnected = true,
    });
}
