namespace Flopkin.Game.Scene;

/// <summary>What the popup of a plain object or a block drives.</summary>
public sealed class ActivityObject : Component
{
    /// <summary>Highlighted when the object is pressed.</summary>
    public required SpriteRenderer Visual;
    public required Body rigidbody;
    public required string CodeName;

    /// <summary>The mass that the weight slider multiplies.</summary>
    public float Weight = 1;

    public void Freeze() => rigidbody.ToggleFrozen();

    public void WeightLess(float ratio) => rigidbody.Mass = Weight * ratio;

    public void Resize(float x, float y) => Transform.LocalScale = new Vector2(x, y);
}
