/*
 * Carries the shared controls over to a machine, writing mass and scale straight to its body and
 * transform.
 */
namespace Flopkin.Game.UI.Context;

/// <summary>The context popup of a machine.</summary>
public sealed class PopupActivityMachine : OneBodyPopup<PopupActivityMachine, MachineController>
{
    protected override string Kind => "Machine";

    protected override string CodeName => Target.CodeName;

    protected override Body TargetBody => Target.rigidbody;

    public void ClickActive()
    {
        // The state is read after the call, so only a click that leaves the machine active is
        // reported.
        Target.ActiveMachine();
        if (Target.isActive)
            Report("/Active");
    }

    public override void ClickWeght() => OpenWeight("/Set_Weight");

    public override void SetWeghtless() => TargetBody.Mass = sliderWeght.Value;

    public override void ClickResize() => OpenResize("/Set_Size");

    public override void ClickFreeze()
    {
        ClearAllSlider();
        // A toggle, so IsFrozen must be read afterwards: freezing is reported and thawing is not.
        TargetBody.ToggleFrozen();
        if (IsFrozen)
            Report("/Set_Freeze");
    }

    protected override void LightButtons()
    {
        base.LightButtons();
        SetUIButtonAutoActive(Target.isActive);
    }

    protected override void Init() => (sliderWeght.Min, sliderWeght.Max) = (Target.MinWeght, Target.MaxWeght);

    /// <summary>
    /// The scale keeps its mirroring: a flipped machine with the sliders at 2 gets (-2, 2).
    /// </summary>
    protected override void Resize(Vector2 scale) => Target.Transform.LocalScale = scale;
}
