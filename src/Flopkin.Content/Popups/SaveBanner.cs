using Flopkin.Content.Ads;

namespace Flopkin.Content.Popups;

/// <summary>The banner along the bottom that says why the game cannot save.</summary>
public static class SaveBanner
{
    // Above everything, a full-screen ad included, since it tells of progress that may be lost. Clicks go through it.
    private const int SortOrder = FullScreenCard.SortOrder + 1;

    // Narrow enough for the clear ground between the creator's panels, and low, where no screen has its buttons.
    private const float Width = 620;

    public static readonly Template Template = new(nameof(PopupSaveFailed), root =>
    {
        root.AsCanvas(SortOrder).Add(new UiGroup { BlocksPointer = false });
        var band = root.Row("Band", padding: Insets.Symmetric(40, 18)).At(Anchor.Bottom, 0, 24);
        band.Add(new Panel
        {
            Color = Theme.Red,
            Radius = 28,
            BorderWidth = 5,
            BorderColor = Theme.Ink,
            Lip = Theme.Lip,
            LipColor = Theme.Shadow,
        });
        band.Add<PopIn>();
        band.Icon("Warning", "save", 56);
        root.Add(new PopupSaveFailed { Caption = band.Paragraph("Caption", "", Theme.BodyText, Color.White, Anchor.Left).Wide(Width) });
    });
}
