/*
 * Carries a limb to its listeners as the signal's payload.
 */
namespace Flopkin.Game.Scene.Units;

public sealed class BodypartsEvent : Signal<BodyParts>;
