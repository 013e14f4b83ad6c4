/*
 * Drives one bundle's row through its states: an ad button while the bundle is running, a greyed
 * reward button afterwards. Init stores the code name, sets the buttons and writes the ad count. A
 * watched ad goes through ClickReward to TakeRewardAds, which has GameManager count it and then
 * refreshes the label. SetStateButton claims the reward when it is given the complete state, so
 * the player never presses a claim button.
 */
using System.Globalization;

namespace Flopkin.Game.UI.Rewards;

/// <summary>One bundle's row. It claims the bundle as soon as it learns that it is complete.</summary>
public sealed class BundleMenu : Component
{
    public string CodeName = "";

    /// <summary>Shows, greyed, once the bundle has been handed over.</summary>
    public required Button GetRewardButton;

    public required Button AdsRewardButton;

    /// <summary>The ads watched, against the goal.</summary>
    public required Label Ads;

    /// <summary>
    /// Looked up afresh on each use, so the label and the state check see the counts as they are
    /// after an update. Null when no bundle is saved under CodeName.
    /// </summary>
    private TimePackage? Package => GameManager.Instance.GamerData.TimePackages.GetValueOrDefault(CodeName);

    public void Init(string codename, BundlState bundleState)
    {
        // Set before the state, because a complete bundle is claimed inside SetStateButton and the
        // claim reads CodeName.
        CodeName = codename;
        SetStateButton(bundleState);
        AdsUpdate();
    }

    public void SetStateButton(BundlState bundleState)
    {
        AdsRewardButton.Object.SetActive(bundleState == BundlState.Running);
        if (bundleState == BundlState.Running)
            return;

        GetRewardButton.Object.SetActive(true);
        GetRewardButton.IsInteractable = false;
        if (bundleState == BundlState.Complete)
            ClaimReward();
    }

    public void ClickReward()
    {
        AudioManager.Instance.Play(AudioManager.ButtonClicked);
        AdsManager.Instance.ShowRewardedAds("Show_Reward_" + CodeName, this, TakeRewardAds);
    }

    public void TakeRewardAds()
    {
        GameManager.Instance.UpdateTimePackageRewardAds(CodeName);
        AdsUpdate();
        // The ad that finishes the bundle leaves it no longer running, so the coin sound and the
        // bounce are kept for the steps before that. A missing package also stops here.
        if (Package?.BundleState() != BundlState.Running)
            return;

        // A step on the way is answered too.
        AudioManager.Instance.Play("Coin");
        AdsRewardButton.Transform.LocalScale = new Vector2(1.25f);
        AdsRewardButton.Transform.TweenScale(Vector2.One, 0.4f).Eased(Ease.OutBack).Unscaled();
    }

    private void ClaimReward()
    {
        AudioManager.Instance.Play(AudioManager.ButtonClicked);
        // Claimed before the popup is made, since PopupReward.Create also refreshes a showing
        // palette.
        GameManager.Instance.ClaimPackage(CodeName);
        if (Package?.Config is { } config)
            PopupReward.Create(config.ListRewards.Select(reward => reward.CodeName ?? ""));
    }

    private void AdsUpdate() =>
        Ads.Text = string.Create(CultureInfo.InvariantCulture, $"{Package?.CurrentReward}/{Package?.Config?.AdsReward}");
}
