namespace Flopkin.Game.Objects.Effects;

/// <summary>Grows or shrinks the unit whose limb was hit.</summary>
public sealed class Resize : Component
{
    // A ray hits again and again, and a figure far beyond these sizes no longer holds together.
    private const float Smallest = 0.35f, Largest = 3;

    public float reSize = 1;

    /// <summary>Multiplies the size by <see cref="reSize"/>; otherwise divides it.</summary>
    public bool multiple = true;

    public void Use(BodyParts hit)
    {
        var unit = hit.mainBody;

        // The root stays where the unit was spawned, so scaling alone would fling a unit that has since walked away.
        var place = unit.PosMain;
        var size = unit.Transform.LocalScale.Y;
        unit.Transform.LocalScale *= Math.Clamp(multiple ? size * reSize : size / reSize, Smallest, Largest) / size;
        unit.Transform.Position += place - unit.PosMain;
    }
}
