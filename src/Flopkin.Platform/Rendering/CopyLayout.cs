namespace Flopkin.Platform.Rendering;

/// <summary>
/// Where copies of one sprite go, such as the dashes of a ring, with the corners of every copy worked out once for each
/// halving of its picture. Runs on several threads may share one.
/// </summary>
internal sealed class CopyLayout(Sprite sprite, Matrix3x2[] places)
{
    private readonly Vector2[]?[] corners = new Vector2[]?[Picture.LevelCount];

    public Sprite Sprite => sprite;

    public ReadOnlySpan<Matrix3x2> Places => places;

    /// <summary>Four corners a copy, of the halving inside its clear margin, in the order that the sprite batch takes.</summary>
    public ReadOnlySpan<Vector2> CornersAt(int level) => corners[level] ??= Lay(level);

    private Vector2[] Lay(int level)
    {
        var fromMargin = Painter.MarginToLocal(sprite, level);
        var size = new Vector2(Picture.SideAt(level, sprite.Texture.Width), Picture.SideAt(level, sprite.Texture.Height)) + new Vector2(2);
        var laid = new Vector2[SpriteBatch.Corners * places.Length];
        for (var i = 0; i < laid.Length; i++)
        {
            var corner = i % SpriteBatch.Corners;
            laid[i] = Vector2.Transform(new Vector2(corner % 2, corner / 2) * size, fromMargin * places[i / SpriteBatch.Corners]);
        }

        return laid;
    }
}
