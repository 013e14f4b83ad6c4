namespace Flopkin.Game.Scene.Touching;

// Panning and zooming.
public partial class TouchManager
{
    /// <summary>Camera size per pixel of pinch.</summary>
    public float VanTocZoomCam = 0.012f;

    public float VanTocDragCam = 1;

    /// <summary>The least and the greatest camera size.</summary>
    public Vector2 LockSizeCam;

    /// <summary>The size and the centre of the box that the view stays in.</summary>
    public Vector2 LockRangeCam;
    public Vector2 PivotRangeCam;

    /// <summary>The point of the world that the finger went down on, which panning keeps under it.</summary>
    private Vector2 touchStart;

    private Vector2 LastPoint;

    public float LockRangeX() => PivotRangeCam.X + LockRangeCam.X / 2;

    public float LockRangeY() => PivotRangeCam.Y + LockRangeCam.Y / 2;

    /// <summary>The nearest place for the camera. Sideways the view may overhang, so that no panel hides a map's edge.</summary>
    public Vector2 ClampCamera(float x, float y)
    {
        var size = camBattle.OrthographicSize;
        var reach = LockRangeCam / 2 - new Vector2(size + camBattle.Aspect, size);
        return Vector2.Max(Vector2.Min(new Vector2(x, y), PivotRangeCam + reach), PivotRangeCam - reach);
    }

    public void HandleOneTouchMoved(Touch touch) =>
        MoveCamera((camBattle.ScreenToWorld(touch.Movement) - camBattle.ScreenToWorld(touch.Position)) * Time.Delta * VanTocDragCam);

    public void HandleOneTouchMovedEditor(Vector2 pointerPosition)
    {
        var point = camBattle.ScreenToWorld(pointerPosition);
        camBattle.Transform.Position += (LastPoint - point) * Time.Delta * VanTocDragCam;
        LastPoint = point;
    }

    private void MoveCamera(Vector2 way)
    {
        var goal = camBattle.Transform.Position + way;
        camBattle.Transform.Position = ClampCamera(goal.X, goal.Y);
    }

    private void Pinch(Touch first, Touch second)
    {
        Zoom(Vector2.Distance(first.Position, second.Position)
            - Vector2.Distance(first.Position - first.Movement, second.Position - second.Movement));

        // The finger that stays down pans on from where it is now.
        touchStart = camBattle.ScreenToWorld((first.Phase == TouchPhase.Ended ? second : first).Position);
    }

    private void Zoom(float spread) =>
        camBattle.OrthographicSize = Math.Clamp(camBattle.OrthographicSize - spread * VanTocZoomCam, LockSizeCam.X, LockSizeCam.Y);
}
