namespace Flopkin.Game.Core.Config;

/// <summary>The entries that stay locked until the player watches an ad.</summary>
public sealed class ItemLock : BaseConfig
{
    public List<BaseConfig> ListItemLock = [];
}
