namespace Flopkin.Game.Core.Config;

/// <summary>The entries that carry a "new" badge until they are clicked.</summary>
public sealed class NewItem : BaseConfig
{
    public List<BaseConfig> ListNewItem = [];
}
