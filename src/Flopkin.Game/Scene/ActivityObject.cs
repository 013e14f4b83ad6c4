namespace Flopkin.Game.Scene;

/// <summary>What the popup of a plain object or a block drives.</summary>
public sealed class ActivityObject : Component
{
    /// <summary>Highlighted when the object is pressed.</summary>
    public required SpriteRenderer Visual;
    public required Body rigidbody;
    public required string CodeName;

    public void Freeze() => rigidbody.ToggleFrozen();

    /// <summary>The weight slider shows the body's mass, so it sets the mass itself.</summary>
    public void WeightLess(float mass) => rigidbody.Mass = mass;

    public void Resize(float x, float y) => Transform.LocalScale = new Vector2(x, y);
}
