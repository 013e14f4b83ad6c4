namespace Flopkin.Game.Core.Config.Tuning;

/// <summary>A named list of rewards.</summary>
public sealed class RewardConfig : BaseConfig
{
    public List<Reward>? Rewards;

    /// <summary>A copy of the first with the second added to it; neither is changed.</summary>
    public static RewardConfig MergeRewards(RewardConfig a, RewardConfig b)
    {
        var (merged, rest) = (a.CopyRewards(), b.CopyRewards());
        foreach (var reward in merged)
        {
            if (rest.Find(other => other.CodeName == reward.CodeName) is not { } match)
                continue;

            reward.Quantity += match.Quantity;
            rest.Remove(match);
        }

        return new RewardConfig { CodeName = a.CodeName, Rewards = [.. merged, .. rest] };
    }

    public RewardConfig Clone() => new() { CodeName = CodeName, Rewards = CopyRewards() };

    private List<Reward> CopyRewards() => Rewards?.ConvertAll(reward => reward.Clone()) ?? [];
}
