/*
 * Projects the target's drawn position through the main camera onto the canvas, on enabling, on a
 * new target and in each late frame.
 */
namespace Flopkin.Game.UI.Components;

/// <summary>Keeps a widget over something in the world.</summary>
public sealed class UIFollowTarget : Component
{
    public Transform? Target;
    public Vector2 DeltaOffset3D;

    public void SetTarget(Transform target, Vector2 delta)
    {
        (Target, DeltaOffset3D) = (target, delta);
        UpdatePosition();
    }

    public void UpdatePosition()
    {
        // Without a target or a camera the widget stays put. The offset is added before
        // projection, so it is in world units.
        if (Target.Exists() && Camera.FindMain() is { } camera)
            Transform.Position = Canvas.FromScreen(camera.WorldToScreen(Target.DrawnPose.Position + DeltaOffset3D));
    }

    protected override void OnEnable() => UpdatePosition();

    protected override void OnLateFrame() => UpdatePosition();
}
