namespace Flopkin.Game.Core.Config;

/// <summary>Three stored numbers. In a rotation, <see cref="Z"/> is the turn in the plane.</summary>
public record struct Vector3Json(float X, float Y, float Z);
