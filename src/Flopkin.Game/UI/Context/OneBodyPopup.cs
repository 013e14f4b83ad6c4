namespace Flopkin.Game.UI.Context;

/// <summary>The popup of a thing that is weighed, sized and flipped as a whole. Its two size sliders move together.</summary>
public abstract class OneBodyPopup<TSelf, TTarget> : ActivityPopup<TSelf, TTarget>
    where TSelf : OneBodyPopup<TSelf, TTarget> where TTarget : Component
{
    public abstract void SetWeghtless();

    public virtual void ClickFlip()
    {
        Begin("/Set_Flip");
        Target.Transform.LocalScale *= new Vector2(-1, 1);
    }

    public sealed override void SetSizeX() => SetSize(sliderX.Value);

    public sealed override void SetSizeY() => SetSize(sliderY.Value);

    protected abstract void Resize(Vector2 scale);

    private void SetSize(float size)
    {
        sliderX.Value = sliderY.Value = size;
        Resize(ChosenScale());
    }
}
