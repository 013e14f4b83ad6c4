/*
 * Finds the controls that can be reached on screen, works them with pointer and keys, and leads
 * the player back to the main menu. Clicks by name and random choices both end in Work, which
 * notes the control, counts it and presses or drags it. FindMenu repeats such clicks until the
 * menu's first card is in reach, and fails the run if that takes too long. The results of these
 * methods tell whether a control was found and worked, not whether the game reacted.
 */
namespace Flopkin.Tests.Endurance;

// Working the interface, and finding the way out of it.
public sealed partial class RandomPlayer
{
    private const float SecondsToFindMenu = 60;

    /// <summary>The buttons that put something away, in the order in which they are tried.</summary>
    private static readonly string[] Closers =
    [
        "ConsentAllow", "AdClaim", "AdContinue", "AdClose", "Cancel", "Keep", "NotNow", "CloseNews", "Close",
        "CloseNativePopup", "Skip", "Show",
    ];

    /// <summary>
    /// The closers come first, so a popup is put away before Menu, Back, Pause or Start is tried.
    /// </summary>
    private static readonly string[] WaysToMenu = [.. Closers, "Menu", "Back", "Pause", "Start"];

    private static readonly string[] Texts =
    [
        "", " ", "0", "-1", "7", "2.5", "1e30", "1e-30", "NaN", "99999999999", "Flopkin", "Sword", "FF00", "<b>", "<color=#f",
        "é漢😀", "\"\\{0}", new('W', 300),
    ];

    /// <summary>
    /// Counted by parent and name, so like-named controls under like-named parents share a count.
    /// WorkOneOf takes the lowest of a random number times one plus the count: a fresh control
    /// scores below 1, one worked nine times anything up to 10.
    /// </summary>
    private readonly Dictionary<string, int> timesWorked = [];

    /// <summary>
    /// An active popup of any other kind means the menu is not reached yet, even if the card itself
    /// can be pressed.
    /// </summary>
    private static bool IsAtMenu => PopupMenu.instance?.Object.FindDescendant(Cards[0]) is { } card && TestEngine.Reaches(card)
        && PopupManager.Instance.ActivePopups.All(popup => popup is PopupMenu or PopupUpdateApp or PopupMessage);

    private static List<Control> Controls(Func<Control, bool> wanted) =>
        [.. TestEngine.Widgets<Control>().Where(each => each.IsInteractable && wanted(each) && TestEngine.Reaches(each.Object))];

    private static string NameOf(Control control) => $"{control.Transform.Parent?.Object.Name}/{control.Object.Name}";

    private void FindMenu()
    {
        // The deadline is in game time. The wait between tries lets popups open and close, and
        // inspects the scene too.
        for (var end = Now + SecondsToFindMenu; !IsAtMenu; Wait(0.3f))
        {
            if (Now > end)
                Assert.Fail($"There is no way to the main menu. In reach: {string.Join(", ", Controls(_ => true).Select(NameOf))}");

            // What no button closes, such as a list of options, may go with a click beside it.
            if (!ClickFirstOf(WaysToMenu) && Chance(0.3f))
                TapAnywhere();
        }
    }

    /// <summary>
    /// The order of the names decides, not that of the controls: with Cancel and Close both in
    /// reach, Cancel is clicked. False when none is in reach.
    /// </summary>
    private bool ClickFirstOf(string[] names) =>
        Controls(control => names.Contains(control.Object.Name)).MinBy(control => Array.IndexOf(names, control.Object.Name))
            is { } first && Work(first);

    private bool Click(string name) => ClickFirstOf([name]);

    private void WorkAnyControl() => WorkOneOf(Controls(_ => true));

    /// <summary>Prefers what it has worked least.</summary>
    private bool WorkOneOf(List<Control> controls) =>
        controls.MinBy(control => random.NextSingle() * (1 + timesWorked.GetValueOrDefault(NameOf(control))))
            is { } chosen && Work(chosen);

    private bool Work(Control control)
    {
        var name = NameOf(control);
        Note(name);
        Coverage.Controls.Add(name);
        timesWorked[name] = timesWorked.GetValueOrDefault(name) + 1;

        // Read before the press, which may close or destroy the control, while the second tap
        // below still needs the place.
        var (box, middle) = (control.Box.ScreenBounds, TestEngine.MiddleOf(control.Object));
        if (control is Slider or ScrollBar or ColorPicker)
        {
            // The drag goes up to 0.7 of the box from its middle, so it can end 0.2 of the box
            // beyond the edge.
            game.Drag(middle, middle + box.Size * new Vector2(Between(-0.7f, 0.7f), Between(-0.7f, 0.7f)), Between(0, 0.2f));
        }
        else
        {
            game.MovePointer(middle);
            game.Press(middle);
            game.RunSeconds(Chance(0.15f) ? Between(0, 1.5f) : 0);
            game.Release();
        }

        if (control is TextField)
            Write();
        else if (Chance(0.04f))
            game.Tap(middle);

        Wait(Between(0, 0.15f));
        if (game.Has("AdCountdown") && Chance(0.6f))
            Wait(5.1f);
        return true;
    }

    private void Write()
    {
        var text = OneOf(Texts);
        Note($"types {text}");
        if (Chance(0.7f))
            game.Strike(Key.Control, Key.A);
        game.Type(text);
        if (Chance(0.3f))
            game.Strike(Key.Control, OneOf([Key.C, Key.X, Key.V]));
        if (Chance(0.7f))
            game.Strike(OneOf([Key.Enter, Key.Enter, Key.Escape, Key.Tab, Key.Backspace]));
    }

    /// <summary>Turns the wheel over a list until the widget is in view.</summary>
    private bool ScrollTo(SceneObject widget)
    {
        const int MostTurns = 12;
        if (widget.GetInParents<Scroller>() is not { } list)
            return false;

        for (var turn = 0; turn < MostTurns && widget.IsActive && !TestEngine.Reaches(widget); turn++)
        {
            var view = list.Box.ScreenBounds;
            game.MovePointer(view.Centre);
            // The turn grows with the distance still to go: a widget 300 pixels from the centre of
            // a view 400 high gets 1.5, so the steps shrink as it comes near.
            game.TurnWheel(2 * (TestEngine.MiddleOf(widget).Y - view.Centre.Y) / view.Height);
            game.RunSeconds(0.15f);
        }

        // Checked again, for the loop also ends when the turns run out or the widget goes
        // inactive.
        return widget.IsActive && TestEngine.Reaches(widget);
    }
}
