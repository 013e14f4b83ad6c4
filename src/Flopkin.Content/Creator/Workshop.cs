using Flopkin.Content.Menus;

namespace Flopkin.Content.Creator;

/// <summary>What the creator's and the customiser's screens have in common: a figure in the middle, and panels beside it.</summary>
internal static class Workshop
{
    /// <summary>Where panels begin, under the row of buttons along the top.</summary>
    public const float BelowBar = 120;

    private const int LongestName = 32;

    public static Button MenuButton(this SceneObject parent, Action leave) =>
        parent.TextButton("Menu", "Menu", leave, icon: "home").At(Anchor.TopLeft, Theme.Margin, Theme.Margin);

    /// <summary>A column down the left or the right edge of the window.</summary>
    public static SceneObject SidePanel(this SceneObject parent, string name, Vector2 edge, float width, float padding) =>
        parent.Column(name, padding: padding).Wide(width).Backed().At(edge, Theme.Margin).StretchDown(BelowBar, Theme.Margin);

    public static Label PanelTitle(this SceneObject panel, string text) =>
        panel.Label("Title", text, Theme.LargeText, Theme.Yellow, Anchor.Left).Tall(52);

    public static TextField NameField(this SceneObject parent, Action<string> rename)
    {
        var field = parent.Field("Name", "Give it a name", rename);
        field.MaxLength = LongestName;
        field.Label.Holder().Stretch(new Insets(Left: 22, Right: 70));
        field.Object.Icon("Pencil", "edit", 36, Theme.Steel).At(Anchor.Right, 20);
        return field;
    }

    /// <summary>Shows a name as it was typed, colour tags and all, and cuts it short where it does not fit.</summary>
    public static Label ForPlayersText(this Label label)
    {
        (label.ReadsTags, label.Fit) = (false, TextFit.Ellipsis);
        return label;
    }
}
