/*
 * Hands listeners the limb a cast shot found, after it is struck.
 */
namespace Flopkin.Game.Objects.Actions;

public sealed class ShooterEvent : Signal<BodyParts>;
