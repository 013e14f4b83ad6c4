/*
 * Turns what happens in the game into analytics events, and keeps the running totals of a battle.
 * Several kinds of event share one event name, such as Choice or Journey, and are told apart by
 * the parameter's name. A battle begins with ClearTrackingBeginBattle, OnPhysicsStep then adds up
 * its time, and TrackingEndBattle sends the totals. Callers reach the object through Instance,
 * which works only after OnCreate has claimed the place.
 */
namespace Flopkin.Game.Services;

/// <summary>The game's analytics vocabulary: one operation for each kind of event. Dashboards depend on the exact names.</summary>
public sealed partial class TrackingManager : Tracker
{
    private const string Choice = "ChooseWithUser";
    private const string Journey = "JourneyUser";

    /// <summary>
    /// These two counts are only zeroed and reported in this class; the code that places units and
    /// items has to raise them.
    /// </summary>
    public int VollumUnit;
    public int VollumItem;
    public bool isStartBattle;
    public float TimePlayBattle;

    public static TrackingManager Instance => Singleton.Require<TrackingManager>();

    public void TrackingStartGame(string map) => Send(Choice, "Choose_Map", map);

    public void TrackingSelectionUnit(string unit) => Send(Choice, "Choose_Unit", unit);

    public void TrackingSelectionItem(string item) => Send(Choice, "Choose_Item", item);

    public void TrankingPackageItemSpawn(string codename) => Send(Choice, "PackageAdsRewardSpawn", codename);

    public void TrankingPackageItemUnlock(string codename) => Send(Choice, "PackageAdsRewardUnlock", codename);

    public void TrankingButtonBattle(string nameButton) => Send(Choice, "BattleButtonClick", nameButton);

    public void TrankingButton(string nameButton) => Send(Choice, "ButtonClick", nameButton);

    public void TrankingWheelChest(int wheelChestTime) => Send(Choice, "WheelChest", "Turn" + wheelChestTime);

    /// <summary>An action in a context popup. The activity is the object's code name, a slash and the action.</summary>
    public void TrackingSelectionActivity(string popup, string activity) => Send(Choice, "Popup" + popup, activity);

    /// <summary>A free choice, which is sent in two forms.</summary>
    public void TrackingSampleChooseWithUser(string name, string content)
    {
        // The first form uses the name as the parameter's name, the second sends it as a value.
        // For "user_vote" and "4" that is user_vote = 4, then name = user_vote with content = 4.
        // Without a session only the first is sent.
        Send(Choice, name, content);
        TrackingSession.instance?.Choose(name, content);
    }

    /// <summary>
    /// Reports one claim twice, by bundle and in a common total. For "Starter" and true,
    /// Bundle_Starter gets "True" and TotalBundle gets "StarterTrue".
    /// </summary>
    public void TrankingBundle(string bundleName, bool isClamByAd)
    {
        Send(Choice, "Bundle_" + bundleName, isClamByAd.ToString());
        TrankingTotalBundle(bundleName, isClamByAd);
    }

    public void TrankingTotalBundle(string bundleName, bool isClamByAd) => Send(Choice, "TotalBundle", bundleName + isClamByAd);

    public void TrackingUpgradeApp() => Send(Choice, "TrackingUpgradeApp", bool.TrueString);

    public void TrackingCreator() => Send("CreatorMode", "Action", "Open");

    public void TrackingSaveMod() => Send("CreatorMode", "Action", "Save");

    public void TrackingModSpawn() => Send("CreatorMode", "Action", "ModSpawnInBattle");

    /// <summary>
    /// The value is the UTC day and month without leading zeros, so 7 March gives "7/3".
    /// </summary>
    public void TrackingFinishTus(string step) => Send("Tutorial", step, $"{Clock.UtcNow.Day}/{Clock.UtcNow.Month}");

    public void TrackingSampleCarMode(string name, string content) => Send("CarMode", name, content);

    /// <summary>
    /// Sends two level_start events, one with the level and one with the restart flag. The
    /// last_level property is set between them, so the second event already goes out under the new
    /// level.
    /// </summary>
    public void TrackingLevelStart(string map, bool isRestart)
    {
        Send("level_start", "level", map);
        UserPropertyLastLevel(map);
        Send("level_start", "restart", isRestart.ToString());
    }

    /// <summary>
    /// Call this before counting starts, or the totals of the last battle carry over. It also sets
    /// the flag that lets the time run.
    /// </summary>
    public void ClearTrackingBeginBattle() => (VollumUnit, VollumItem, TimePlayBattle, isStartBattle) = (0, 0, 0, true);

    /// <summary>
    /// Sends the totals as three events and leaves them as they are; ClearTrackingBeginBattle is
    /// what zeroes them. The bracketed form picks the typed Send, so the values arrive as numbers
    /// and not as text.
    /// </summary>
    public void TrackingEndBattle()
    {
        Send(Journey, [new("Total_Unit_Battle", VollumUnit)]);
        Send(Journey, [new("Total_Item_Battle", VollumItem)]);
        Send(Journey, [new("Time_Play_Battle_Second", TimePlayBattle)]);
    }

    public void TrackingDailyReward(int day) => Send(Journey, "DailyClaim", "day_" + day);

    public void TrackingAdsClainDailyReward(int day) => Send(Journey, "AdsDaiyClaim", "day_" + day);

    public void TrackingExitWhilePlaying() => Send(Journey, [new("ExitWhilePlaying", 1)]);

    public void TrackingByItemInShop(string name, string content)
    {
        Send("BuyItemShopTrack", name, content);
        Log.Debug(name);
    }

    /// <summary>Reports that a push token came. The token is a secret, so it is not asked for.</summary>
    public void OnTokenReceived() => Send("Messaging", "Token", "Received");

    /// <summary>
    /// The sender goes only to the log; analytics learns just whether the notification opened the
    /// game.
    /// </summary>
    public void OnMessageReceived(string senderId, bool wasOpenedFromNotification)
    {
        Log.Debug("Received a new message from: " + senderId);
        Send("Messaging", "message_open", wasOpenedFromNotification.ToString());
    }

    public void UserPropertyLastLevel(string map) => SendProperty("last_level", map);

    protected override void OnCreate() => Singleton.Claim(this);

    /// <summary>
    /// Time counts only while isStartBattle is set, and it is unscaled, so slowing or speeding up
    /// the game does not change it.
    /// </summary>
    protected override void OnPhysicsStep()
    {
        if (isStartBattle)
            TimePlayBattle += Time.UnscaledDelta;
    }
}
