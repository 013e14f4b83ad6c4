namespace Flopkin.Game.Scene.Touching;

// Panning and zooming. The camera is placed once a frame, before any press reads it, so a press lands on what was drawn.
public partial class TouchManager
{
    private static readonly LayerMask Ground = LayerMask.Of(Layers.Ground);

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

    /// <summary>
    /// Where the last zoom would have put the camera had the bounds not pushed it, where it did put it, and about what. Zooming
    /// on from there, and about the same point, lets zooming back bring back the view the player had.
    /// </summary>
    private (Vector2 Wanted, Vector2 Shown, Vector2 ScreenPoint, Vector2 Anchor)? lastZoom;

    public float LockRangeX() => PivotRangeCam.X + LockRangeCam.X / 2;

    public float LockRangeY() => PivotRangeCam.Y + LockRangeCam.Y / 2;

    /// <summary>The nearest place for the camera. Sideways the view may overhang, so that no panel hides a map's edge.</summary>
    public Vector2 ClampCamera(float x, float y)
    {
        var size = camBattle.OrthographicSize;
        var reach = LockRangeCam / 2 - new Vector2(size + camBattle.Aspect, size);
        return Vector2.Max(Vector2.Min(new Vector2(x, y), PivotRangeCam + reach), PivotRangeCam - reach);
    }

    /// <summary>Zooms to a size about the middle of the view, as the zoom button does.</summary>
    public void ZoomTo(float size) => ZoomAbout(Viewport.Size / 2, size);

    public void HandleOneTouchMoved(Touch touch) =>
        MoveCamera((camBattle.ScreenToWorld(touch.Movement) - camBattle.ScreenToWorld(touch.Position)) * Time.Delta * VanTocDragCam);

    public void HandleOneTouchMovedEditor(Vector2 pointerPosition)
    {
        var point = camBattle.ScreenToWorld(pointerPosition);
        camBattle.Transform.Position += (LastPoint - point) * Time.Delta * VanTocDragCam;
        LastPoint = point;
    }

    /// <summary>Puts the camera on what it follows, within the bounds: the one place of the frame's view.</summary>
    private void PlaceCamera()
    {
        // A followed figure in the player's hand would carry the view, and the point under the finger, away from the finger.
        var registry = BattleManager.Current;
        var isHeld = curDrag?.activityUnit is { } held && held == registry.camUnit?.activityUnit;
        var goal = registry.FollowedPoint() is { } followed && !isHeld ? followed : camBattle.Transform.Position;
        camBattle.Transform.Position = ClampCamera(goal.X, goal.Y);
    }

    private void MoveCamera(Vector2 way)
    {
        var goal = camBattle.Transform.Position + way;
        camBattle.Transform.Position = ClampCamera(goal.X, goal.Y);
    }

    private void Pinch(Touch first, Touch second)
    {
        Zoom(Vector2.Distance(first.Position, second.Position)
            - Vector2.Distance(first.Position - first.Movement, second.Position - second.Movement), (first.Position + second.Position) / 2);

        // The finger that stays down pans on from where it is now.
        touchStart = camBattle.ScreenToWorld((first.Phase == TouchPhase.Ended ? second : first).Position);
    }

    private void Zoom(float spread, Vector2 screenPoint) =>
        ZoomAbout(screenPoint, Math.Clamp(camBattle.OrthographicSize - spread * VanTocZoomCam, LockSizeCam.X, LockSizeCam.Y));

    /// <summary>
    /// Zooms so that the ground under the point keeps its place on the screen, or the point itself where no ground is in
    /// view below it. The ground that is played on thus stays in sight however far the view goes in.
    /// </summary>
    private void ZoomAbout(Vector2 screenPoint, float size)
    {
        var (from, oldSize) = (camBattle.Transform.Position, camBattle.OrthographicSize);
        Vector2 anchor;
        if (lastZoom is { } last && last.Shown == from && last.ScreenPoint == screenPoint)
            (from, anchor) = (last.Wanted, last.Anchor);
        else
            anchor = GroundUnder(camBattle.ScreenToWorld(screenPoint));

        var wanted = anchor + (from - anchor) * (size / oldSize);
        camBattle.OrthographicSize = size;
        camBattle.Transform.Position = ClampCamera(wanted.X, wanted.Y);
        lastZoom = (wanted, camBattle.Transform.Position, screenPoint, anchor);
    }

    /// <summary>The top of the ground below the point within the view, or the point itself where there is none.</summary>
    private Vector2 GroundUnder(Vector2 point)
    {
        var aboveBottom = point.Y - camBattle.View.Min.Y;
        return aboveBottom > 0 && PhysicsWorld.RayCast(point, -Vector2.UnitY, aboveBottom, Ground) is { } ground
            ? ground.Point
            : point;
    }
}
