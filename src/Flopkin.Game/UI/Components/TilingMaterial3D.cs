namespace Flopkin.Game.UI.Components;

/// <summary>Scrolls a tiled picture for ever. The renderer must reach one tile beyond the view, since it slides and jumps back.</summary>
public sealed class TilingMaterial3D : Component
{
    public SpriteRenderer? Mesh;

    /// <summary>In units a second; the picture moves the other way, as it does for someone who travels.</summary>
    public Vector2 Direction;

    private Vector2 offset;

    protected override void OnFrame()
    {
        if (Mesh?.Sprite is not { Size: var tile })
            return;

        var next = offset + Direction * Time.Delta;
        next = new Vector2(Maths.Wrap(next.X, tile.X), Maths.Wrap(next.Y, tile.Y));
        Mesh.Transform.LocalPosition -= (next - offset) * Mesh.Transform.LocalScale;
        offset = next;
    }
}
