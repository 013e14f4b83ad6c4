namespace Flopkin.Platform.Physics;

/// <summary>The physics callbacks. Each is named after its method: <see cref="JointBreak"/> is <c>OnJointBreak</c>.</summary>
[Flags]
internal enum Notice
{
    ContactEnter = 1,
    ContactStay = 2,
    ContactExit = 4,
    TriggerEnter = 8,
    TriggerStay = 16,
    TriggerExit = 32,
    JointBreak = 64,
}
