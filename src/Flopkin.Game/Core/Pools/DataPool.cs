namespace Flopkin.Game.Core.Pools;

/// <summary>A spawned object, and its component of the type asked for if it has one.</summary>
public sealed record DataPool<T>(SceneObject Go, T? MainScript) where T : class;
