/*
 * Builds the painting dialog inside the editor and returns the controller whose Draw method opens
 * it from the picture page. The canvas is made first, because the screen, the brush controls and
 * the guides all refer to its view. Sliders, picker and hex field are handed to a
 * DrawSettingControll, and the colour sample and the undo buttons then follow the view's
 * drawSettings every frame. Done either keeps what was painted in place or has the screen apply it
 * to the icon.
 */
using Flopkin.Content.Menus;

namespace Flopkin.Content.Creator;

/// <summary>The pixel painter's dialog: the canvas, and the brush beside it.</summary>
internal static class PainterWindow
{
    private const float CanvasSide = 740, ToolsWidth = 460;
    private const int WidestBrush = 8;

    private static readonly (string Name, Color Color)[] Paints =
    [
        ("Ink", Theme.Ink), ("White", Color.White), ("Red", Theme.Red), ("Yellow", Theme.Yellow),
        ("Green", Theme.Green), ("Blue", Theme.Blue), ("Peach", Theme.Peach), ("Brown", Theme.Wood),
    ];

    public static DrawSettingControll Build(SceneObject parent, ScreenCreator screen)
    {
        var root = parent.Group("Painter").Hidden();
        screen.DrawControllers.Add(root);
        // The 120 covers the gap of 40 between canvas and tools and leaves 80 for the sides, 1320
        // in all.
        var window = root.Dialog("Paint", Close, CanvasSide + ToolsWidth + 120).Add<PopIn>().Object;
        window.FindDescendant("Close")?.Require<Button>().Clicking();
        var body = window.Row("Body", spacing: 40);
        var view = AddCanvas(body.Panel("Easel", Theme.DeepInk).Sized(CanvasSide, CanvasSide));
        (screen.drawViewController, screen.Drawable) = (view, view.drawImage);

        var tools = body.Column("Tools", spacing: 14).Sized(ToolsWidth, CanvasSide);
        var picker = tools.ColorPicker("Colour").Tall(236);
        var swatches = tools.Row("Swatches", spacing: 6);
        var code = tools.Row("Code");
        var sample = code.Panel("Sample", Color.Clear, Theme.ButtonRadius).Sized(Theme.ControlSize, Theme.ControlSize)
            .Require<Panel>();
        (sample.BorderWidth, sample.BorderColor) = (3, Theme.Lilac);
        // The brush goes up to 8 in whole numbers, while opacity keeps its fractions between 0 and
        // 1.
        var (width, widthText) = Setting(tools, "Width", "BRUSH WIDTH", WidestBrush);
        var (opacity, opacityText) = Setting(tools, "Opacity", "OPACITY (0 RUBS OUT)", 1);
        width.WholeNumbers = true;
        var controls = root.Add(new DrawSettingControll
        {
            colorPicker = picker,
            drawColorInputField = code.Field("Hex", "#RRGGBB").Wide(0).Grow(),
            lineWidthSlider = width,
            lineWidthText = widthText,
            transparencySlider = opacity,
            transparencyText = opacityText,
            screenCreator = screen,
            drawViewController = view,
        });

        // Fetched once and read every frame below, so the view has to keep this same object for
        // the sample and the undo buttons to stay right.
        var brush = view.drawSettings;
        foreach (var (name, color) in Paints)
            swatches.Button(name, () => controls.ColorChanges(color), ButtonStyle.Cell with { Face = color })
                .Clicking().Sized(52, 52).Outline();

        tools.Spacer();
        var actions = tools.Row("Actions");
        var undo = actions.IconButton("Undo", "undo", controls.UnDo, "Undo").Clicking();
        var redo = actions.IconButton("Redo", "redo", controls.ReDo, "Redo").Clicking();
        actions.TextButton("Apply", "Done", Apply, ButtonStyle.Primary, "check").Sized(0, 84).Grow();
        root.Add(new EachFrame(() =>
            (sample.Color, undo.IsInteractable, redo.IsInteractable) = (brush.drawColor, brush.CanUndo, brush.CanRedo)));
        return controls;

        // Only hides the dialog. Strokes already made on a body part are not taken back, as they
        // went straight into its picture.
        void Close() => root.SetActive(false);

        // A body part is painted in place, and the icon on a copy.
        void Apply()
        {
            // The shared texture tells a body part from the icon. Two missing textures also count
            // as equal, and then nothing is applied.
            if (screen.Drawable.Sprite?.Texture == screen.ChildDataPrefabs?.Sprite.Sprite?.Texture)
                AudioManager.Instance.Play(AudioManager.ButtonClicked);
            else
                screen.ApplyToIcon();
            Close();
        }
    }

    /// <summary>
    /// The chequered backing and the canvas get the same margins so that they line up, with the
    /// backing added first to lie underneath. The brush outline lets the pointer through, or it
    /// would keep strokes from reaching the canvas below it.
    /// </summary>
    private static DrawViewController AddCanvas(SceneObject easel)
    {
        var checks = easel.Picture("Checks", null).Stretch(Theme.Margin);
        var canvas = easel.Picture("Canvas", null).Stretch(Theme.Margin);
        canvas.BlocksPointer = true;
        var view = canvas.Object.Add(new DrawViewController { drawImage = canvas });
        var outline = canvas.Object.Box("Brush")
            .Add(new Panel { Color = Color.Clear, BorderWidth = 3, BorderColor = Theme.Blue, BlocksPointer = false });
        easel.Add(new CanvasGuides(view, checks, outline));
        return view;
    }

    /// <summary>
    /// The value label starts empty; the caller passes it to the controller together with its
    /// slider.
    /// </summary>
    private static (Slider Slider, Label Value) Setting(SceneObject tools, string name, string heading, float most)
    {
        var column = tools.Column(name + "Setting", spacing: 0);
        var words = column.Row("Words");
        words.Heading("Heading", heading);
        words.Spacer();
        return (column.Slider(name, 0, most), words.Label("Value", ""));
    }

    private static void Outline(this Button swatch)
    {
        var face = swatch.Require<Panel>();
        (face.Radius, face.BorderWidth, face.BorderColor) = (14, 3, Theme.Plum);
    }
}
