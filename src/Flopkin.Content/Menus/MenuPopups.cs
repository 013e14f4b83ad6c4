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
        panel.Paragraph("Tip", Tip.All.PickRandom()!.Body, 26, Theme.Lilac);
    });

    private static readonly Template Pause = new(nameof(PopupPause), root =>
    {
        var popup = root.Stretch().Add(new PopupPause { Deep = root.Backdrop().Require<Panel>() });
        popup.Deep.Color = Theme.DeepInk.WithAlpha(0);
        popup.HeaderPivot = UiRect.Of(root.Box("HeaderPivot").At(Anchor.Centre, 0, 210));
        popup.BgPivot = UiRect.Of(root.Box("BgPivot").At(Anchor.Centre, 0, -50));
        popup.Header = root.Label("Header", "Paused", 120, Theme.Yellow).Outlined().At(Anchor.Centre, 0, SlideDistance).Box;

        var choices = root.Column("Choices", 28, new Insets(40, 40, 40, 46)).Wide(560).Backed(radius: 36);
        popup.Bg = UiRect.Of(choices.At(Anchor.Centre, 0, -SlideDistance));
        choices.TextButton("Resume", "Resume", popup.OnCloseBtnClick, ButtonStyle.Primary, "play", 44).Tall(112).Clicking();
        choices.TextButton("Menu", "Main menu", popup.OnBackToMenu, icon: "home", textSize: Theme.LargeText).Tall(92).Clicking();
    });

    private static readonly Template Information = new(nameof(PopupInformation), root =>
    {
        var popup = root.Add(new PopupInformation { cdTime = 2 });
        var window = root.Dialog("About you", onClose: null, width: 760).Add<PopIn>().Object;
        var pages = window.Box("Pages", height: 330);
        popup.TableBorn = BirthYear(Page(pages, "BirthYear", "In which year were you born?"), popup);
        popup.TableSex = Sex(Page(pages, "Sex", "And which are you?"), popup);
        (popup.nativeLoad, popup.closeNative) = AdPanel(window, "OnArrival", popup);
        (popup.nativeInter, popup.closeNative2) = AdPanel(window, "AfterAd", popup);
        (popup.cdText, popup.cdText2) = (popup.closeNative.Caption()!, popup.closeNative2.Caption()!);
    });

    public static readonly Template[] All = [Loading, MainMenu.Template, Pause, Information];

    private static SceneObject Page(SceneObject pages, string name, string question)
    {
        var page = pages.Column(name, 30, align: Anchor.Top).Stretch();
        page.Label("Question", question, 32, Theme.Lilac);
        return page;
    }

    private static SceneObject BirthYear(SceneObject page, PopupInformation popup)
    {
        var stepper = page.Row("Stepper", Theme.Margin);
        Step("Earlier", "minus", popup.DownBorn);
        popup.ValueBorn = stepper.Panel("Year", Theme.Paper).Sized(300, 130).Label("Value", "", 80, Theme.Ink).Stretch();
        Step("Later", "plus", popup.UpBorn);
        page.TextButton("Confirm", "Next", popup.ApplyBornAndApcet, ButtonStyle.Primary, textSize: Theme.LargeText)
            .Wide(300).Clicking();
        return page;

        void Step(string name, string icon, Action step)
        {
            var button = stepper.IconButton(name, icon, step).Sized(100, 100).Clicking();
            button.Object.Add(new HoldRepeat(button, step));
        }
    }

    private static SceneObject Sex(SceneObject page, PopupInformation popup)
    {
        var choices = page.Row("Choices", 20);
        Choice("Male", "flopkin");
        Choice("Female", "duvorizeve-vad");
        Choice("Not saying", "ninja");
        return page;

        void Choice(string value, string figure)
        {
            var button = choices.Button(value, () => popup.SelectedSex(value)).Sized(210, 240).Clicking().Object;
            button.Picture("Face", Tip.Enlarged($"figures/{figure}/head", 170), 170).At(Anchor.Top, 0, 8);
            button.Label("Text", value).At(Anchor.Bottom, 0, 18);
        }
    }

    /// <summary>A native ad beside the window, and a close button in the window's corner.</summary>
    private static (SceneObject Panel, Button Close) AdPanel(SceneObject window, string name, PopupInformation popup)
    {
        var panel = window.Group(name).Floating();
        var card = panel.NativeAdCard("Ad", NativeAdViews.InformationSlot).Object;
        card.At(Anchor.Right, -UiRect.Of(card).Size.X - Theme.Margin);
        var close = panel.Button("Close", popup.OnCloseBtnClick).Sized(64, 64).At(Anchor.TopRight, 28, 28).Clicking();
        close.Object.Label("Text", "", 32).Stretch();
        return (panel, close);
    }
}
