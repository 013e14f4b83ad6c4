/*
 * Builds the brief message popup: a pill around one line of text, with an empty caption that
 * PopupMessage holds and can fill.
 */
namespace Flopkin.Content.Popups;

public static class Toast
{
    // Above every other popup, whenever that was opened.
    private const int SortOrder = 50;

    public static readonly Template Template = new(nameof(PopupMessage), root =>
    {
        // Lets presses through to whatever lies beneath, so a message does not interrupt play.
        root.AsCanvas(SortOrder).Add(new UiGroup { BlocksPointer = false });
        var pill = root.Row("Pill", padding: Insets.Symmetric(44, 20)).At(Anchor.Centre, 0, 250);
        pill.Add(new Panel
        {
            Color = Color.White,
            Radius = 48,
            BorderWidth = 5,
            BorderColor = Theme.Ink,
            Lip = Theme.Lip,
            LipColor = Theme.Shadow,
        });
        pill.Add<PopIn>();
        root.Add(new PopupMessage { Caption = pill.Label("Caption", "", Theme.LargeText) });
    });
}
