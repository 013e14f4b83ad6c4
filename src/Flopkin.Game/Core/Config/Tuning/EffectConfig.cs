/*
 * Turns stored names into trigger points anew on each read; an unknown name throws
 * FormatException, as TriggerPoint has no NONE.
 */
namespace Flopkin.Game.Core.Config.Tuning;

/// <summary>When an effect goes off.</summary>
public sealed class EffectConfig : BaseConfig
{
    public List<string> TriggerPonitsStr = [];

    public List<TriggerPoint> TriggerPoints => TriggerPonitsStr.ConvertAll(name => name.ToEnum<TriggerPoint>());
}
