namespace Flopkin.Game.Creator;

/// <summary>The creator's camera, which goes to the selected body part.</summary>
public sealed class CameraCreator : Component
{
    private const float SizePerPixel = 0.1f, MinSize = 0.1f, MaxSize = 15;

    public required Camera camera;

    public static CameraCreator Instance => Singleton.Require<CameraCreator>();

    public void SetTarget(float x, float y) => Transform.Position = new Vector2(x, y);

    /// <summary>Zooms by how far two fingers have closed or parted in this frame.</summary>
    public void SetSize()
    {
        if (Touches.Count < 2)
            return;

        var (one, other) = (Touches.Get(0), Touches.Get(1));
        var before = Vector2.Distance(one.Position - one.Movement, other.Position - other.Movement);
        var closing = before - Vector2.Distance(one.Position, other.Position);
        camera.OrthographicSize = Math.Clamp(camera.OrthographicSize + closing * SizePerPixel, MinSize, MaxSize);
    }

    protected override void OnCreate() => Singleton.Set(this);
}
