/*
 * Builds the house ads from a Tip: a full-screen card in a plain and a rewarded form, the banner
 * strip, and a cover for the game. Both cards share Footer, which lays out the window and returns
 * the row at its foot, where each form puts its own controls. Every way out of a card leads
 * through Dismiss, which closes it and then tells the caller. The game's time stands still while a
 * card is up, so the tweens here run on unscaled time.
 */
using Flopkin.Content.Sounds;

namespace Flopkin.Content.Ads;

/// <summary>What house ads look like.</summary>
internal static class AdCards
{
    private const float RewardSeconds = 5;
    private const int BannerOrder = 40;
    private const float CardWidth = 1240;
    private const float PictureHeight = 500;
    private const float GroundHeight = 60;

    /// <summary>A tip that can be closed at any time.</summary>
    public static void ShowTip(Tip tip, Action? closed = null) => FullScreenCard.Show("HouseAd", card =>
    {
        // The cross on the picture and the Continue button share one Close, so the callback runs
        // whichever is pressed.
        Footer(card, tip, Close).TextButton("AdContinue", "Continue", Close, ButtonStyle.Primary, "play", Theme.LargeText);

        void Close() => Dismiss(card, closed);
    });

    /// <param name="closed">Is told whether the ad was watched to its end.</param>
    public static void ShowRewarded(Tip tip, Action<bool> closed) => FullScreenCard.Show("HouseAd", card =>
    {
        // Earn and Close share this variable. Closing by the cross before the five seconds are
        // over therefore reports false, and closing by either button afterwards reports true.
        var isEarned = false;
        var footer = Footer(card, tip, Close);
        var waiting = footer.Column("Waiting", align: Anchor.Centre);
        var countdown = waiting.Label("AdCountdown", "", color: Theme.Yellow).Sized(520, 36);
        var gauge = waiting.Gauge("AdProgress").Wide(520);
        var claim = footer.TextButton("AdClaim", "Claim reward", Close, ButtonStyle.Chosen, "gift", Theme.LargeText).Hidden();
        // Linear easing keeps the gauge and the countdown in step with real seconds.
        Tween.Progress(card.Object, RewardSeconds, ShowProgress).Eased(Ease.Linear).Unscaled().OnComplete(Earn);

        void ShowProgress(float share)
        {
            gauge.Value = share;
            // Rounded up, so that a started second still counts: at a share of 0.5, 2.5 seconds
            // are left and it reads 3. It reaches 0 only at the very end.
            countdown.Text = $"Your reward in {MathF.Ceiling(RewardSeconds * (1 - share))}";
        }

        void Earn()
        {
            isEarned = true;
            waiting.SetActive(false);
            claim.Object.SetActive(true);
            Pop(claim.Object, from: 0.6f);
            CommonSounds.Coin.Play();
        }

        void Close() => Dismiss(card, () => closed(isEarned));
    });

    /// <summary>The strip at the bottom centre. It lies above the screens and popups, and below the toast.</summary>
    public static SceneObject Banner(Transform parent, Tip tip, Action clicked) => new Template("Banner", root =>
    {
        // The whole strip is one button, so a tap on the picture or the words counts as a click on
        // the ad.
        var strip = root.AsCanvas(BannerOrder).Button("BannerAd", clicked, new ButtonStyle(Theme.Surface, Color.Clear, Color.White))
            .Sized(712, 66).At(Anchor.Bottom, 0, 4).Object;
        strip.Panel("Tile", Theme.Paper, 13).Sized(54, 54).At(Anchor.Left, 6).Picture("Art", Tip.Enlarged(tip.Star, 100), 46);
        strip.Label("Headline", tip.Headline, Theme.HeadingText, Theme.Yellow, Anchor.Left).Sized(570, 28).At(Anchor.TopLeft, 74, 6);
        strip.Label("Body", tip.Body, Theme.SmallText, Theme.Paper, Anchor.Left)
            .Sized(624, 26).At(Anchor.BottomLeft, 74, 7).IsBold = false;
        strip.Badge("Mark", "Ad", ButtonStyle.Plain).At(Anchor.TopRight, 8, 6);
    }).Instantiate(parent);

    /// <summary>Hides the game while an interstitial is on its way.</summary>
    public static SceneObject Cover(SceneObject parent) =>
        parent.AddChild("AdCover").AsCanvas(FullScreenCard.SortOrder - 1).Backed(Theme.DeepInk, radius: 0).Hidden();

    // Builds the card, and gives back the room at its foot.
    private static SceneObject Footer(FullScreenCard card, Tip tip, Action close)
    {
        card.Object.Panel("Backdrop", Theme.DeepInk.WithAlpha(0.94f), radius: 0).Stretch();
        var window = card.Object.Column("Window", Theme.Gap, new Insets(28, 28, 28, 36)).Wide(CardWidth);
        window.Add(new Panel { Color = Theme.Ink, Radius = 48, BorderWidth = 4, BorderColor = Theme.Plum });
        var picture = Picture(window, tip);
        picture.Panel("Mark", Theme.Yellow, 14).Sized(76, 48).At(Anchor.TopLeft, 24, 24).Label("Text", "Ad", color: Theme.Ink);
        picture.IconButton("AdClose", "close", close).At(Anchor.TopRight, 24, 24);
        window.Label("Headline", tip.Headline, 64).Tall(100);
        window.Paragraph("Body", tip.Body, 34, Theme.Lilac);
        Pop(window, from: 0.9f);
        // Returned empty, for the caller to fill with a button or a countdown.
        return window.Row("Footer", padding: new Insets(Top: 20)).Tall(108);
    }

    private static SceneObject Picture(SceneObject window, Tip tip)
    {
        var frame = window.Box("Picture", height: PictureHeight);
        // The clip is needed because the layers are larger than the frame: the far one is 1280
        // wide on a card of 1240, and the ground hangs 90 below the bottom edge.
        var view = frame.Group("View").Add<UiClip>().Object.Backed(Color.FromRgb(tip.Sky), radius: 0);
        Layer("cloud-1").Sized(240, 100).At(Anchor.TopLeft, 150, 50);
        Layer("cloud-2").Sized(170, 68).At(Anchor.TopRight, 190, 80);
        // The ground's top edge lies at 60 and the hills start at 58, so the overlap of 2 leaves
        // no gap between them.
        Layer("far").Sized(1280, 400).At(Anchor.Bottom, 0, GroundHeight - 2);
        Layer("near").Sized(1200, 300).At(Anchor.Bottom, 0, GroundHeight - 2);
        // Tiles 300 wide stand 298 apart and overlap by 2, so no seam shows. They start at 0, 298,
        // 596, 894 and 1192, and the last runs past the right edge.
        for (var x = 0; x < CardWidth; x += 298)
            Layer("ground").Sized(300, 150).At(Anchor.BottomLeft, x, GroundHeight - 150);

        // The three periods differ, so the drawings drift out of step instead of bobbing as one.
        Exhibit(view, tip.Left, x: -350, size: 200, tilt: 9, period: 1.3f);
        Exhibit(view, tip.Right, x: 350, size: 200, tilt: -9, period: 1.5f);
        Exhibit(view, tip.Star, x: 0, size: 310, tilt: -5, period: 1.1f);

        // A rim in the card's colour rounds off the clipped corners.
        frame.Group("Rim").Stretch(-16)
            .Add(new Panel { Color = Color.Clear, Radius = 42, BorderWidth = 18, BorderColor = Theme.Ink });
        return frame;

        Image Layer(string name) => view.Picture(name, Art.Sprite($"scenery/{tip.Scenery}/{name}", scale: 1));
    }

    private static void Exhibit(SceneObject view, string drawing, float x, float size, float tilt, float period)
    {
        // Half the size less 160 puts the lower edge of each drawing at the same height, 160 below
        // the middle: a size of 200 is centred at -60 and one of 310 at -5.
        var exhibit = view.Picture("Exhibit", Tip.Enlarged(drawing, size), size).At(Anchor.Centre, x, size / 2 - 160);
        var rest = exhibit.Box.AnchoredPosition;
        // The share runs from 0 to 1 and back without end. Meanwhile the drawing moves 22 from its
        // resting place, and turns from minus half its tilt to the full tilt: for 9 degrees, from
        // -4.5 to 9.
        Tween.Progress(exhibit.Object, period, share =>
        {
            exhibit.Box.AnchoredPosition = rest + new Vector2(0, 22 * share);
            exhibit.Transform.LocalRotation = tilt * (1.5f * share - 0.5f);
        }).Eased(Ease.InOutSine).Looped(Tween.Forever, yoyo: true).Unscaled();
    }

    private static void Pop(SceneObject widget, float from)
    {
        // The small scale is set at once, so that the widget is not seen at full size before the
        // tween begins. OutBack carries it slightly beyond 1 before it settles.
        widget.Transform.LocalScale = new Vector2(from);
        widget.Transform.TweenScale(Vector2.One, 0.25f).Eased(Ease.OutBack).Unscaled();
    }

    private static void Dismiss(FullScreenCard card, Action? then)
    {
        // The callback goes through the card's Close, so it runs only after the card is switched
        // off and the game has its speed back.
        AudioManager.Instance.Play(AudioManager.ButtonClicked);
        card.Close(then);
    }
}
