/*
 * Ties the sliders, the text field and the colour picker to the brush that the canvas owns. A
 * change in a control is written to the brush, and ShowBrush then copies the brush back to all of
 * them. Draw hands the selected part's sprite to the canvas.
 */
using System.Globalization;

namespace Flopkin.Game.Creator.Painting;

/// <summary>The painter's controls. Each shows the brush as it is, whichever of them changed it.</summary>
public sealed class DrawSettingControll : Component
{
    public required Slider lineWidthSlider, transparencySlider;
    public required Label lineWidthText, transparencyText;
    public required TextField drawColorInputField;
    public required ColorPicker colorPicker;
    public required ScreenCreator screenCreator;
    public required DrawViewController drawViewController;

    private DrawSettings Brush => drawViewController.drawSettings;

    public void UnDo() => drawViewController.Undo();

    public void ReDo() => drawViewController.Redo();

    /// <summary>Opens the painter on the selected body part's own picture.</summary>
    public void Draw()
    {
        if (screenCreator.ChildDataPrefabs is not { } part)
            return;

        part.BeginPainting();
        screenCreator.DrawControllers.ForEach(panel => panel.SetActive(true));
        // Must come before Initialize, which takes its texture from the image and clears the undo
        // history if that texture is a new one.
        drawViewController.ImportOnlySprite(part.Sprite);
        drawViewController.Initialize();
    }

    public void ColorChanges(Color color)
    {
        Brush.drawColor = color;
        ShowBrush();
    }

    protected override void OnCreate()
    {
        lineWidthSlider.Changed.Add(LineWidthChanged);
        transparencySlider.Changed.Add(TransparencyChanged);
        drawColorInputField.EditEnded.Add(DrawColorChanged);
        colorPicker.Changed.Add(ColorChanges);
        ShowBrush();
    }

    /// <summary>Reads a colour's digits after a "#", or its name.</summary>
    private static Color? ReadColor(string text)
    {
        if (Color.TryParse(text, out var color))
            return color;

        // FromName knows the spelling "gray" and returns a colour even for an unknown name, hence
        // the test for a known one. System colours such as "Window" are refused.
        var named = System.Drawing.Color.FromName(text.Replace("grey", "gray", StringComparison.OrdinalIgnoreCase));
        return named is { IsKnownColor: true, IsSystemColor: false } ? Color.FromBytes(named.R, named.G, named.B, named.A) : null;
    }

    private void LineWidthChanged(float value)
    {
        // The fraction is dropped, so 3.7 gives 3, and ShowBrush puts the slider on 3 as well.
        Brush.lineWidth = (int)value;
        ShowBrush();
    }

    private void TransparencyChanged(float value) => ColorChanges(Brush.drawColor.WithAlpha(value));

    private void DrawColorChanged(string text)
    {
        var color = ReadColor(text.Trim());
        if (color is null)
            Log.Debug("invalid color input");
        // After bad input the brush keeps its colour, and the field goes back to showing that
        // colour's digits.
        ColorChanges(color ?? Brush.drawColor);
    }

    private void ShowBrush()
    {
        var (color, bytes) = (Brush.drawColor, Pixel.From(Brush.drawColor));
        (lineWidthSlider.Value, transparencySlider.Value) = (Brush.lineWidth, color.A);
        lineWidthText.Text = Brush.lineWidth.ToString(CultureInfo.InvariantCulture);
        transparencyText.Text = color.A.ToString("0.##", CultureInfo.InvariantCulture);
        drawColorInputField.Text = $"#{bytes.R:X2}{bytes.G:X2}{bytes.B:X2}";
        // Set only when it differs, or a picker that reports the change would lead back here
        // through ColorChanges without end.
        if (colorPicker.Color != color)
            colorPicker.Color = color;
    }
}
