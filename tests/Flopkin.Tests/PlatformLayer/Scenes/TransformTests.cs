/*
 * Checks how a child's pose follows its parent's, once over random poses and once with a mirrored
 * parent. Both tests open an engine first and build scene objects inside it, then compare world
 * poses.
 */
using CsCheck;

namespace Flopkin.Tests.PlatformLayer.Scenes;

public sealed class TransformTests
{
    /// <summary>
    /// Sizes keep a magnitude of 0.5 to 2 and only the sign flips, so no parent is ever scaled to
    /// zero, where a world pose could not be turned back into a local one.
    /// </summary>
    private static readonly Gen<float> Stretch = Gen.Select(Gen.Float[0.5f, 2], Gen.Bool, (size, mirrored) => mirrored ? -size : size);

    private static readonly Gen<Pose> AnyPose = Gen.Select(Gen.Float[-9, 9], Gen.Float[-9, 9], Gen.Float[-180, 180], Stretch, Stretch,
        (x, y, angle, width, height) => new Pose(new Vector2(x, y), angle, new Vector2(width, height)));

    [Fact]
    public void Reparenting_keeps_the_world_pose_under_any_parent() => Gen.Select(AnyPose, AnyPose).Sample((parentPose, pose) =>
    {
        using var run = new TestEngine();
        var (parent, child) = (new SceneObject("parent").Transform, new SceneObject("child").Transform);
        (parent.LocalPose, child.LocalPose) = (parentPose, pose);

        // The child has no parent yet, so its local pose is also its world pose, and the point (1,
        // 2) must land where it did before.
        child.SetParent(parent);

        Assert.InRange(Vector2.Distance(pose.ToWorld(new Vector2(1, 2)), child.ToWorld(new Vector2(1, 2))), 0, 1e-3f);
    });

    [Fact]
    public void A_mirrored_parent_mirrors_places_and_turns_and_bad_values_are_refused()
    {
        using var run = new TestEngine();
        var parent = new SceneObject("parent");
        var child = parent.AddChild("child", new Vector2(2, 1)).Transform;
        child.LocalRotation = 30;

        parent.Transform.LocalScale = new Vector2(-1, 1);
        child.Position = new Vector2(float.NaN, 0);

        // The mirror turns x = 2 into -2 and 30 degrees into -30. That the position is still (-2,
        // 1) shows that the NaN assignment was dropped whole.
        Assert.Equal(new Pose(new Vector2(-2, 1), -30, new Vector2(-1, 1)), child.WorldPose);
    }
}
