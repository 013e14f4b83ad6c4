/*
 * Gives the signal that carries an ActivityItem a type name of its own.
 */
namespace Flopkin.Game.Objects.Items;

public sealed class ActivityItemEvent : Signal<ActivityItem>;
