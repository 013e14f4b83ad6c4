namespace Flopkin.Content.Kit;

// Buttons. What stands on one is in children called "Icon" and "Text".
public static partial class Ui
{
    private const string IconName = "Icon";
    private const string TextName = "Text";
    private const float RingWidth = 8;

    /// <summary>A button with nothing on it yet.</summary>
    public static Button Button(this SceneObject parent, string name, Action? onClick = null, ButtonStyle? style = null)
    {
        var box = parent.Box(name, Theme.ControlSize, Theme.ControlSize);
        box.Add(new Panel { Radius = Theme.ButtonRadius, Lip = Theme.Lip });
        var button = box.Add<Button>().Styled(style ?? ButtonStyle.Plain);
        if (onClick is not null)
            button.Clicked.Add(onClick);
        return button;
    }

    /// <summary>A square button with an icon, and a word below it if one is given. The icon grows with the button.</summary>
    public static Button IconButton(
        this SceneObject parent, string name, string icon, Action? onClick = null, string? word = null, ButtonStyle? style = null)
    {
        var button = parent.Button(name, onClick);
        var picture = button.Object.Icon(IconName, icon, size: 0).Box;
        (picture.AnchorMin, picture.AnchorMax) = (new Vector2(0.24f), new Vector2(0.76f));
        if (word is not null)
        {
            (picture.AnchorMin, picture.AnchorMax) = (new Vector2(0.2f, 0.42f), new Vector2(0.8f, 0.87f));
            button.Sized(88, 84).Object.Label(TextName, word, Theme.SmallText).At(Anchor.Bottom, 0, 7).StretchAcross(5, 5);
        }

        return button.Styled(style ?? ButtonStyle.Plain);
    }

    /// <summary>A button as wide as its words, with an icon before them if one is given.</summary>
    public static Button TextButton(
        this SceneObject parent, string name, string text, Action? onClick = null, ButtonStyle? style = null,
        string? icon = null, float textSize = Theme.BodyText)
    {
        var button = parent.Button(name, onClick).Tall(textSize + Theme.ControlSize - Theme.BodyText).Fit(Axes.Horizontal);
        button.Object.Add(new StackLayout
        {
            Spacing = textSize * 0.4f,
            Padding = Insets.Symmetric(textSize, 0),
            Alignment = Anchor.Centre,
        });
        if (icon is not null)
            button.Object.Icon(IconName, icon, textSize * 1.2f);
        button.Object.Label(TextName, text, textSize);
        return button.Styled(style ?? ButtonStyle.Plain);
    }

    /// <summary>A button that plays a rewarded ad.</summary>
    public static Button AdButton(
        this SceneObject parent, string name, string text, Action onClick, float textSize = Theme.BodyText) =>
        parent.TextButton(name, text, onClick, ButtonStyle.Ad, "video", textSize);

    /// <summary>Gives a button, with its icon and words, other colours. It may be called at any time.</summary>
    public static Button Styled(this Button button, ButtonStyle style)
    {
        var face = button.Require<Panel>();
        (face.Color, face.LipColor, face.Lip) = (style.Face, style.Lip, style.Lip.A > 0 ? Theme.Lip : 0);
        button.IconImage()?.Color = style.Content;
        button.Caption()?.Color = style.Content;
        return button;
    }

    /// <summary>Rings a button in yellow, or takes the ring off, for a chosen cell that keeps its own colours.</summary>
    public static Button Ringed(this Button button, bool isRinged = true)
    {
        var face = button.Require<Panel>();
        (face.BorderWidth, face.BorderColor) = (isRinged ? RingWidth : 0, Theme.Yellow);
        return button;
    }

    public static Image? IconImage(this Button button) => button.Child(IconName)?.Get<Image>();

    public static Label? Caption(this Button button) => button.Child(TextName)?.Get<Label>();

    private static SceneObject? Child(this Button button, string name) =>
        button.Transform.Children.FirstOrDefault(child => child.Object.Name == name)?.Object;
}
