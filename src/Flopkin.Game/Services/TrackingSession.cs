/*
 * Sends events whose parameters belong together as one event, and user properties that are also
 * noted in the log. Its methods keep no state: they pass their arguments straight to the Send
 * helpers of Tracker. OnCreate claims the place that instance looks up, and OnQuit sends the
 * length of the run as the last report. Some event and property names are also used by
 * TrackingManager, so a change of name has to be made in both.
 */
namespace Flopkin.Game.Services;

/// <summary>Reports how long a run lasted, and the events that carry all their parameters at once.</summary>
public sealed class TrackingSession : Tracker
{
    /// <summary>
    /// Null when there is no session, unlike TrackingManager.Instance, which requires one; callers
    /// therefore use a null check.
    /// </summary>
    public static TrackingSession? instance => Singleton.Find<TrackingSession>();

    /// <summary>
    /// Both texts are values here, so the parameter names stay the same whatever was chosen.
    /// </summary>
    public void Choose(string name, string content) => Send("ChooseWithUser", [new("name", name), new("content", content)]);

    public void StartMode(string mode) => Send("start_mode", "mode", mode);

    /// <summary>
    /// The level is sent as a number here, while ItemUnlocked sends its itemlevel as text.
    /// </summary>
    public void UsedByUser(string itemName, int itemLevel, string itemCategories, string itemLevelName) =>
        Send("usedByUser", [
            new("itemName", itemName), new("itemlevel", itemLevel),
            new("itemCategories", itemCategories), new("itemLevelName", itemLevelName),
        ]);

    /// <summary>
    /// Shares its event name with UsedByUser; only the Rate parameter sets it apart.
    /// </summary>
    public void ClickLowRate(bool rate) => Send("usedByUser", "Rate", rate.ToString());

    public void NativeApiCall() => Send("NativeApiCall");

    public void NativeFailed(string reason) => Send("NativeFailed", "loadFaile", reason);

    /// <summary>
    /// The category is the parameter's name and not a value: NativeClicked("shop") sends Click =
    /// shop.
    /// </summary>
    public void NativeClicked(string id, string category = "Click") => Send("NativeClicked", category, id);

    public void NativeApiSuccess(string id) => Send("NativeApiSuccess", "Success", id);

    public void InterClicked() => Send("InterClicked");

    public void ShowIntersialFailded() => Send("ShowIntersialFailded");

    /// <summary>
    /// The overload with a placement sends a different event, rewarded_ads_success, so the two are
    /// counted apart. ShowReward is split in the same way.
    /// </summary>
    public void RewardSuccess() => Send("RewardSuccess");

    public void ShowReward() => Send("ShowReward");

    public void RewardClicked() => Send("RewardClicked");

    public void RewardFaild() => Send("RewardFaild");

    public void LevelPassed(string level, string timeSpent) =>
        Send("level_passed", [new("level", level), new("time_spent", timeSpent)]);

    public void LevelFailed(string level, string timeSpent) =>
        Send("level_failed", [new("level", level), new("time_spent", timeSpent)]);

    /// <summary>
    /// One event with both parameters, where TrackingShowInterstitialAds sends two events of this
    /// name. The flag also goes out as a bool here and as text there.
    /// </summary>
    public void ShowIntersial(bool internet, string placement) =>
        Send("show_interstitial_ads", [new("internet_available", internet), new("placement", placement)]);

    public void ShowReward(bool internet, string placement) =>
        Send("show_rewarded_ads", [new("internet_available", internet), new("placement", placement)]);

    public void IntersialSuccess(string placement) => Send("interstitial_ads_success", "placement", placement);

    public void RewardSuccess(string placement, string result) =>
        Send("rewarded_ads_success", [new("placement", placement), new("result", result)]);

    public void UIAppear(string screenName, string name) => Send("ui_appear", [new("screen_name", screenName), new("name", name)]);

    public void ButtonClicked(string buttonName) => Send("buttonClicked", "buttonName", buttonName);

    public void ItemUnlocked(string itemName, string itemLevel, string itemLevelName) =>
        Send("ItemUnlocked", [new("itemName", itemName), new("itemlevel", itemLevel), new("itemLevelName", itemLevelName)]);

    public void ItemUnlockedReward(string itemLevelName) => Send("ItemUnlockedReward", "itemLevelName", itemLevelName);

    /// <summary>
    /// A daily claim goes out under the event of ItemUnlockedReward, with the day as a number in
    /// ItemDaily.
    /// </summary>
    public void ClaimDaily(int day) => Send("ItemUnlockedReward", [new("ItemDaily", day)]);

    /// <summary>
    /// The setters below go through here, so their values reach the log as well. Properties are
    /// text, which is why they convert their numbers first.
    /// </summary>
    public void SetUserProperty(string name, string value)
    {
        SendProperty(name, value);
        Log.Debug($"User property '{name}' set to '{value}'.");
    }

    public void setMaxLevel(int level) => SetUserProperty("level_max", level.ToString());

    /// <summary>
    /// Writes the same property as TrackingManager.UserPropertyLastLevel, but from a level number
    /// and not a map name.
    /// </summary>
    public void setLastLevel(int level) => SetUserProperty("last_level", level.ToString());

    public void lastPlacement(string placement) => SetUserProperty("last_placement", placement);

    public void totalIntertisal(int total) => SetUserProperty("total_interstitial_ads", total.ToString());

    public void total_rewarded_ads(int total) => SetUserProperty("total_rewarded_ads", total.ToString());

    protected override void OnCreate() => Singleton.Claim(this);

    /// <summary>
    /// Sent only when the game quits in the normal way, so a run that is killed leaves no
    /// userSpentTime.
    /// </summary>
    protected override void OnQuit() => Send("userSpentTime", [new("time", Time.UnscaledNow)]);
}
