/*
 * Passes weight, size and freeze on to the object's own methods, while the panels, the paired size
 * sliders and the flip come from the base classes.
 */
namespace Flopkin.Game.UI.Context;

/// <summary>The context popup of a plain object or a block.</summary>
public sealed class PopupActivityObject : OneBodyPopup<PopupActivityObject, ActivityObject>
{
    protected override string Kind => "Object";

    protected override string CodeName => Target.CodeName;

    protected override Body TargetBody => Target.rigidbody;

    public override void ClickWeght() => OpenWeight("/Set_Weight");

    public override void SetWeghtless() => Target.WeightLess(sliderWeght.Value);

    public override void ClickResize() => OpenResize("/Set_Resize");

    public override void ClickFreeze()
    {
        // The report goes out before Freeze, on each click, whichever state the object ends in.
        Begin("/Set_Freeze");
        Target.Freeze();
    }

    protected override void Resize(Vector2 scale) => Target.Resize(scale.X, scale.Y);
}
