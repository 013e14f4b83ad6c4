/*
 * What Component.Call can run; Phase takes its values from here.
 */
namespace Flopkin.Platform.Scenes;

internal enum Callback
{
    PhysicsStep,
    Frame,
    Animate,
    LateFrame,
    Create,
    Enable,
    Start,
    Disable,
    Destroy,
    EnterBackground,
    LeaveBackground,
    Quit,
}
