/*
 * Lets the player pick a colour by pressing or dragging, and draws the field, the bar and a knob
 * on each. A press settles which of the two it works, and every drag after it goes through the
 * same Pick, which moves the knob and raises Changed if the colour differs. Setting Color from
 * code moves the knobs without raising Changed. Hue, saturation and brightness are kept beside the
 * colour, since a grey or black cannot give back the knobs' places.
 */
using SkiaSharp;

namespace Flopkin.Platform.Widgets;

/// <summary>A field of saturation and brightness above a bar of hues.</summary>
public sealed class ColorPicker : Control, IDragHandler
{
    private const float BarHeight = 36;
    private const float Gap = 20;
    private const float Radius = 14;
    private const float KnobSize = 36;
    private const float KnobRim = 5;

    /// <summary>
    /// Hue, saturation and brightness, each as a share of 1: a hue of 180 degrees is 0.5.
    /// </summary>
    private Vector3 hsv = new(0, 0, 1);
    private Color color = Color.White;
    private bool isOnBar;
    private (Rect Bounds, SKShader Whiteness, SKShader Darkness, SKShader Hues)? gradients;

    /// <summary>The player's choices keep its alpha.</summary>
    public Color Color
    {
        get => color;
        set
        {
            // A listener that writes the picked colour back ends here, so rounding to bytes cannot
            // shift the knobs.
            if (value == color)
                return;

            // Greys have no hue of their own; the bar stays where it was.
            color = value;
            value.ToSkia().ToHsv(out var hue, out var saturation, out var brightness);
            hsv = new Vector3(saturation > 0 ? hue / 360 : hsv.X, saturation / 100, brightness / 100);
        }
    }

    public Signal<Color> Changed { get; } = new();

    private protected override bool Swells => false;

    private Rect Shades => new Insets(Bottom: BarHeight + Gap).Shrink(Box.Bounds);

    private Rect Bar => new Insets(Top: Box.Bounds.Height - BarHeight).Shrink(Box.Bounds);

    void IDragHandler.OnDrag(PointerEvent pointer) => Pick(pointer);

    internal override void Draw(UiPainter painter)
    {
        // The shaders hold fixed end points, so they are made anew once the bounds change.
        if (gradients is not { } made || made.Bounds != Box.Bounds)
            gradients = made = MakeGradients();

        var pure = FromHsv(new Vector3(hsv.X, 1, 1));
        painter.Fill(Shades, Radius, pure);
        painter.Fill(Shades, Radius, Color.White, made.Whiteness);
        painter.Fill(Shades, Radius, Color.White, made.Darkness);
        painter.Fill(Bar, BarHeight, Color.White, made.Hues);
        DrawKnob(painter, Shades.Min + Shades.Size * new Vector2(hsv.Y, hsv.Z), color.WithAlpha(1));
        DrawKnob(painter, Bar.Min + Bar.Size * new Vector2(hsv.X, 0.5f), pure);
    }

    private protected override void OnPress(PointerEvent pointer)
    {
        // The gap is split: its lower 10 units count as the bar. Kept for the whole press, so a
        // drag that strays over the other part still works the first.
        isOnBar = pointer.LocalTo(Box).Y < Bar.Max.Y + Gap / 2;
        Pick(pointer);
    }

    private static Color FromHsv(Vector3 hsv)
    {
        // The remainder turns the bar's right end, 360 degrees, into 0, the same red as its left.
        var made = SKColor.FromHsv(hsv.X * 360 % 360, hsv.Y * 100, hsv.Z * 100);
        return Color.FromBytes(made.Red, made.Green, made.Blue);
    }

    private static void DrawKnob(UiPainter painter, Vector2 place, Color fill)
    {
        var knob = Rect.Around(place, new Vector2(KnobSize + KnobRim * painter.Hover));
        painter.Fill(knob.Grown(KnobRim / 2), KnobSize, Color.Black.WithAlpha(0.4f));
        painter.Fill(knob, KnobSize, Color.White);
        painter.Fill(knob.Grown(-KnobRim), KnobSize, fill);
    }

    private static SKShader Gradient(Vector2 from, Vector2 to, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(from.ToSkia(), to.ToSkia(), colors, SKShaderTileMode.Clamp);

    private (Rect, SKShader, SKShader, SKShader) MakeGradients()
    {
        // Y grows upwards, so the corner is the bottom left. Seven hues make six equal spans of 60
        // degrees.
        var (corner, right, top) = (Shades.Min, Shades.Min.With(Axis.X, Shades.Max.X), Shades.Min.With(Axis.Y, Shades.Max.Y));
        return (Box.Bounds,
            Gradient(corner, right, SKColors.White, SKColors.White.WithAlpha(0)),
            Gradient(corner, top, SKColors.Black, SKColors.Black.WithAlpha(0)),
            Gradient(corner, right,
                SKColors.Red, SKColors.Yellow, SKColors.Lime, SKColors.Cyan, SKColors.Blue, SKColors.Magenta, SKColors.Red));
    }

    private void Pick(PointerEvent pointer)
    {
        if (!IsPressed || !IsInteractable)
            return;

        var point = pointer.LocalTo(Box);
        var across = Maths.InverseLerp(Shades.Min.X, Shades.Max.X, point.X);
        hsv = isOnBar ? hsv with { X = across } : new Vector3(hsv.X, across, Maths.InverseLerp(Shades.Min.Y, Shades.Max.Y, point.Y));
        var picked = FromHsv(hsv).WithAlpha(color.A);
        // On a grey, a new hue changes no colour: the bar's knob has moved by now, but nothing is
        // raised.
        if (picked == color)
            return;

        color = picked;
        Changed.Raise(picked);
    }
}
