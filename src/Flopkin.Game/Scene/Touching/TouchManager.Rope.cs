namespace Flopkin.Game.Scene.Touching;

// Drawing a rope from one body to another.
public partial class TouchManager
{
    private const float RopeEndRadius = 0.35f;

    /// <summary>The preview of a rope. Its root carries the line.</summary>
    public Template? lineRenderer;

    private LineRenderer? currentLineRenderer;
    private Body? roppingBegin;

    public bool IsRopping => roppingBegin is not null;

    private void BeginRope(Body body)
    {
        roppingBegin = body;
        currentLineRenderer ??= lineRenderer?.Instantiate(Transform).Get<LineRenderer>();
        currentLineRenderer?.SetPoints(body.Position, body.Position);
    }

    private void FollowRope()
    {
        if (roppingBegin.Exists())
            currentLineRenderer?.SetPoints(roppingBegin.Position, PointerInWorld);
    }

    private void FinishRope()
    {
        if (!IsRopping || Screen?.IsRopeData() != true)
            return;

        // Chosen as a press is, so that the ground does not hide what lies on it.
        if (roppingBegin.Exists() && ChooseHit(PointerInWorld, RopeEndRadius)?.Body is { } end && end != roppingBegin)
            PlaceSelected(Vector2.Zero)?.Get<RopeScript>()?.Init(roppingBegin, end);

        currentLineRenderer?.Object.Destroy();
        (currentLineRenderer, roppingBegin) = (null, null);
    }
}
