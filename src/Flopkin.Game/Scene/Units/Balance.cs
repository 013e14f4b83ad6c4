namespace Flopkin.Game.Scene.Units;

/// <summary>The upright keeper: holds a body at an angle in the world.</summary>
public sealed class Balance : BodyTurner
{
    public float restingAngle;

    /// <summary>The share of the remaining turn that is made per second; 50 and more make all of it in one step.</summary>
    public float force = 750;

    public float curForce;

    /// <summary>The body is being dragged, and the keeper pauses.</summary>
    public bool isDarg;

    public void SetForce(bool isAvt)
    {
        curForce = isAvt ? force : 0;
        isDarg = !isAvt;
    }

    protected override void OnStart() => curForce = force;

    protected override void OnPhysicsStep()
    {
        if (!isDarg)
            TurnTowards(restingAngle, curForce * Time.PhysicsStep);
    }
}
