namespace Flopkin.Content.Machines;

/// <summary>The drive of the spring table's board: it keeps the board bobbing, and throws whatever lies on it.</summary>
/// <remarks>The springs alone would leave the table's switch with nothing to do.</remarks>
internal sealed class Launcher(MachineController machine, Body board) : Kicker(machine)
{
    private const float ThrowSpeed = 10, BoardSpeed = 7;
    private const float BobForce = 70, BobsPerSecond = 2;

    protected override void OnPhysicsStep()
    {
        if (IsOn)
            board.AddForce(Transform.Up * BobForce * MathF.Sin(MathF.Tau * BobsPerSecond * Time.Now));
    }

    protected override void OnContactStay(Contact contact)
    {
        var liesOnTop = Vector2.Dot(contact.Normal, Transform.Up) < -0.5f;
        if (!liesOnTop || contact.OtherBody is not { } load || !TryKick())
            return;

        Throw(load, Transform.Up, ThrowSpeed);
        board.AddImpulse(Transform.Up * BoardSpeed * board.Mass);
    }
}
