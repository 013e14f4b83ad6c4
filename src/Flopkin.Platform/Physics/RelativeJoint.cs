using nkast.Aether.Physics2D.Dynamics.Joints;

namespace Flopkin.Platform.Physics;

/// <summary>
/// Holds its body rigidly at an offset from the connected one. Left to itself it holds things where they are, through mirroring
/// and resizing; offsets that are set from code are taken as they stand, never mirrored or scaled.
/// </summary>
/// <remarks>
/// It is a weld, with no limit to its force. The library's motor joint leaves the offset's leverage out, so that a tower held
/// together by it would slide instead of toppling.
/// </remarks>
public sealed class RelativeJoint : Joint
{
    private Vector2 measuredOffset;
    private Vector2 linearOffset;
    private float angularOffset;

    /// <summary>Setting either offset turns this off.</summary>
    public bool AutoOffset
    {
        get;
        set
        {
            if (Set(ref field, value))
                MeasureAgain();
        }
    } = true;

    /// <summary>Where this body's origin lies from the connected one's, along that body's turned axes, in world units.</summary>
    public Vector2 LinearOffset
    {
        get => AutoOffset ? measuredOffset * ConnectedPose.Scale : linearOffset;
        set
        {
            AutoOffset = false;
            Set(ref linearOffset, value);
        }
    }

    /// <summary>This body's world rotation minus the connected one's.</summary>
    public float AngularOffset
    {
        get => AutoOffset ? RestRotation : angularOffset;
        set
        {
            AutoOffset = false;
            Set(ref angularOffset, value);
        }
    }

    private protected override void Measure(Body own) => measuredOffset = ConnectedPose.ToLocal(own.Position);

    private protected override SolverJoint Create(SolverBody own, SolverBody other) => new WeldJoint(other, own, default, default);

    private protected override void Configure(SolverJoint joint, Body own)
    {
        var weld = (WeldJoint)joint;
        weld.LocalAnchorA = LinearOffset.ToSolver();
        weld.ReferenceAngle = Reference(weld, AngularOffset);
    }
}
