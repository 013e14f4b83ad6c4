namespace Flopkin.Game.Core.Config;

/// <summary>One reward for each day.</summary>
public sealed class DailyRewardConfig : BaseConfig
{
    public List<DataItem> Rewards = [];
}
