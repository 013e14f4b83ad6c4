namespace Flopkin.Platform.Rendering;

/// <summary>So many particles at once, so many seconds into each round of an emitter.</summary>
public readonly record struct ParticleBurst(int Count, float Time = 0);
