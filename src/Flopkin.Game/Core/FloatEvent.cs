/*
 * Gives the DataFloatEvent signal a type name, adding no behaviour.
 */
namespace Flopkin.Game.Core;

public sealed class FloatEvent : Signal<DataFloatEvent>;
