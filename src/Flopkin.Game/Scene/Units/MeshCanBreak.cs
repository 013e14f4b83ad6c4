namespace Flopkin.Game.Scene.Units;

/// <summary>A limb's picture, which is holed, wounded and eaten pixel by pixel. It is copied only when first damaged.</summary>
public sealed partial class MeshCanBreak : Component
{
    private const int DecayHalfSize = 3;

    public required Texture baseTexture;
    public MeshMaterial meshMaterial = MeshMaterial.FLESH;
    public float pixelPerSize = Sprite.SvgPixelsPerUnit;

    private Texture? cloneTexture;
    private PixelMap? map;
    private bool? isBaseEmpty;

    public SpriteRenderer sr => field ??= Require<SpriteRenderer>();

    public BodyParts bodyParts => field ??= Require<BodyParts>();

    public int WidthPixel => Shown.Width;

    public int HeightPixel => Shown.Height;

    public float WidthWorld => WidthPixel / pixelPerSize * MathF.Abs(Transform.Scale.X);

    public float HeightWorld => HeightPixel / pixelPerSize * MathF.Abs(Transform.Scale.Y);

    public bool IsDamaged => cloneTexture is not null;

    private Texture Shown => cloneTexture ?? baseTexture;

    public void Init() => Begin();

    public void InitMod(Texture texture2D)
    {
        baseTexture = texture2D;
        Begin();
    }

    /// <summary>Shows a picture of the player's. Where the record holds none, the limb keeps its own.</summary>
    public void Wear(TextureSave? saved) => InitMod(GUIManager.Instance.GetOrCreateTextureInGame(saved) ?? baseTexture);

    /// <summary>Shows the whole of <see cref="baseTexture"/> again.</summary>
    public void Begin()
    {
        (cloneTexture, map, isBaseEmpty) = (null, null, null);
        Show();
    }

    /// <summary>Whether a weapon that breaks this material can cut the picture.</summary>
    public bool IsContainMeshMaterial(MeshMaterial material) => material >= meshMaterial;

    public bool IsAllPixelClear() => map?.IsUsedUp ?? (isBaseEmpty ??= IsEmpty(baseTexture));

    /// <summary>The pixel under a world point, however the limb is turned, mirrored or resized.</summary>
    public (int X, int Y) World2Pixel(Vector2 pos)
    {
        var pixel = Shown.Size / 2 + Transform.ToLocal(pos) * pixelPerSize;
        return (Maths.RoundToInt(pixel.X), Maths.RoundToInt(pixel.Y));
    }

    public static Vector2 Pixel2World(Vector2 v) => v - new Vector2(0.5f);

    /// <summary>The wound colour that is painted over this colour.</summary>
    public Color GetColorMeterial(Color currentColor) =>
        Pixel.From(currentColor) == Pixel.From(bodyParts.Minor) ? bodyParts.Major : bodyParts.Minor;

    /// <summary>Cuts a square hole of that half-size in pixels, framed by a wound.</summary>
    public void MakeAHole(Vector2 point, int Range)
    {
        if (!TryBeginDamage())
            return;

        var centre = World2Pixel(point);
        FillSquare(centre, Range, Pixel.Clear);
        PaintWound(centre, Range + 1);
    }

    public void MakeAHole(CircleCollider col)
    {
        if (TryBeginDamage())
            FillSquare(World2Pixel(col.Bounds.Centre), ToPixels(col.Bounds.Width), Pixel.Clear);
    }

    /// <summary>Paints a round wound of that radius in units.</summary>
    public void MakeABlood(Vector2 point, float Range)
    {
        if (TryBeginDamage())
            PaintWound(World2Pixel(point), ToPixels(Range));
    }

    /// <summary>One step of fire or acid: tints a square or, once everything is tinted, eats one away.</summary>
    public void MakeRandomHole(Color colorChange)
    {
        if (!TryBeginDamage())
            return;

        var tint = Pixel.From(colorChange);
        var untinted = map.PickUntinted(tint);
        var (y, x) = Math.DivRem(untinted ?? map.PickAny(), WidthPixel);
        FillSquare((x, y), DecayHalfSize, untinted is null ? Pixel.Clear : tint);
    }

    private static bool IsEmpty(Texture texture)
    {
        foreach (var pixel in texture.Pixels)
        {
            if (pixel.A != 0)
                return false;
        }

        return true;
    }

    // A limb shrunk to nearly nothing would make a wound of millions of pixels.
    private int ToPixels(float units) => Maths.RoundToInt(MathF.Min(WidthPixel * units / WidthWorld, WidthPixel + HeightPixel));

    private void Show()
    {
        sr.Sprite = new Sprite(Shown, pixelPerSize);
        Get<SpriteMask>()?.Sprite = sr.Sprite;
    }
}
