/*
 * Draws one sprite along the cheapest path that its settings allow. Draw sends a tiled sprite to
 * the painter's tiles and an unmasked sprite in a plain state to DrawSprite; the rest goes through
 * DrawShaded, which gathers the sprite and its masks as layers and has Compose fold them into one
 * shader. That shader is kept in a field and rebuilt when a hash of its inputs changes. Changes to
 * the sprite, flip or tiled size pass through Reshape, since BoundsAt depends on all three.
 */
using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>Shows a sprite with its pivot on the object.</summary>
public sealed class SpriteRenderer : Renderer
{
    /// <summary>
    /// Shared by all sprite renderers, so nothing may be added to it.
    /// </summary>
    private static readonly List<SpriteMask> NoMasks = [];

    private ShaderProperties? properties;
    private SKShader? shader;
    /// <summary>
    /// The hash that the kept shader was built from; it means nothing while the shader is null.
    /// </summary>
    private int shaderInputs;

    public Sprite? Sprite { get; set => Reshape(ref field, value); }

    public bool FlipX { get; set => Reshape(ref field, value); }

    /// <summary>
    /// Repeats the sprite, from the upper left, over an area of this size around the pivot. Tiles take no masks or states.
    /// </summary>
    public Vector2? TiledSize { get; set => Reshape(ref field, value); }

    public MaskInteraction MaskInteraction { get; set; }

    public ShaderProperties Properties => properties ??= new ShaderProperties();

    internal override bool IsClear => Sprite is null || base.IsClear;

    private protected override bool KeepsBounds => true;

    internal override Rect? BoundsAt(in Pose pose) => Sprite is { } sprite ? Flipped(pose).ToWorld(AreaOf(sprite)) : null;

    internal override void Draw(Painter painter, in Pose pose)
    {
        // Relies on IsClear, which is true without a sprite.
        var sprite = Sprite!;
        var toWorld = Painter.MatrixOf(Flipped(pose));
        if (TiledSize is not null)
        {
            painter.DrawTiles(sprite, AreaOf(sprite), toWorld, Color);
            return;
        }

        var masks = MaskInteraction == MaskInteraction.None ? NoMasks : painter.Masks.Over(this, painter.Bounds);
        // With no mask over the sprite there is no inside to show, whereas the opposite setting
        // shows the sprite whole.
        if (masks.Count == 0 && MaskInteraction == MaskInteraction.VisibleInside)
            return;

        var state = properties?.State ?? default;
        // A pose squashed flat, with a scale of zero on one axis, has no inverse, so the shaded
        // path then draws nothing.
        if (masks.Count == 0 && state.IsPlain)
            painter.DrawSprite(sprite, toWorld, Color);
        else if (Matrix3x2.Invert(toWorld, out var toLocal))
            DrawShaded(painter, sprite, toWorld, toLocal, masks, state);
    }

    protected override void OnDestroy() => shader?.Dispose();

    // Animations set the same sprite again and again.
    private void Reshape<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;

        field = value;
        Reshape();
    }

    /// <summary>
    /// Negating the x scale mirrors about the pivot, which stays in place: a scale of (2, 1)
    /// becomes (-2, 1).
    /// </summary>
    private Pose Flipped(in Pose pose) => pose with { Scale = pose.Scale * new Vector2(FlipX ? -1 : 1, 1) };

    /// <summary>
    /// A pivot of (0.5, 0) with a tiled size of (4, 2) gives the corners (-2, 0) and (2, 2).
    /// </summary>
    private Rect AreaOf(Sprite sprite) =>
        TiledSize is { } size ? new Rect(-sprite.Pivot * size, (Vector2.One - sprite.Pivot) * size) : sprite.Bounds;

    // Masks are folded into one shader in the sprite's own space, so there is no off-screen layer, and a mask that moves with
    // the sprite lets the shader be kept from frame to frame.
    private void DrawShaded(
        Painter painter, Sprite sprite, in Matrix3x2 toWorld, in Matrix3x2 toLocal, List<SpriteMask> masks, SpriteState state)
    {
        using var layers = PooledList<PlacedSprite>.Rent();
        // The sprite must be the first layer, as Compose takes all later ones for masks. Its
        // matrix is the identity because the shader works in the sprite's space.
        layers.Items.Add(new PlacedSprite(sprite, painter.LevelOf(sprite, toWorld), Matrix3x2.Identity));
        foreach (var mask in masks)
        {
            var maskToWorld = Painter.MatrixOf(mask.Transform.DrawnPose);
            // Matrix3x2 applies the left factor first: from the mask to the world, then into the
            // sprite.
            layers.Items.Add(new PlacedSprite(mask.Sprite!, painter.LevelOf(mask.Sprite!, maskToWorld), maskToWorld * toLocal));
        }

        // Whatever Compose reads must go into this hash, or a stale shader would be drawn. Color
        // is left out because the brush applies it on each draw.
        var inputs = HashCode.Combine(state, MaskInteraction);
        foreach (var layer in layers.Items)
            inputs = HashCode.Combine(inputs, layer.Fingerprint);

        if (shader is null || inputs != shaderInputs)
        {
            shader?.Dispose();
            (shader, shaderInputs) = (Compose(layers.Items, state), inputs);
        }

        var brush = painter.Tinted(Color, shader);
        // M12 is zero while the sprite's x axis lies level in the world; once it tilts, the edges
        // need smoothing.
        brush.IsAntialias = toWorld.M12 != 0;
        painter.UseSpace(toWorld);
        painter.Canvas.DrawRect(sprite.Bounds.ToSkia(), brush);
    }

    private SKShader Compose(List<PlacedSprite> layers, SpriteState state)
    {
        // Masks use Decal instead, so that they are clear beyond their own picture and their edge
        // pixels do not spread.
        var result = layers[0].ToShader(SKShaderTileMode.Clamp);
        if (!state.IsPlain)
        {
            using var plain = result;
            result = state.Over(plain);
        }

        if (layers.Count == 1)
            return result;

        // Masks add up to one cover: two that overlap at alpha 0.5 give 0.75.
        var cover = layers[1].ToShader(SKShaderTileMode.Decal);
        for (var i = 2; i < layers.Count; i++)
            cover = Blend(cover, layers[i].ToShader(SKShaderTileMode.Decal), SKBlendMode.SrcOver);
        // The sprite is the destination here. Where the cover's alpha is 0.25, DstIn keeps a
        // quarter of the sprite and DstOut three quarters.
        return Blend(result, cover, MaskInteraction == MaskInteraction.VisibleInside ? SKBlendMode.DstIn : SKBlendMode.DstOut);
    }

    /// <summary>
    /// Takes over both shaders and disposes them; the composed one holds its own references to
    /// them.
    /// </summary>
    private static SKShader Blend(SKShader below, SKShader above, SKBlendMode mode)
    {
        using (below)
        using (above)
            return SKShader.CreateCompose(below, above, mode);
    }
}
