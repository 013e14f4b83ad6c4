/*
 * Passes the buttons and sliders of a vehicle's popup on to the targeted ActivityDriving and its
 * controller. Init fits the popup to that vehicle: it shows or hides the drive controls and puts
 * the target's own words on the two captions. LightButtons matches the switch button to whether
 * the controller is active. The click handlers call inherited helpers such as Begin and Report
 * with a path-like name, and leave the real work to the target.
 */
namespace Flopkin.Game.UI.Context;

/// <summary>The context popup of a vehicle.</summary>
public sealed class PopupAvtivityDriving : ActivityPopup<PopupAvtivityDriving, ActivityDriving>
{
    /// <summary>The drive controls.</summary>
    public readonly List<SceneObject> ActionGroup = [];

    /// <summary>The switch and the force button, which each vehicle names for itself.</summary>
    public Label? SwitchCaption, ForceCaption;

    public DrivingController Vehicle => Target.drivingController;

    protected override string Kind => "Driving";

    protected override string CodeName => Vehicle.CodeName;

    protected override Body? TargetBody => Target.PressedBody;

    protected override Transform Resized => Target.mainTarget;

    public void ClickActiveDriving()
    {
        Begin("/Active");
        Target.ActiveDriving();
    }

    /// <summary>
    /// Reports only if the vehicle is active after the call, so a click that leaves it inactive
    /// goes unreported.
    /// </summary>
    public void ClickActive()
    {
        ClearAllSlider();
        Target.SetActive();
        if (Vehicle.IsActive)
            Report("/Active");
    }

    /// <summary>
    /// Wraps the whole number so that both overloads pass through the one null check on the target.
    /// </summary>
    public void ClickControllMove(int direction) => ClickControllMove(new DataFloatEvent(direction));

    // A hold button sends its last 0 as the popup closes, which may be because the vehicle is gone.
    public void ClickControllMove(DataFloatEvent direction) => Target.OrNull()?.drivingController.MoveHorizontal(direction.data);

    public void ClickForceActive()
    {
        Begin("/ForceActive");
        Vehicle.GetForceActive();
    }

    public override void ClickFreeze()
    {
        Begin("/Set_Freeze");
        FreezeBodyParts();
    }

    public void FreezeBodyParts() => Target.FreezeCurItem(TargetBody);

    public override void ClickWeght() => OpenWeight("/Weight");

    public void SetWeightless(float value) => Target.SetWeightless(value);

    public override void ClickResize() => OpenResize("/ReSize");

    /// <summary>
    /// Only the width comes from the chosen scale. The present height is handed back unchanged, and
    /// SetSizeY does the reverse.
    /// </summary>
    public override void SetSizeX() => Target.Resize(ChosenScale().X, Resized.LocalScale.Y);

    public override void SetSizeY() => Target.Resize(Resized.LocalScale.X, ChosenScale().Y);

    public void ClickFlip()
    {
        Report("/Set_Fip");
        Target.Flip();
    }

    public void SetUIButtonActive(bool on) => SetUIButtonAutoActive(on);

    protected override void LightButtons()
    {
        base.LightButtons();
        SetUIButtonActive(Vehicle.IsActive);
    }

    protected override void Init()
    {
        ActionGroup.ForEach(controls => controls.SetActive(Target.IsActiveAvlid));
        Name(SwitchCaption, Target.SwitchWord);
        Name(ForceCaption, Target.ForceWord);
    }

    /// <summary>
    /// A null word empties the caption and hides the whole button around it, while an empty word
    /// leaves the button showing.
    /// </summary>
    private static void Name(Label? caption, string? word)
    {
        caption?.Text = word ?? "";
        caption?.Object.GetInParents<Button>()?.Object.SetActive(word is not null);
    }
}
