namespace Flopkin.Content.Menus;

/// <summary>Small pieces that the menus and the reward popups share.</summary>
internal static class MenuParts
{
    /// <summary>A dialog that springs open and clicks when it is closed.</summary>
    public static SceneObject Window(this PopupBase popup, string title, float width) => popup.Object.Window(title, width);

    /// <summary>The same, for a popup that is added to the root once its widgets are there.</summary>
    public static SceneObject Window(this SceneObject root, string title, float width)
    {
        var window = root.Dialog(title, root.Close, width).Add<PopIn>().Object;
        window.FindDescendant("Close")?.Require<Button>().Clicking();
        return window;
    }

    /// <summary>Closes the popup that is on the root.</summary>
    public static void Close(this SceneObject root) => root.Require<PopupBase>().OnCloseBtnClick();

    /// <summary>An operation of a component that is added later, because it needs the very button that calls it.</summary>
    public static Action Call<T>(this SceneObject owner, Action<T> operation) where T : class => () => operation(owner.Require<T>());

    public static Button Clicking(this Button button)
    {
        button.Clicked.Add(() => AudioManager.Instance.Play(AudioManager.ButtonClicked));
        return button;
    }

    /// <summary>A light tile with an entry's icon, which is what it gives back.</summary>
    public static Image Tile(this SceneObject parent, float size, string? codeName = null)
    {
        var tile = parent.Panel("Tile", Theme.Paper, Theme.ButtonRadius).Sized(size, size);
        tile.Require<Panel>().BlocksPointer = false;
        var icon = codeName is null ? null : GUIManager.Instance.GetResourceSprite(codeName, TypeResourceSprite.ICON);
        return tile.Picture("Picture", icon).Stretch();
    }

    public static SceneObject Holder(this Component widget) => widget.Transform.Parent!.Object;

    /// <summary>Says that something has been collected.</summary>
    public static SceneObject OwnedMark(this SceneObject parent, string name)
    {
        var mark = parent.Row(name, spacing: 8).Tall(Theme.ControlSize);
        mark.Icon("Tick", "check", 36, Theme.Teal);
        mark.Label("Text", "Collected", color: Theme.Teal);
        return mark;
    }
}
