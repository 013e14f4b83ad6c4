namespace Flopkin.Game.Core.Config;

/// <summary>The entries of one content category.</summary>
public sealed class MemoryItem : BaseConfig
{
    public List<ConfigItem> ConfigItems = [];

    /// <summary>Those that every player has in the palette.</summary>
    public List<ConfigItem> ItemsNormal() => ConfigItems.FindAll(item => item.IsNormalItem);
}
