namespace Flopkin.Game.Objects.Effects;

/// <summary>Grows or shrinks the unit whose limb was hit.</summary>
public sealed class Resize : Component
{
    public float reSize = 1;

    /// <summary>Multiplies the size by <see cref="reSize"/>; otherwise divides it.</summary>
    public bool multiple = true;

    public void Use(BodyParts hit)
    {
        var unit = hit.mainBody;

        // The root stays where the unit was spawned, so scaling alone would fling a unit that has since walked away.
        var place = unit.PosMain;
        unit.Transform.LocalScale *= multiple ? reSize : 1 / reSize;
        unit.Transform.Position += place - unit.PosMain;
    }
}
