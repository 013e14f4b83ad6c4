namespace Flopkin.Game.Core.Saves;

/// <summary>How far the player has come towards one bundle.</summary>
public sealed class TimePackage : BaseConfig
{
    /// <summary>Seconds of play.</summary>
    public float CurrentTime;

    /// <summary>Ads watched.</summary>
    public float CurrentReward;

    public string BundleStateString = nameof(BundlState.Running);

    /// <summary>Null for a bundle that the game no longer offers.</summary>
    internal ConfigTimePackage? Config => ConfigManager.Instance.timePackages.GetValueOrDefault(CodeName ?? "");

    /// <summary>A damaged name counts as running: that is not worth the rest of the save.</summary>
    public BundlState BundleState() => BundleStateString.TryToEnum(out BundlState state) ? state : BundlState.Running;

    /// <summary>Counts more play. The result tells whether the time alone has earned the bundle.</summary>
    public void UpdateTime(float seconds, out BundlState result)
    {
        result = BundlState.Finish;
        if (BundleState() == BundlState.Finish)
            return;

        CurrentTime += seconds;
        result = Config?.EndSecond <= CurrentTime ? BundlState.Complete : BundlState.Running;
        if (result == BundlState.Complete)
            SetState(result);
    }

    internal void SetState(BundlState state) => BundleStateString = state.ToStringCached();
}
