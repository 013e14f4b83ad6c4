namespace Flopkin.Platform.Widgets;

/// <summary>
/// A rounded rectangle, with a border and a darker lip below it if wanted. On a control, it sinks onto the lip when pressed.
/// </summary>
public sealed class Panel : Graphic
{
    private const float HoverLight = 0.14f;
    private const float PressShade = 0.1f;
    private const float SinkDepth = 0.8f;

    public Panel() => BlocksPointer = true;

    /// <summary>Anything over half the shorter side makes a pill.</summary>
    public float Radius { get; set; }

    /// <summary>The border lies inside the rectangle.</summary>
    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; }

    /// <summary>How far the lip shows below the rectangle.</summary>
    public float Lip { get; set; }

    public Color LipColor { get; set; }

    internal override void Draw(UiPainter painter)
    {
        var bounds = Box.Bounds;
        if (Lip > 0)
        {
            // Only its foot, since a large panel would hide the rest at twice the cost.
            var foot = bounds.Min - new Vector2(0, Lip);
            var size = new Vector2(bounds.Width, MathF.Min(bounds.Height, 2 * (Radius + Lip)));
            painter.Fill(new Rect(foot, foot + size), Radius, LipColor);
            painter.Shift(new Vector2(0, -Lip * SinkDepth * painter.Press));
        }

        var lit = Color.Lerp(Color, Color.White.WithAlpha(Color.A), HoverLight * painter.Hover * (1 - painter.Press));
        painter.Fill(bounds, Radius, Color.Lerp(lit, Color.Black.WithAlpha(Color.A), PressShade * painter.Press));
        if (BorderWidth > 0)
            painter.Outline(bounds, Radius, BorderWidth, BorderColor);
    }
}
