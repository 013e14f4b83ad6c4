namespace Flopkin.Content.Machines;

/// <summary>Puts a sprung board back on top of its base when a jolt has carried it through.</summary>
internal sealed class BumpStop(Body board, float lowestHeight) : Component
{
    protected override void OnPhysicsStep()
    {
        if (Transform.ToLocal(board.Position).Y >= lowestHeight / 2)
            return;

        board.Transform.Position = Transform.ToWorld(new Vector2(0, lowestHeight));
        board.Velocity = Require<Body>().Velocity;
    }
}
