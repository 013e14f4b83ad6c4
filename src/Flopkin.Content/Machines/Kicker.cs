namespace Flopkin.Content.Machines;

/// <summary>A spring that throws things while its machine is on, with a rest between two kicks.</summary>
internal abstract class Kicker(MachineController machine) : Component
{
    private const float RestSeconds = 0.45f;

    public readonly Signal Kicked = new();

    private float lastKickTime = float.NegativeInfinity;

    protected bool IsOn => machine.isActive;

    protected float SecondsSinceKick => Time.Now - lastKickTime;

    /// <summary>Gives a speed to the whole of the thing that a body belongs to: a figure thrown by one limb would be torn.</summary>
    protected static void Throw(Body part, Vector2 direction, float speed)
    {
        foreach (var body in BattleManager.Current.OwnerOf(part.Transform).Object.GetAllInChildren<Body>())
            body.AddImpulse(direction * (speed - Vector2.Dot(body.Velocity, direction)) * body.Mass);
    }

    /// <summary>False while it is off or resting.</summary>
    protected bool TryKick()
    {
        if (!IsOn || SecondsSinceKick < RestSeconds)
            return false;

        lastKickTime = Time.Now;
        Kicked.Raise();
        return true;
    }
}
