namespace Flopkin.Game.UI.Context;

/// <summary>
/// The context popup of one kind of thing, with the controls that all kinds have: weight, size, freeze and flip.
/// It closes when its target is gone, so its operations may count on one.
/// </summary>
public abstract class ActivityPopup<TSelf, TTarget> : ContextPopup<TSelf>
    where TSelf : ActivityPopup<TSelf, TTarget> where TTarget : Component
{
    /// <summary>The size panel stays put while its target only trembles.</summary>
    private const float FollowSlack = 0.05f;

    /// <summary>From the target to the middle of the size panel: enough to clear a figure that is held by its foot.</summary>
    private const float SizePanelDistance = 330;

    private static readonly Vector2 SizePanelMargin = new(16);

    /// <summary>Holds <see cref="sliderWeght"/>.</summary>
    public SceneObject WeightPanel = null!;

    public Slider sliderWeght = null!, sliderX = null!, sliderY = null!;

    /// <summary>The size panel, which hangs on the target.</summary>
    public UiRect RectSize = null!;

    private Vector2 lastPosResize;

    public TTarget Target { get; private set; } = null!;

    public bool isShowResize => RectSize.Object.IsActiveSelf;

    public bool IsFrozen => TargetBody.OrNull()?.Constraints == BodyConstraints.All;

    /// <summary>Whether the freeze button is lit, and the one that switches the target on: aim, fight or power.</summary>
    public bool IsFreezeLit { get; private set; }

    /// <inheritdoc cref="IsFreezeLit"/>
    public bool IsSwitchLit { get; private set; }

    /// <summary>What reports call this kind of thing.</summary>
    protected abstract string Kind { get; }

    protected abstract string CodeName { get; }

    /// <summary>The body that is weighed and frozen.</summary>
    protected abstract Body? TargetBody { get; }

    /// <summary>What the size sliders show the scale of, and their panel follows.</summary>
    protected virtual Transform? Resized => Target.Transform;

    /// <summary>Opens the popup on a target, in place of any other context popup.</summary>
    public static TSelf? Create(TTarget target)
    {
        if (OpenAlone() is not { } popup)
            return null;

        popup.Target = target;
        popup.text.Text = Captions.InWords(popup.CodeName);
        popup.ClearAllSlider();
        popup.Init();
        return popup;
    }

    /// <summary>
    /// What a press does: it opens the popup, unless that is open on the target already or the screen is hidden. Gives the
    /// popup that now shows for the target, if any.
    /// </summary>
    public static TSelf? Offer(TTarget target)
    {
        if (Instance?.Target != target && ScreenMain.Current is { IsHiden: false })
            Create(target);
        return Instance?.Target == target ? Instance : null;
    }

    public abstract void ClickWeght();

    public abstract void ClickResize();

    public abstract void ClickFreeze();

    public abstract void SetSizeX();

    public abstract void SetSizeY();

    public virtual void ClearAllSlider()
    {
        ShowSliderWeght(false);
        ShowResize(false);
    }

    public void ShowSliderWeght(bool show) => WeightPanel.SetActive(show);

    public void ShowResize(bool show) => RectSize.Object.SetActive(show);

    /// <summary>Despite its name, this lights the freeze button.</summary>
    public void SetUIButtonWeight(bool on) => IsFreezeLit = on;

    public void SetUIButtonAutoActive(bool on) => IsSwitchLit = on;

    public void SetValueSliderWeght(float value) => sliderWeght.Value = value;

    public void SetValueSliderReSize()
    {
        if (Resized?.LocalScale is { } scale)
            (sliderX.Value, sliderY.Value) = (MathF.Abs(scale.X), MathF.Abs(scale.Y));
    }

    /// <summary>Fits the controls to the target.</summary>
    protected virtual void Init()
    {
    }

    /// <summary>Runs every frame, since the target also changes without a click here, as when the fight button starts everybody.</summary>
    protected virtual void LightButtons() => SetUIButtonWeight(IsFrozen);

    protected void Report(string suffix) => TrackingManager.Instance.TrackingSelectionActivity(Kind, CodeName + suffix);

    /// <summary>How most clicks begin: the panels close, and the click is reported.</summary>
    protected void Begin(string suffix)
    {
        ClearAllSlider();
        Report(suffix);
    }

    protected void OpenWeight(string suffix)
    {
        Begin(suffix);
        if (TargetBody.OrNull() is not { } body)
            return;

        SetValueSliderWeght(body.Mass);
        ShowSliderWeght(true);
    }

    protected void OpenResize(string suffix)
    {
        Begin(suffix);
        SetValueSliderReSize();
        ShowResize(true);
    }

    /// <summary>The scale that the sliders show. What is mirrored stays so.</summary>
    protected Vector2 ChosenScale() =>
        Vector2.CopySign(new Vector2(sliderX.Value, sliderY.Value), Resized?.LocalScale ?? Vector2.One);

    protected override void OnLateFrame()
    {
        if (Target is not { Object.IsDoomed: false, Object.IsActive: true })
        {
            OnCloseBtnClick();
            return;
        }

        LightButtons();
        if (isShowResize && !sliderX.IsPressed && !sliderY.IsPressed)
            FollowTarget();
    }

    private void FollowTarget()
    {
        if (Resized?.DrawnPose.Position is not { } position)
            return;

        if (Vector2.Distance(position, lastPosResize) > FollowSlack)
            lastPosResize = position;

        var point = Canvas.FromScreen(BattleManager.Current.CamBattle.WorldToScreen(lastPosResize));

        // It keeps on the screen and to the left of the buttons, above the target where there is room.
        var least = Canvas.FromScreen(Vector2.Zero) - RectSize.Bounds.Min + SizePanelMargin;
        var most = Canvas.FromScreen(PivotBase.ScreenBounds.Min with { Y = Viewport.Size.Y }) - RectSize.Bounds.Max - SizePanelMargin;
        point.Y += point.Y + SizePanelDistance <= most.Y ? SizePanelDistance : -SizePanelDistance;
        RectSize.Transform.Position = Vector2.Clamp(point, least, most);
    }
}
