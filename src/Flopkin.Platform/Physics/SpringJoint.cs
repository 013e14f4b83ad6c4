using Library = nkast.Aether.Physics2D.Dynamics.Joints;

namespace Flopkin.Platform.Physics;

/// <summary>A distance joint that gives. A chain of them stretches far under a load much heavier than its links.</summary>
public sealed class SpringJoint : DistanceJoint
{
    /// <summary>Swings a second; 0 is rigid.</summary>
    public float Frequency { get; set => Set(ref field, value, least: 0); } = 1;

    /// <summary>0 swings for ever; 1 only just does not swing.</summary>
    public float DampingRatio { get; set => Set(ref field, value, least: 0); }

    private protected override void Configure(SolverJoint joint, Body own)
    {
        base.Configure(joint, own);
        var spring = (Library.DistanceJoint)joint;
        (spring.Frequency, spring.DampingRatio) = (Frequency, DampingRatio);
    }
}
