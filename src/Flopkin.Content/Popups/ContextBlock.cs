using Flopkin.Content.Screens;

namespace Flopkin.Content.Popups;

/// <summary>Lays out a context popup: a captioned card of buttons, four abreast, with the drawers that open below it.</summary>
internal sealed class ContextBlock
{
    public const float Gap = 8;

    private const int Columns = 4;
    private const float Padding = 18;
    private const float Width = Columns * (PlayLayout.ButtonWidth + Gap) - Gap + 2 * Padding;
    private const float LeastMass = 0.1f, MostMass = 1000;
    private const float LeastSize = 0.4f, MostSize = 3;

    private static readonly Insets CardPadding = new(Padding, 12, Padding, Padding + Theme.Lip);

    private readonly SceneObject root, stack, card;

    private ContextBlock(SceneObject root)
    {
        this.root = root.Stretch();
        stack = root.Column("Block", Theme.Gap + Theme.Lip).Wide(Width).At(Anchor.TopRight);
        stack.Add<PopIn>();
        card = stack.Column("Card", Theme.Gap + 2, CardPadding).Backed();
    }

    /// <summary>The card, with the popup's caption and a "ClosePopup" button.</summary>
    public static ContextBlock Of<TSelf>(ContextPopup<TSelf> popup) where TSelf : ContextPopup<TSelf>
    {
        var block = new ContextBlock(popup.Object);
        var header = block.card.Box("Header", height: 40);
        popup.PivotBase = UiRect.Of(block.stack);
        popup.text = header.Label("Caption", "", align: Anchor.Left).Stretch(new Insets(Left: 6, Right: 52));
        popup.text.ReadsTags = false;
        header.IconButton("ClosePopup", "close", popup.OnCloseBtnClick, style: ButtonStyle.Plain with { Lip = Color.Clear })
            .Sized(40, 40).At(Anchor.Right);
        return block;
    }

    /// <summary>The card, with the "WeightSlider" in its drawer and the panel of "SizeX" and "SizeY".</summary>
    public static ContextBlock Of<TSelf, TTarget>(ActivityPopup<TSelf, TTarget> popup, Action onWeight)
        where TSelf : ActivityPopup<TSelf, TTarget> where TTarget : Component
    {
        var block = Of<TSelf>(popup);
        popup.WeightPanel = block.Drawer("WeightPanel");
        popup.sliderWeght = Dial(popup.WeightPanel, "WeightSlider", "Weight", "{0:0.#} kg", LeastMass, MostMass, onWeight);

        var panel = HiddenPanel(block.root, "SizePanel").Wide(Width);
        popup.RectSize = UiRect.Of(panel);
        popup.sliderX = Dial(panel, "SizeX", "Width", "× {0:0.0}", LeastSize, MostSize, popup.SetSizeX);
        popup.sliderY = Dial(panel, "SizeY", "Height", "× {0:0.0}", LeastSize, MostSize, popup.SetSizeY);
        return block;
    }

    /// <summary>A slider for a positive amount, under its name and its value.</summary>
    public static Slider Dial(SceneObject panel, string name, string word, string format, float min, float max, Action onChange)
    {
        var header = panel.Box(name + "Header", height: 30);
        header.Heading("Word", word).At(Anchor.Left, 6);
        var slider = panel.Slider(name, min, max, onChange: _ => onChange()).Tall(48);
        slider.IsLogarithmic = true;
        header.Label("Value", "", Theme.HeadingText, Theme.Yellow).At(Anchor.Right, 6).Object.Add(new SliderReadout(slider, format));
        return slider;
    }

    /// <summary>A row of the card, for up to four of <see cref="PlayLayout.BarButton"/>.</summary>
    public SceneObject Row(string name) => card.Row(name, Gap);

    /// <summary>A hidden panel below the card.</summary>
    public SceneObject Drawer(string name) => HiddenPanel(stack, name);

    /// <summary>The row of "Weight", "Size", "Pin" and "Flip".</summary>
    public void BodyRow<TSelf, TTarget>(ActivityPopup<TSelf, TTarget> popup, Action onFlip)
        where TSelf : ActivityPopup<TSelf, TTarget> where TTarget : Component
    {
        var row = Row("BodyRow");
        row.BarButton("Weight", "weight", "Weight", popup.ClickWeght).LitWhen(() => popup.WeightPanel.IsActiveSelf);
        row.BarButton("Size", "resize", "Size", popup.ClickResize).LitWhen(() => popup.isShowResize);
        row.BarButton("Pin", "snowflake", "Freeze", popup.ClickFreeze).LitWhen(() => popup.IsFreezeLit, ButtonStyle.On);
        row.BarButton("Flip", "flip", "Flip", onFlip);
    }

    private static SceneObject HiddenPanel(SceneObject parent, string name) =>
        parent.Column(name, 0, CardPadding with { Bottom = Theme.Gap }).Backed().Hidden();
}
