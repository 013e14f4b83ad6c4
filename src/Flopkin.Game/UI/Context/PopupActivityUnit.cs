/*
 * Drives the unit itself for fighting, picking up, team, camera and flip, but its PressedLimb for
 * weight, size and freeze. That limb is looked up afresh at each use, so the inherited body and
 * scale follow a new press while the popup stays open. Opening clears the panels and then runs
 * Init; after that, each late frame refreshes the buttons and the caption.
 */
namespace Flopkin.Game.UI.Context;

/// <summary>The context popup of a unit. Weight, size and freeze act on the limb that was pressed last.</summary>
public sealed class PopupActivityUnit : ActivityPopup<PopupActivityUnit, ActivityUnit>
{
    private const float FirstRange = 8;

    /// <summary>The fight and pick-up buttons.</summary>
    public Transform PivotAutoAtk = null!, PivotActive = null!;

    /// <summary>Holds <see cref="sliderAutoAtk"/>, which sets the range.</summary>
    public SceneObject RangePanel = null!;

    public Slider sliderAutoAtk = null!;
    public SceneObject SetTeamObj = null!;

    /// <summary>
    /// The limb that the caption names, kept so that the text is rewritten only when the limb
    /// changes.
    /// </summary>
    private Body? captioned;

    protected override string Kind => "Unit";

    protected override string CodeName => Target.unit.CodeName;

    protected override Body? TargetBody => GetCurrentBodyParts()?.rgBody;

    protected override Transform? Resized => GetCurrentBodyParts()?.Transform;

    public BodyParts? GetCurrentBodyParts() => Target.PressedLimb;

    public void ClickActive()
    {
        Begin("/Active");
        Target.PickUpObj();
    }

    public void ClickAutoAtk()
    {
        ClearAllSlider();
        Target.StartAutoAtk();
        // This comes before the panel is shown, because ShowSliderAutoAtk copies the unit's
        // RangeLockAt onto the slider.
        Target.SetRangeAtk(FirstRange, showFx: true);
        ShowSliderAutoAtk(Target.ReadyFight);
        if (Target.ReadyFight)
            Report("/AutoAtk");
    }

    public void SetRangeAtk() => Target.SetRangeAtk(sliderAutoAtk.Value, showFx: true);

    public void SetValueSliderAtk(float value) => sliderAutoAtk.Value = value;

    public void ShowSliderAutoAtk(bool show)
    {
        SetValueSliderAtk(Target.RangeLockAt);
        RangePanel.SetActive(show);
        Target.ShowFXRangeAtk(show);
    }

    public override void ClickWeght()
    {
        Begin("/Weight");
        UpdateWeght(true);
    }

    /// <summary>
    /// Puts the pressed limb's range and mass on the slider, and shows that if asked to. The range comes first, since limbs
    /// differ in it and a value outside the old range would be cut.
    /// </summary>
    public void UpdateWeght(bool show)
    {
        // With no limb pressed, the weight click has closed the panels and opens none.
        if (GetCurrentBodyParts() is not { } limb)
            return;

        (sliderWeght.Min, sliderWeght.Max) = (limb.MinWeight, limb.MaxWeight);
        SetValueSliderWeght(limb.rgBody.Mass);
        if (show)
            ShowSliderWeght(true);
    }

    public void SetWeghtless() => Target.SetWeightless(sliderWeght.Value);

    public override void ClickResize() => OpenResize("/Resize");

    /// <summary>
    /// Each slider changes one axis and passes the limb's present scale for the other. A limb at
    /// (-1, 1) with the X slider at 1.5 gets (-1.5, 1).
    /// </summary>
    public override void SetSizeX() => Target.Resize(ChosenScale().X, Resized?.LocalScale.Y ?? 1);

    public override void SetSizeY() => Target.Resize(Resized?.LocalScale.X ?? 1, ChosenScale().Y);

    public override void ClickFreeze()
    {
        Begin("/Freeze");
        Target.FreezeBodyParts(GetCurrentBodyParts());
    }

    public void ClickTeam()
    {
        ClearAllSlider();
        SetTeamObj.SetActive(true);
    }

    public void SetTeam(int team) => Target.SetTeam(team);

    public void ClickFollowCamera()
    {
        ClearAllSlider();
        Target.ClickFollowCameraBattle();
    }

    public void SetFlip()
    {
        ClearAllSlider();
        Target.Flip();
    }

    public override void ClearAllSlider()
    {
        // Create calls this too, and sets Target first because hiding the range panel reads the
        // unit.
        base.ClearAllSlider();
        ShowSliderAutoAtk(false);
        SetTeamObj.SetActive(false);
    }

    public override void OnCloseBtnClick()
    {
        base.OnCloseBtnClick();
        // The popup also closes because its unit is gone, hence the check before the range effect
        // is hidden.
        Target.OrNull()?.ShowFXRangeAtk(false);
    }

    protected override void LightButtons()
    {
        base.LightButtons();
        SetUIButtonAutoActive(Target.ReadyFight);
    }

    protected override void Init()
    {
        UpdateWeght(false);
        // A unit that is already set to fight gets its range panel back, which Create has just
        // closed.
        ShowSliderAutoAtk(Target.ReadyFight);
    }

    protected override void OnLateFrame()
    {
        base.OnLateFrame();
        // Create put the unit's name here; the limb that TouchManager holds replaces it.
        if (TouchManager.Instance?.LastBodyPartsTarget is { } limb && limb != captioned)
            (captioned, text.Text) = (limb, Captions.InWords(limb.Object.Name));
    }
}
