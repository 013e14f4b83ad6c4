namespace Flopkin.Game.Scene.Units;

/// <summary>Points a hanging arm in a direction. A hand can be used for as long as this is enabled.</summary>
public sealed class Arms : BodyTurner
{
    /// <summary>The share of the remaining turn that is made per frame.</summary>
    public float speed;

    /// <summary>Where the arm points; zero leaves it alone.</summary>
    public Vector2 difference;

    public Body Rb => rb;

    protected override void OnFrame()
    {
        if (!difference.IsNear(Vector2.Zero))
            Turn(Angles.ShortestTurn(rb.Rotation, Angles.FromDirection(new Vector2(-difference.Y, difference.X))), speed);
    }
}
