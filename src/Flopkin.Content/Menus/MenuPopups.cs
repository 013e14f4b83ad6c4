/*
 * Declares the loading screen, the pause popup and the questions about the player, and lists them
 * together with the main menu. Each template builds its widgets and hands those that change to a
 * popup component, which runs them from then on. Buttons made after that component call it
 * directly. Those it has to be given, or that are made earlier, go through root.Call or
 * root.Close, which look it up on the root at the moment of the click.
 */
using Flopkin.Content.Ads;

namespace Flopkin.Content.Menus;

/// <summary>The popups on the way from the start into a map, and back.</summary>
internal static class MenuPopups
{
    private const float SlideDistance = 900;

    private static readonly Template Loading = new(nameof(PopupLoading), root =>
    {
        MainMenu.Logo(root.Stretch(), height: 330).At(Anchor.Centre, 0, 270);
        var panel = root.Column("Progress", 16, new Insets(36, 24, 36, 28)).Wide(900).Backed().At(Anchor.Centre, 0, -30);
        root.Add(new PopupLoading { text = panel.Label("Text", "", Theme.LargeText), progress = panel.Gauge("Bar") });
        root.Add(new TipRotation(panel.Paragraph("Tip", "", 26, Theme.Lilac)));
    });

    /// <summary>
    /// The header and the choices begin 900 units above and below the middle. The two pivots are
    /// empty boxes that only mark places, at 210 and -50, for PopupPause.
    /// </summary>
    private static readonly Template Pause = new(nameof(PopupPause), root =>
    {
        var popup = root.Stretch().Add(new PopupPause
        {
            Deep = root.Backdrop().Require<Panel>(),
            HeaderPivot = UiRect.Of(root.Box("HeaderPivot").At(Anchor.Centre, 0, 210)),
            BgPivot = UiRect.Of(root.Box("BgPivot").At(Anchor.Centre, 0, -50)),
            Header = root.Label("Header", "Paused", 120, Theme.Yellow).Outlined().At(Anchor.Centre, 0, SlideDistance).Box,
            Bg = UiRect.Of(root.Column("Choices", 28, new Insets(40, 40, 40, 46)).Wide(560).Backed(radius: 36)
                .At(Anchor.Centre, 0, -SlideDistance)),
        });
        // Clear at first, so that the pause does not begin with a sudden dark screen.
        popup.Deep.Color = Theme.DeepInk.WithAlpha(0);

        var choices = popup.Bg.Object;
        choices.TextButton("Resume", "Resume", popup.OnCloseBtnClick, ButtonStyle.Primary, "play", 44).Tall(112).Clicking();
        choices.TextButton("Menu", "Main menu", popup.OnBackToMenu, icon: "home", textSize: Theme.LargeText).Tall(92).Clicking();
    });

    /// <summary>
    /// The dialog itself gets no close action; root.Close goes only to the buttons of the two ad
    /// panels.
    /// </summary>
    private static readonly Template Information = new(nameof(PopupInformation), root =>
    {
        var window = root.Dialog("About you", onClose: null, width: 760).Add<PopIn>().Object;
        var pages = window.Box("Pages", height: 330);
        var born = Page(pages, "BirthYear", "In which year were you born?");
        var (onArrival, afterAd) = (AdPanel(window, "OnArrival", root.Close), AdPanel(window, "AfterAd", root.Close));
        var popup = root.Add(new PopupInformation
        {
            cdTime = 2,
            TableBorn = born,
            ValueBorn = YearStepper(born, root),
            TableSex = Page(pages, "Sex", "And which are you?"),
            nativeLoad = onArrival.Panel,
            closeNative = onArrival.Close,
            cdText = onArrival.Countdown,
            nativeInter = afterAd.Panel,
            closeNative2 = afterAd.Close,
            cdText2 = afterAd.Countdown,
        });
        // Made after the popup, whose method it calls directly, and after the stepper, below which
        // it stands in the column.
        born.TextButton("Confirm", "Next", popup.ApplyBornAndApcet, ButtonStyle.Primary, textSize: Theme.LargeText)
            .Wide(300).Clicking();
        SexChoices(popup);
    });

    /// <summary>
    /// Has to stay below the templates it lists: static fields are set in the order they are
    /// written, and any that came later would still be null here.
    /// </summary>
    public static readonly Template[] All = [Loading, MainMenu.Template, Pause, Information];

    /// <summary>
    /// Both pages stretch over the same box, so only one of them should be on show at a time.
    /// </summary>
    private static SceneObject Page(SceneObject pages, string name, string question)
    {
        var page = pages.Column(name, 30, align: Anchor.Top).Stretch();
        page.Label("Question", question, 32, Theme.Lilac);
        return page;
    }

    /// <summary>Gives the label that shows the year.</summary>
    private static Label YearStepper(SceneObject page, SceneObject root)
    {
        var stepper = page.Row("Stepper", Theme.Margin);
        Step("Earlier", "minus", popup => popup.DownBorn());
        var year = stepper.Panel("Year", Theme.Paper).Sized(300, 130).Label("Value", "", 80, Theme.Ink).Stretch();
        Step("Later", "plus", popup => popup.UpBorn());
        return year;

        // There is no Clicking here, because HeldStep plays the sound itself on the press; with
        // both, a click would be heard twice. The popup does not exist yet at this point, hence
        // root.Call.
        void Step(string name, string icon, Action<PopupInformation> step) =>
            stepper.IconButton(name, icon).Sized(100, 100).Object.Add(new HeldStep(root.Call(step)));
    }

    private static void SexChoices(PopupInformation popup)
    {
        var choices = popup.TableSex.Row("Choices", 20);
        Choice("Male", "flopkin");
        Choice("Female", "duvorizeve-vad");

        // In frozen time the countdown stands still and only an answer closes the popup, so one of them gives nothing away.
        Choice("Not saying", "ninja");

        // The value is the caption as well as the answer given to SelectedSex, so rewording a
        // button also changes what the popup receives.
        void Choice(string value, string figure)
        {
            var button = choices.Button(value, () => popup.SelectedSex(value)).Sized(210, 240).Clicking().Object;
            button.Picture("Face", Tip.Enlarged($"figures/{figure}/head", 170), 170).At(Anchor.Top, 0, 8);
            button.Label("Text", value).At(Anchor.Bottom, 0, 18);
        }
    }

    /// <summary>A native ad beside the window, and a close button in the window's corner.</summary>
    private static (SceneObject Panel, Button Close, Label Countdown) AdPanel(SceneObject window, string name, Action onClose)
    {
        var panel = window.Group(name).Floating();
        var card = panel.NativeAdCard("Ad", NativeAdViews.InformationSlot).Object;
        // Moves the card out past the window's right edge by its own width and a margin, so that
        // it stands beside the window and covers none of it.
        card.At(Anchor.Right, -UiRect.Of(card).Size.X - Theme.Margin);
        var close = panel.Button("Close", onClose).Sized(64, 64).At(Anchor.TopRight, 28, 28).Clicking();
        // The countdown is written on the close button itself, and is empty until the popup fills
        // it.
        return (panel, close, close.Object.Label("Text", "", 32).Stretch());
    }
}
