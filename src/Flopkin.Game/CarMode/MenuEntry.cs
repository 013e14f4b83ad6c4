namespace Flopkin.Game.CarMode;

/// <summary>A stage or a vehicle in the stage menu.</summary>
/// <param name="Card">Grows while it is the chosen one.</param>
/// <param name="Lock">Shows until it is owned.</param>
/// <param name="Price">In the car mode's money.</param>
/// <param name="PurchaseKey">Where its purchase is recorded; null for what is free or not for sale.</param>
public sealed record MenuEntry(SceneObject Card, SceneObject Lock, int Price = 0, string? PurchaseKey = null);
