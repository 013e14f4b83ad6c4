/*
 * Wraps one float as the payload that FloatEvent signals carry.
 */
namespace Flopkin.Game.Core;

public readonly record struct DataFloatEvent(float data);
