/*
 * Edits the block picked last, which is looked up through TouchManager at each use and not stored,
 * so the popup follows a new pick. Moving, turning and sizing go through Reshape, which changes
 * the block's parent transform and then rewelds the block; weight is written straight to the
 * rigidbody. OpenSlider closes both slider panels before it shows one, so they do not show
 * together. OnFrame closes the popup once there is no block.
 */
namespace Flopkin.Game.UI.Context;

/// <summary>Moves, turns, weighs, sizes and un-groups the block that was picked last in builder mode.</summary>
public sealed class PopupBuilderActivity : ContextPopup<PopupBuilderActivity>
{
    public const float LeastWeight = 1, MostWeight = 1000;
    public const float LeastSize = 1, MostSize = 3;

    public required float StepMove, StepRotate;
    public Slider sliderWeight = null!, sliderResize = null!;

    /// <summary>The panels of the two sliders.</summary>
    public SceneObject WeightPanel = null!, SizePanel = null!;

    /// <summary>The panel of move and turn buttons.</summary>
    public SceneObject positions = null!;

    public bool IsGrouped => Block?.g_control is not null;

    private static BuildingObject? Block => TouchManager.Instance?.LastBuilderData?.BuildingObject.OrNull();

    public static PopupBuilderActivity? Create()
    {
        var popup = OpenAlone();
        popup?.text.Text = Captions.InWords(Block?.Parent.Object.Name ?? "");
        return popup;
    }

    public void OnClickPositions() => positions.SetActive(!positions.IsActiveSelf);

    /// <summary>
    /// The sign of the direction picks the way: with a StepMove of 0.5, a direction of -1 lowers
    /// the block by 0.5.
    /// </summary>
    public void ClickMoveUp(int direction) => Reshape(parent => parent.Position += new Vector2(0, StepMove * direction));

    public void ClickMoveRight(int direction) => Reshape(parent => parent.Position += new Vector2(StepMove * direction, 0));

    public void ClickRotate(int direction) => Reshape(parent => parent.Rotation += StepRotate * direction);

    public void ClickRotate45(int direction) => Reshape(parent => parent.Rotation += 45 * direction);

    public void ClickUnGroup()
    {
        SnapSlide.Finish();
        Block?.UnGroup();
    }

    public void ClickWeightless() => OpenSlider(WeightPanel, sliderWeight, Block?.Rigidbody.Mass);

    public void ChangeWeight() => Block?.Rigidbody.Mass = sliderWeight.Value;

    /// <summary>
    /// The slider gets the size without its sign, so a width of -2 opens it at 2. With no block it
    /// opens at 1.
    /// </summary>
    public void ClickReSizeless() => OpenSlider(SizePanel, sliderResize, MathF.Abs(Block?.Parent.LocalScale.X ?? 1));

    public void ChangeReSize() => Reshape(parent => parent.LocalScale = new Vector2(sliderResize.Value));

    public void CloseSelectedSlider()
    {
        ClearAllSlider();
        SizePanel.SetActive(false);
    }

    /// <summary>
    /// Hides the weight panel alone; CloseSelectedSlider is the one that hides both.
    /// </summary>
    public void ClearAllSlider() => WeightPanel.SetActive(false);

    protected override void OnFrame()
    {
        if (Block is null)
            OnCloseBtnClick();
    }

    /// <summary>
    /// The order matters: a running slide is finished before the transform changes, and the reweld
    /// comes last so that it sees the new placement. With no block, only the slide is finished.
    /// </summary>
    private static void Reshape(Action<Transform> change)
    {
        SnapSlide.Finish();
        if (Block is not { } block)
            return;

        change(block.Parent);
        block.Reweld();
    }

    private void OpenSlider(SceneObject panel, Slider slider, float? value)
    {
        CloseSelectedSlider();
        slider.Value = value ?? slider.Min;
        panel.SetActive(true);
    }
}
