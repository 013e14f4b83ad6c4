/*
 * Builds the widgets that native ads fill in, and the handlers that load for them. Tiles and cards
 * carry a slot name, and AddSlots makes one handler for each of the four names, using the name as
 * its id and its ad unit. Palette cells have a key instead of a slot. The builders leave pictures
 * and texts empty and hand them to the view component, and taps go to its Click.
 */
namespace Flopkin.Content.Ads;

/// <summary>Builders of the places where native ads show. Each hides itself while native ads are off.</summary>
public static class NativeAdViews
{
    public const string PaletteSlot = "Palette";
    public const string UtilitySlot = "Utility";
    public const string PopupSlot = "Popup";
    public const string InformationSlot = "Information";

    /// <summary>A pooled palette cell that loads an ad of its own.</summary>
    public static readonly Template Cell = new("NativeAdCell", root =>
    {
        // The view is added before its tile is built, because the tile's button needs the view's
        // Click. The icon can only be assigned afterwards.
        var view = root.Sized(120, 120).Add(new ItemNativeAD { Key = "Cell" });
        view.AdIconTexture = Tile(root, view);
    });

    /// <summary>A square with the ad's icon, to stand among palette cells.</summary>
    public static NativeAdsItem NativeAdTile(this SceneObject parent, string name, string slot = UtilitySlot)
    {
        var view = View(parent.Box(name, 120, 120), slot);
        view.img = Tile(view.content, view);
        return view;
    }

    /// <summary>A card of 420 by 480 with everything that an ad has.</summary>
    public static NativeAdsItem NativeAdCard(this SceneObject parent, string name, string slot = PopupSlot)
    {
        var view = View(parent.Box(name, 420, 480), slot);
        var face = Face(view.content, view, Theme.Plum);
        // Measured from the top of a card 480 high, the picture takes 12 to 232, the headline 244
        // to 288, the text 292 to 376 and the bottom button 392 to 456. Making one taller means
        // moving those below it.
        var picture = face.Panel("Picture", Theme.Sky, 12).Tall(220).At(Anchor.Top, 0, 12).StretchAcross(12, 12);
        (view.image_large, view.useImage) = (picture.Picture("Art", null).Stretch(24), true);
        view.adChoiseIcon = picture.Picture("Choices", null, 28).At(Anchor.TopLeft, 8, 8);
        view.headline = face.Label("Headline", "", 32).Tall(44).At(Anchor.Top, 0, 244).StretchAcross(20, 20);
        view.description = face.Paragraph("Body", "", Theme.HeadingText).Tall(84).At(Anchor.Top, 0, 292).StretchAcross(24, 24);
        view.adText = face.Label("Advertiser", "", Theme.HeadingText, Theme.Lilac, Anchor.Left)
            .Sized(160, 64).At(Anchor.BottomLeft, 24, 22);
        view.ctaText = face.TextButton("Action", "", view.Click, ButtonStyle.On)
            .Sized(190, 64).At(Anchor.BottomRight, 20, 24).Caption();
        Mark(picture);
        return view;
    }

    /// <summary>
    /// A view's slot name has to match one in this list to have a handler here, so a new slot
    /// constant must be added to it too.
    /// </summary>
    internal static void AddSlots(SceneObject root) => root.Add(new NativeManager
    {
        totalLoaders = [.. new[] { PaletteSlot, UtilitySlot, PopupSlot, InformationSlot }
            .Select(slot => root.AddChild(slot).Add(new NativeAdHandler { adsID = slot, adUnitId = slot }))],
    });

    /// <summary>
    /// What is drawn goes into a child and not into the box itself, so it can be hidden while the
    /// box and its component stay active.
    /// </summary>
    private static NativeAdsItem View(SceneObject box, string slot) =>
        box.Add(new NativeAdsItem { ids = slot, content = box.Group("Content") });

    private static Image Tile(SceneObject parent, NativeAdView view)
    {
        var face = Face(parent, view, Theme.Sky);
        var icon = face.Picture("Art", null).Stretch(20);
        Mark(face);
        return icon;
    }

    /// <summary>
    /// The face itself is a button stretched over its parent, so a tap anywhere on the tile or card
    /// reaches the view.
    /// </summary>
    private static SceneObject Face(SceneObject parent, NativeAdView view, Color color) =>
        parent.Button("NativeAd", view.Click, ButtonStyle.Cell with { Face = color }).Stretch().Object;

    private static void Mark(SceneObject face) => face.Badge("Mark", "Ad", ButtonStyle.Chosen).At(Anchor.TopRight, 6, 6);
}
