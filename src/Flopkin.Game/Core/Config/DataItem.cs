namespace Flopkin.Game.Core.Config;

/// <summary>A reward: an entry, and the library category that it goes to.</summary>
public sealed class DataItem : BaseConfig
{
    public string Feature = "";

    public TypeMod FeatureEnum() => Feature.ToEnum<TypeMod>();
}
