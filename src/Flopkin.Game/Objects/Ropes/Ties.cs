using System.Diagnostics.CodeAnalysis;

namespace Flopkin.Game.Objects.Ropes;

/// <summary>What ropes and links ask of the bodies at their ends.</summary>
internal static class Ties
{
    /// <summary>False once the body has been deleted, broken or put back in its pool.</summary>
    public static bool CanHold([NotNullWhen(true)] this Body? body) => body.Exists() && body.Object.IsActive && body.Simulated;

    /// <summary>Where the body is seen, which is between two physics steps.</summary>
    public static Vector2 DrawnAt(this Body body) => body.Transform.DrawnPose.Position;
}
