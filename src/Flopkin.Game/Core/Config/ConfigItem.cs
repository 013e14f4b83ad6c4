namespace Flopkin.Game.Core.Config;

/// <summary>One entry of a content category.</summary>
public sealed class ConfigItem : BaseConfig
{
    public string TimeHSDString = nameof(TypeTimeHSD.NONE);
    public bool IsNormalItem;

    /// <summary>How long the entry may be held.</summary>
    public TypeTimeHSD TimeHSD() => TimeHSDString.ToEnum<TypeTimeHSD>();
}
