/*
 * Closes the generic signal over ActivityUnit, giving it a name.
 */
namespace Flopkin.Game.Scene.Units;

public sealed class ActivityUnitEvent : Signal<ActivityUnit>;
