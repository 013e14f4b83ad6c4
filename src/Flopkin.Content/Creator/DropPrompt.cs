/*
 * Builds the popup that asks for a picture file; it only states the request and wires Cancel to
 * the popup's own closing method, and does not handle the drop itself.
 */
using Flopkin.Content.Menus;

namespace Flopkin.Content.Creator;

internal static class DropPrompt
{
    public static readonly Template Template = new(nameof(PopupDropPicture), root =>
    {
        var popup = root.Add<PopupDropPicture>();
        var window = popup.Window("Choose a picture", width: 820);
        var target = window.Column("Target", padding: 44, align: Anchor.Centre);
        // Added to the column itself, so the border runs round the icon and both labels.
        target.Add(new Panel { Color = Theme.DeepInk, Radius = Theme.PanelRadius, BorderWidth = 4, BorderColor = Theme.Lilac });
        target.Icon("Icon", "download", 120, Theme.Yellow);
        target.Label("Request", "Drop a picture file on this window", Theme.LargeText);
        target.Label("Kinds", "PNG, JPEG or WebP", color: Theme.Lilac);
        window.Row("Actions").TextButton("Cancel", "Cancel", popup.OnCloseBtnClick, icon: "close").Clicking();
    });
}
