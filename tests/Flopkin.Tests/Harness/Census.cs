namespace Flopkin.Tests.Harness;

/// <summary>The active objects of a scene, and how much is running in its engine.</summary>
public sealed record Census(IReadOnlySet<SceneObject> Objects, int Bodies, int Joints, int Routines, int Tweens);
