namespace Flopkin.Game.UI.Context;

/// <summary>The context popup of a hand-held item.</summary>
public sealed class PopupActivityItem : OneBodyPopup<PopupActivityItem, ActivityItem>
{
    /// <summary>The aim and fire buttons.</summary>
    public Transform pivotButtonAutoAtk = null!, pivotButtonShoot = null!;

    /// <summary>Holds those two, for the items that offer them.</summary>
    public SceneObject ActionObj = null!;

    /// <summary>Holds them and the use button. It is left out when none of them would do anything.</summary>
    public SceneObject UseRow = null!;

    /// <summary>The use and fire buttons, which show only for an item that does something when it is activated.</summary>
    public readonly List<SceneObject> ActivationControls = [];

    protected override string Kind => "Item";

    protected override string CodeName => Target.itemController.codeName;

    protected override Body TargetBody => Target.itemController.Rg;

    public void ClickActive()
    {
        Begin("/Active");
        Target.ActiveItem(true, isOne: true);
    }

    public void ClickAutoAtk()
    {
        ClearAllSlider();
        if (!Target.isAimming)
            Report("/AutoArm");
        Target.StartLookAt(!Target.isAimming);
    }

    /// <summary>Called every frame while the fire button is held.</summary>
    public void HoldActive() => Target.HoldShoot();

    public void UnHoldActive() => Target.itemController.UnActiveShootEvent.Raise();

    public override void ClickWeght() => OpenWeight("/Weight");

    public override void SetWeghtless() => Target.WeightLess(sliderWeght.Value);

    public override void ClickResize() => OpenResize("/Resize");

    public override void ClickFreeze()
    {
        Begin("/Freeze");
        Target.Freeze();
    }

    public override void ClickFlip()
    {
        Begin("/Flip");
        Target.Flip();
    }

    public void SetUIButtonFreeze(bool on) => SetUIButtonWeight(on);

    protected override void LightButtons()
    {
        SetUIButtonFreeze(IsFrozen);
        SetUIButtonAutoActive(Target.isAimming);
    }

    protected override void Init()
    {
        // A syringe is aimed, but it acts by its needle alone.
        var acts = Target.itemController.OnActive.HasListeners;
        ActionObj.SetActive(Target.IsAutoAtkUIValued);
        ActivationControls.ForEach(control => control.SetActive(acts));
        UseRow.SetActive(Target.IsAutoAtkUIValued || acts);
        Target.currentReload = Target.RateReload;
        sliderWeght.Max = Target.MaxWeight;
    }

    protected override void Resize(Vector2 scale) => Target.Resize(scale.X, scale.Y);
}
