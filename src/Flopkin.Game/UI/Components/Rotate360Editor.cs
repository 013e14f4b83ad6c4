/*
 * Gives the base class's Play a function from progress to angle, built on the rotation at the
 * moment of the call.
 */
namespace Flopkin.Game.UI.Components;

/// <summary>Spins its object, or turns it back upright.</summary>
public sealed class Rotate360Editor : TweenEditorBase
{
    public override void OnTweenSingle()
    {
        var start = Maths.Wrap(Transform.LocalRotation, 360);
        // From 90 degrees, t = 0.5 gives 45.
        Play(endless: false, t => Transform.LocalRotation = start * (1 - t));
    }

    public override void OnTweenLoop()
    {
        var start = Transform.LocalRotation;
        Play(endless: true, t => Transform.LocalRotation = Maths.Wrap(start + 360 * t, 360));
    }
}
