using System.Runtime.CompilerServices;

namespace Flopkin.Platform.Scenes;

/// <summary>The callbacks that recur. Each is named after its method: <see cref="Frame"/> is <c>OnFrame</c>.</summary>
internal enum Phase
{
    PhysicsStep = Callback.PhysicsStep,
    Frame = Callback.Frame,
    Animate = Callback.Animate,
    LateFrame = Callback.LateFrame,
}

[InlineArray((int)Phase.LateFrame + 1)]
internal struct PhaseSlots
{
    private int first;
}
