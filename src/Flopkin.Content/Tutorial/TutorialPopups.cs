/*
 * Makes two popups for teaching: a window that shows one of the Hints through a camera, with a
 * caption, and an overlay with a dimmer, a header and two ringed cues. Both call View, which ties
 * a camera under the popup's root to an image in the layout. The templates only build and wire the
 * parts; PopupTutorials and PopupTutorialsVer2 receive them as fields.
 */
using Flopkin.Content.Menus;

namespace Flopkin.Content.Tutorial;

/// <summary>The popup that shows one hint, and the guided tutorials' overlay.</summary>
internal static class TutorialPopups
{
    private const float HintWidth = 720;
    private const float GloveSize = 104;
    private const float RingWidth = 8;

    private static readonly Template OneHint = new(nameof(PopupTutorials), root =>
    {
        var window = root.Window("How to play", HintWidth + 80);
        // The box has the card's proportions and the orthographic size is half the card's height,
        // so the card fills the box exactly. A card of 6 by 4 units would get a box of 720 by 480
        // and a size of 2.
        var camera = View(window.Box("Hint", HintWidth, HintWidth * HintCard.Size.Y / HintCard.Size.X), root, Layers.Overlay);
        (camera.Transform.LocalPosition, camera.OrthographicSize) = (PopupTutorials.OffMap, HintCard.Size.Y / 2);
        root.Add(new PopupTutorials
        {
            TutorialBegin = Hints.Spawning,
            TutorialUnit = Hints.Commanding,
            TutorialWeapon = Hints.Arming,
            CaptionBegin = "Everything in the list can be put on the map.",
            CaptionUnit = "Figures fight, pick things up and join teams.",
            CaptionWeapon = "An armed figure uses its weapon when it fights.",
            _text = window.Paragraph("Caption", ""),
        });
    });

    private static readonly Template Guide = new(nameof(PopupTutorialsVer2), root =>
    {
        var dimmer = root.Stretch().Panel("Dimmer", Color.Clear, radius: 0).Require<Panel>();
        var camera = View(root.Group("Spotlit"), root, Layers.Spotlit);
        var header = root.Label("Header", "", Theme.TitleText).Outlined().At(Anchor.Centre, -60, 120);
        var spot = Cue(root, "Spot", radius: 75);
        var bubble = spot.Object.Row("Bubble", padding: Insets.Symmetric(28, 16)).Backed(Theme.Paper);
        // With the pivot on its bottom edge, the bubble keeps that edge in place and grows away
        // from the ring as the caption gets longer.
        UiRect.Of(bubble.At(Anchor.Top, 0, -48)).Pivot = Anchor.Bottom;
        root.Add(new PopupTutorialsVer2
        {
            DeepBackground = dimmer,
            OnBackground = Theme.Backdrop,
            OffBackground = Color.Clear,
            CamBattleTus = camera,
            Header = header,
            Highlight = Cue(root, "Highlight", Theme.ButtonRadius),
            buttonWithSpawnUnit = spot,
            buttonWithSpawnUnitText = bubble.Label("Caption", "", Theme.LargeText, Theme.Ink),
            PosFxScreenWithSpawnUnit = new(60, -200),
        });
    });

    public static readonly Template[] All = [OneHint, Guide];

    /// <summary>The pointing hand, held by its fingertip.</summary>
    public static Sprite Glove => Art.Sprite("hints/glove", new(12, 3));

    private static Camera View(SceneObject box, SceneObject root, int layer)
    {
        var camera = root.AddChild("Camera").Add(new Camera { Layers = LayerMask.Of(layer), BackgroundColor = Color.Clear });
        box.Add<Image>();
        box.Add(new CameraView { Camera = camera });
        return camera;
    }

    /// <summary>A yellow ring, with a hand that nudges towards it.</summary>
    private static TutorialCue Cue(SceneObject root, string name, float radius)
    {
        var box = root.Box(name).Hidden();
        box.Add(new Panel { Color = Color.Clear, Radius = radius, BorderWidth = RingWidth, BorderColor = Theme.Yellow });
        var cue = box.Add<TutorialCue>();
        box.Add<Button>().Clicked.Add(cue.Click);

        var glove = box.Picture("Glove", Glove, GloveSize).At(Anchor.BottomRight, -GloveSize * 0.55f, -GloveSize * 0.75f).Box;
        // Read after the glove is placed, since the nudge starts from here. Going there and back
        // takes 0.9 seconds, and Unscaled keeps it moving while game time is slowed or stopped.
        var rest = glove.AnchoredPosition;
        Tween.Value(box, rest, rest + new Vector2(12, -18), 0.45f, at => glove.AnchoredPosition = at)
            .Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true).Unscaled();
        return cue;
    }
}
