using static Flopkin.Tests.PlatformLayer.Physics.Props;

namespace Flopkin.Tests.PlatformLayer.Physics;

public sealed class SleepTests
{
    // The hinge asks for more overlap than the contact allows, so the solver never has both exactly right, though nothing moves.
    // Held by a finger that stands still, they are left awake, since the finger may move at any time.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Crates_that_strain_against_each_other_but_lie_still_sleep_unless_held_and_wake_when_pushed(bool held)
    {
        using var run = new TestEngine();
        Ground();
        var (left, right) = (Crate(new Vector2(0, 0.5f)), Crate(new Vector2(1, 0.5f)));
        right.Object.Add(new HingeJoint
        {
            ConnectedBody = left,
            CollideConnected = true,
            AutoConnectedAnchor = false,
            ConnectedAnchor = new Vector2(0.96f, 0),
        });
        if (held)
            left.Object.Add(new TargetJoint { Anchor = new Vector2(0, 0.4f) });

        run.RunSeconds(4);

        // Asleep at every step after, not only now and then: a motion left over from before would wake them again at once.
        for (var step = 0; step < 50; step++)
        {
            run.RunSeconds(Time.PhysicsStep);
            Assert.Equal((!held, !held), (left.IsAsleep, right.IsAsleep));
        }

        var place = right.Position;
        right.AddImpulse(new Vector2(0, 3));
        run.RunSeconds(0.1f);
        Assert.False(left.IsAsleep);
        Assert.True(right.Position.Y > place.Y + 0.01f, $"It is at {right.Position}.");
    }
}
