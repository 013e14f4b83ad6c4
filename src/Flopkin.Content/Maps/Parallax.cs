namespace Flopkin.Content.Maps;

/// <summary>Makes a layer of scenery seem far away, by taking it part of the way along with the camera.</summary>
public sealed class Parallax : Component
{
    /// <summary>0 stands still in the world and 1 stands still on the screen.</summary>
    public Vector2 Follow;

    /// <summary>The width after which the layer repeats, so that it can be kept near the camera unnoticed; 0 if it does not.</summary>
    public float Period;

    /// <summary>Sideways, in units a second.</summary>
    public float Drift;

    protected override void OnLateFrame()
    {
        if (Camera.FindMain() is not { Transform.Position: var eye })
            return;

        var place = eye * Follow + Vector2.UnitX * Drift * Time.Now;
        if (Period > 0)
            place.X += MathF.Round((eye.X - place.X) / Period) * Period;
        Transform.LocalPosition = place;
    }
}
