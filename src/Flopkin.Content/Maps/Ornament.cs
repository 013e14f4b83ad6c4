namespace Flopkin.Content.Maps;

/// <summary>A drawing in the sky.</summary>
/// <param name="Art">Its file in the scenery's folder.</param>
/// <param name="Height">Above the ground line.</param>
/// <param name="Follow">The share of the camera's way that it goes along: the more, the farther away it seems.</param>
/// <param name="X">Where the first one hangs.</param>
/// <param name="Spacing">It repeats at this distance; 0 for just one.</param>
/// <param name="Drift">In units a second.</param>
/// <param name="IsNear">In front of the far layer.</param>
public sealed record Ornament(string Art, float Height, float Follow, float X = 0, float Spacing = 0, float Drift = 0, bool IsNear = false);
