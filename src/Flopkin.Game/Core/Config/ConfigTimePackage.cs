namespace Flopkin.Game.Core.Config;

/// <summary>A bundle of rewards, earned by <see cref="EndSecond"/> seconds of play or <see cref="AdsReward"/> ads.</summary>
public sealed class ConfigTimePackage : BaseConfig
{
    public List<DataItem> ListRewards = [];
    public float EndSecond;
    public float AdsReward;
}
