namespace Flopkin.Game.Core.Config.Tuning;

/// <summary>The moments of a fight at which an effect can go off.</summary>
public enum TriggerPoint
{
    INSTANT,
    BEFORE_ATTACK,
    AFTER_ATTACK,
    BEFORE_DEALDAMAGE,
    AFTER_DEALDAMAGE,
    BEFORE_TAKEDAMAGE,
    AFTER_TAKEDAMAGE,
}
