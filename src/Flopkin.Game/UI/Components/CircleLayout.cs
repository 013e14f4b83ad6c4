/*
 * Spreads the children from the first at 0 degrees in steps of 360 / count, so four stand 90
 * apart.
 */
namespace Flopkin.Game.UI.Components;

/// <summary>Spaces its children evenly round a circle.</summary>
public sealed class CircleLayout : Component
{
    public float radius = 5;

    public void SetPosition()
    {
        foreach (var (i, child) in Transform.Children.Index())
            child.Position = Transform.Position + Angles.ToDirection(360f / Transform.Children.Count * i) * radius;
    }
}
