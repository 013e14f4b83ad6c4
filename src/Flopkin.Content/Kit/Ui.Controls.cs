/*
 * Builds the controls that hold a value by laying out panels and labels, then handing them to the
 * component that runs the control. The parts come first because the component is given references
 * to them; the colour picker gets only a box. A builder that takes a listener adds it last,
 * through Bind, which passes over a null one. The drop-down also gives its component BuildOptions,
 * which fills a list with one row for each option and scrolls to the current one.
 */
namespace Flopkin.Content.Kit;

// Controls that hold a value.
public static partial class Ui
{
    private const float ControlWidth = 360;
    private const float TextInset = 22;
    private const float KnobSize = 40;
    private const float OptionHeight = 60;
    private const float OptionGap = 4;
    private const float OptionPadding = 8;

    // The half row shows that there are more.
    private const float MostOptionsShown = 6.5f;

    public static Toggle Toggle(this SceneObject parent, string name, bool isOn = false, Action<bool>? onChange = null)
    {
        // How far the knob's centre moves. The panel is 40 + 44 + 12 = 96 wide and the knob goes
        // from -22 to 22, which leaves 6 units between it and the edge at either end.
        const float travel = 44;
        var box = parent.Panel(name, Theme.Plum, radius: KnobSize).Sized(KnobSize + travel + 12, KnobSize + 12);
        var (track, knob) = (box.Require<Panel>(), box.Knob());
        var toggle = box.Add(new Toggle { IsOn = isOn, Show = Show });
        toggle.Changed.Bind(onChange);
        return toggle;

        // Takes a fraction rather than a yes or no, so the colour and the knob can also stand part
        // of the way: 0.5 puts the knob in the middle.
        void Show(float on)
        {
            track.Color = Color.Lerp(Theme.Plum, Theme.Teal, on);
            knob.AnchoredPosition = new Vector2((on - 0.5f) * travel, 1);
        }
    }

    public static Slider Slider(
        this SceneObject parent, string name, float min = 0, float max = 1, float value = 0, Action<float>? onChange = null)
    {
        var box = parent.Box(name, ControlWidth, 56);
        // Inset by half a knob at both ends, so that the knob, centred on the very end of the
        // track, still lies within the box.
        var track = box.Panel("Track", Theme.Plum).Tall(16).StretchAcross(KnobSize / 2, KnobSize / 2);
        var fill = track.Panel("Fill", Theme.Yellow).Stretch();
        var slider = box.Add(new Slider
        {
            Min = min,
            Max = max,
            Value = value,
            Track = UiRect.Of(track),
            Fill = UiRect.Of(fill),
            Handle = track.Knob(),
        });
        // Added after the starting value is set, so setting that value does not reach the caller's
        // listener.
        slider.Changed.Bind(onChange);
        return slider;
    }

    /// <summary>A bar that only shows a value, such as progress or fuel.</summary>
    public static Slider Gauge(this SceneObject parent, string name, Color? color = null)
    {
        var box = parent.Panel(name, Theme.DeepInk).Sized(ControlWidth, 32);
        // The fill lies in an inset group, so even a full bar leaves a rim of 5 units of the dark
        // panel.
        var fill = box.Group("Track").Stretch(5).Panel("Fill", color ?? Theme.Yellow).Stretch();
        box.Add(new UiGroup { BlocksPointer = false });
        return box.Add(new Slider { Fill = UiRect.Of(fill) });
    }

    public static TextField Field(this SceneObject parent, string name, string placeholder = "", Action<string>? onEditEnd = null)
    {
        var box = parent.Panel(name, Theme.Paper, Theme.ButtonRadius).Sized(ControlWidth, Theme.ControlSize);
        // Clips text that is longer than the field, which would otherwise run across the padding
        // and out of the panel.
        var window = box.Group("Window").Stretch(Insets.Symmetric(TextInset, 0)).Add<UiClip>().Object;
        var hint = window.Label("Placeholder", placeholder, color: Theme.Steel, align: Anchor.Left).Stretch();
        hint.IsBold = false;
        var text = window.Label(TextName, "", color: Theme.Ink).Stretch();
        var field = box.Add(new TextField { Label = text, Placeholder = hint, Accent = Theme.Blue });
        field.EditEnded.Bind(onEditEnd);
        return field;
    }

    /// <summary>The rows of its open list are named after their options.</summary>
    public static DropDown DropDown(this SceneObject parent, string name, IEnumerable<string> options, Action<int>? onChange = null)
    {
        var box = parent.Box(name, ControlWidth, Theme.ControlSize);
        box.Add(new Panel { Color = Theme.Plum, Radius = Theme.ButtonRadius, Lip = Theme.Lip, LipColor = Theme.DeepInk });
        box.Icon(IconName, "chevron-down", 32).At(Anchor.Right, 18);
        // The icon covers 18 to 50 units from the right edge, so an inset of 60 keeps a long
        // caption 10 units clear of it.
        var caption = box.Label(TextName, "", align: Anchor.Left).Stretch(new Insets(Left: TextInset, Right: 60));
        var dropDown = box.Add(new DropDown { Caption = caption, BuildList = BuildOptions });
        dropDown.Options.AddRange(options);
        dropDown.Changed.Bind(onChange);
        return dropDown;
    }

    public static ColorPicker ColorPicker(this SceneObject parent, string name, Action<Color>? onChange = null)
    {
        var picker = parent.Box(name, ControlWidth, 320).Add<ColorPicker>();
        picker.Changed.Bind(onChange);
        return picker;
    }

    private static void BuildOptions(DropDown dropDown, SceneObject list)
    {
        // The last row has no gap below it, hence the one taken off. Three options give 3 * 64 - 4
        // + 16 = 204; ten are cut to 6.5 rows, 428.
        var height =
            MathF.Min(dropDown.Options.Count, MostOptionsShown) * (OptionHeight + OptionGap) - OptionGap + 2 * OptionPadding;
        // The 4 extra units make up for the margin of 2 that the scrolling list keeps on each
        // side, within the border.
        list.Tall(height + 4).Add(new Panel
        {
            Color = Theme.DeepInk,
            Radius = Theme.PanelRadius,
            BorderWidth = 2,
            BorderColor = Theme.Plum,
        });
        // From seven options on the list scrolls, and the wider padding keeps the rows from under
        // the bar.
        var right = dropDown.Options.Count > MostOptionsShown ? ScrollBarWidth : OptionPadding;
        var view = list.ScrollList("Options", OptionGap, (Insets)OptionPadding with { Right = right }).Stretch(2);
        foreach (var (index, option) in dropDown.Options.Index())
        {
            // A clear lip makes Styled set the lip's height to 0, so the rows lie flat.
            var style =
                (index == dropDown.Value ? ButtonStyle.Chosen : ButtonStyle.Plain with { Face = Theme.DeepInk }) with { Lip = Color.Clear };
            var row = view.Content.Object.Button(option, () => dropDown.Choose(index)).Tall(OptionHeight);
            // An inset of 14 and the list's padding of 8 add up to 22, the inset of the closed
            // caption.
            var text =
                row.Object.Label(TextName, option, align: Anchor.Left).Stretch(Insets.Symmetric(TextInset - OptionPadding, 0));
            text.ReadsTags = dropDown.Caption.ReadsTags;
            // Must follow the label: Styled colours the words by finding the child called "Text",
            // which did not exist when Button first styled the row.
            row.Styled(style);
        }

        // Rows are added in the order of the options, so an option's index is also its row's. The
        // value must be the index of an existing option, or the lookup throws.
        view.Reveal(UiRect.Of(view.Content.Transform.Children[dropDown.Value].Object));
    }

    private static UiRect Knob(this SceneObject parent) => parent.Box("Knob", KnobSize, KnobSize)
        .Add(new Panel { Color = Color.White, Radius = KnobSize, Lip = 3, LipColor = Theme.Shadow }).Box;

    private static void Bind<T>(this Signal<T> signal, Action<T>? listener)
    {
        if (listener is not null)
            signal.Add(listener);
    }
}
