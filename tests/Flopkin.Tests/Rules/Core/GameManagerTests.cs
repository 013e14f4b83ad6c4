/*
 * Takes the player's save through whole sessions: start, play, save, close and start again. Start
 * puts most games on one MemoryStoreBackend, so a second game in a test reads what the first
 * wrote, and a test can plant a value in disk.Values before a start. Manager and Gift go through
 * the static GameManager.Instance and mean the game running at that moment. Packages replaces the
 * shipped time packages, which keeps the waits short and the numbers known.
 */
namespace Flopkin.Tests.Rules.Core;

public sealed class GameManagerTests
{
    /// <summary>
    /// Gift is complete after 120 seconds of play or two ads, and gives one Mace.
    /// </summary>
    private const string Packages = """
        { "Gift": { "ListRewards": [{ "CodeName": "Mace", "Feature": "BLUNT" }], "EndSecond": 120, "AdsReward": 2 } }
        """;

    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so games within one case share
    /// this store and separate cases do not.
    /// </summary>
    private readonly MemoryStoreBackend disk = new();

    private static GameManager Manager => GameManager.Instance;

    /// <summary>
    /// Looked up anew on each use, so after a restart it is the loaded bundle and not the one from
    /// the game before.
    /// </summary>
    private static TimePackage Gift => Manager.GamerData.TimePackages["Gift"];

    [Fact]
    public void A_new_player_is_saved_at_once_and_is_the_same_player_at_the_next_start()
    {
        string? id;
        using (Start())
        {
            id = Manager.GamerData.UserID;
            Assert.Matches("^UserID[0-9a-f-]{36}03/07/2026 12:00:00$", id);
            // DaySave starts at the day before the one in the id. That is why IsNextDay below is
            // false for the stored day and true for the day of the start itself.
            Assert.Equal<object>([-1, -1, 20260306], [disk.Values["DayPlay"], disk.Values["DayTake"], disk.Values["DaySave"]]);
            Assert.Equal((0, true), (Manager.GetCurrency(), Store.Has("FlopkinCoin")));
            Assert.Equal((false, true), (Manager.IsNextDay(20260306), Manager.IsNextDay(20260307)));
        }

        // Changing the stored value between the games proves that the second start reads it. The
        // other seed keeps an equal id from being a repeat of the same random sequence.
        disk.Values["DayPlay"] = 3;
        using var again = Start(seed: 2);
        Assert.Equal((id, 3), (Manager.GamerData.UserID, Manager.GetDay()));
    }

    [Fact]
    public void Closing_saves_what_was_changed_in_place()
    {
        using (var game = Start())
        {
            // Nothing here asks for a save, so Quit has to write the item and the balance of 30 -
            // 12 = 18.
            Manager.UpdateLibraryItem("BLUNT", "Mace");
            Manager.AddCurrency(30);
            Manager.AddCurrency(-12);
            game.Engine.Quit();
        }

        using var again = Start();
        Assert.Equal("Mace", Assert.Single(Manager.GamerData.LibraryItems["BLUNT"].items).CodeName);
        Assert.Equal(18, Manager.GetCurrency());
    }

    /// <summary>
    /// The rows range from text cut short or empty to valid JSON whose collections are null, of the
    /// wrong kind or hold a null bundle. Each makes the whole save count as unreadable.
    /// </summary>
    [Theory]
    [InlineData("""{"UserID":"cut sho""")]
    [InlineData("")]
    [InlineData("null")]
    [InlineData("""{"ItemNews":null}""")]
    [InlineData("""{"AllMods":null}""")]
    [InlineData("""{"AllMods":[]}""")]
    [InlineData("""{"timePackages":{"Gift":null}}""")]
    public void An_unreadable_save_is_kept_aside_without_replacing_an_earlier_one(string text)
    {
        // The first key for unreadable saves is taken, so the new text has to go under the next
        // one, ending in _2.
        disk.Values["GAMERDATA_UNREADABLE"] = "earlier";
        disk.Values["GAMERDATA"] = text;
        using var game = Start();

        Assert.Equal<object>(["earlier", text], [disk.Values["GAMERDATA_UNREADABLE"], disk.Values["GAMERDATA_UNREADABLE_2"]]);
        // The main key already holds the new player, so the damaged text survives only under the
        // key it was set aside in.
        Assert.Contains(Manager.GamerData.UserID!, (string)disk.Values["GAMERDATA"]);
        Assert.Contains("could not be read", PopupMessage.instance?.Caption.Text);
    }

    [Fact]
    public void Each_minute_of_play_advances_the_bundles_and_saves_but_paused_time_does_not_count()
    {
        using var game = Start();
        var first = disk.Values["GAMERDATA"];
        // 59.8 seconds stay just short of a minute. The five in the background and the five at
        // time scale 0 must not be added, or the store would no longer hold the first text.
        game.RunSeconds(59.8f);
        game.Engine.SetInBackground(true);
        game.RunSeconds(5);
        game.Engine.SetInBackground(false);
        Time.Scale = 0;
        game.RunSeconds(5);
        Assert.Equal(first, disk.Values["GAMERDATA"]);

        Time.Scale = 1;
        // 59.8 + 0.3 = 60.1 seconds cross the minute, which moves Gift to 60 of its 120 seconds
        // and writes the save.
        game.RunSeconds(0.3f);
        Assert.Contains("\"CurrentTime\":60,", (string)disk.Values["GAMERDATA"]);
        Assert.Equal(BundlState.Running, Gift.BundleState());

        // Slow motion does not make the wait longer.
        Time.Scale = 0.25f;
        // The total reaches 120.3 seconds and crosses the second minute. Scaled time would have
        // added only about 15 seconds.
        game.RunSeconds(60.2f);
        Assert.Equal((120, BundlState.Complete), (Gift.CurrentTime, Gift.BundleState()));
    }

    /// <summary>
    /// A float ends near 3.4e38, so the first two rows overflow a float but fit a double, and the
    /// last overflows both.
    /// </summary>
    [Theory]
    [InlineData("1e39")]
    [InlineData("-3.5e38")]
    [InlineData("1e400")]
    public void A_number_beyond_a_float_is_damage_and_a_minute_of_play_stays_a_minute(string number)
    {
        var folder = Directory.CreateTempSubdirectory("flopkin-");
        var path = Path.Combine(folder.FullName, "store.db");
        var text = $$"""{ "UserID": "UserID7", "timePackages": { "Gift": { "CurrentTime": {{number}}, "CodeName": "Gift" } } }""";
        // The text goes into a real database file, and this backend is closed before the game
        // opens the same path through another one.
        using (var earlier = new SqliteStoreBackend(path))
        {
            earlier.Load();
            earlier.Commit(new Dictionary<string, object?> { ["GAMERDATA"] = text });
        }

        using (var file = new SqliteStoreBackend(path))
        using (var game = new TestGame(
            configure: options => options with { Store = file },
            prepare: () => ResourceStore.Current.Set("Config/TimePackages", Packages)))
        {
            Assert.Equal(text, Store.GetString(GameManager.UnreadableSaveKey));
            // 61 seconds cross one minute, so a count that began at 0 stands at 60. An infinite
            // time carried over from the save would swallow the addition.
            game.RunSeconds(61);
            Assert.Equal((60, BundlState.Running), (Gift.CurrentTime, Gift.BundleState()));
        }

        // The file is opened once more after the game has closed, which shows that the minute
        // reached the disk and not just memory.
        using (var file = new SqliteStoreBackend(path))
        {
            var saved = Json.Read<GamerData>((string)file.Load()["GAMERDATA"]);
            Assert.Equal(60, saved.timePackages["Gift"].CurrentTime);
        }

        // Comes after the backends are disposed, because Windows refuses to delete a file that is
        // still open.
        folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData("\"CodeName\": \"\"")]
    [InlineData("\"CodeName\": null")]
    [InlineData("\"CodeName\": \"Elsewhere\"")]
    public void A_bundle_is_found_by_its_key_whatever_its_record_is_named(string name)
    {
        // "2" is the number of Finish, which is no name.
        disk.Values["GAMERDATA"] = $$"""{ "timePackages": { "Gift": { "CurrentReward": 1, "BundleStateString": "2", {{name}} } } }""";
        using var game = Start();

        // The save already counts one of two ads, so this one completes the bundle. That works
        // only if the text "2" was not taken for a finished state.
        Manager.UpdateTimePackageRewardAds("Gift");
        Manager.ClaimPackage("Gift");

        // Whatever name the record carried, the bundle ends up with its key as CodeName.
        Assert.Equal((BundlState.Finish, "Gift"), (Gift.BundleState(), Gift.CodeName));
        Assert.Equal(["Mace"], Manager.GamerData.ItemNews);
    }

    [Fact]
    public void A_bundle_earned_by_ads_is_claimed_once_even_across_a_restart()
    {
        using (var game = Start())
        {
            // One ad of two is not enough, so the claim that follows gives nothing. The unknown
            // bundle in between has to be ignored without an exception.
            Manager.UpdateTimePackageRewardAds("Gift");
            Manager.UpdateTimePackageRewardAds("Unknown");
            Manager.ClaimPackage("Gift");
            Assert.Empty(Manager.GamerData.ItemNews);

            Manager.UpdateTimePackageRewardAds("Gift");
            Manager.ClaimPackage("Gift");
            Assert.Equal(["ChooseWithUser(Bundle_Gift=True)", "ChooseWithUser(TotalBundle=GiftTrue)"], game.Analytics.Lines[^2..]);
            game.RunFrames();
        }

        using var again = Start();
        // The bundle comes back finished: a third ad leaves the count at 2, the claim adds no
        // second Mace, and 600 seconds, five times the wait, leave CurrentTime at 0.
        Manager.UpdateTimePackageRewardAds("Gift");
        Manager.ClaimPackage("Gift");
        Gift.UpdateTime(600, out var state);
        Assert.Equal((BundlState.Finish, 2, 0), (state, Gift.CurrentReward, Gift.CurrentTime));
        Assert.Equal(["Mace"], Manager.GamerData.ItemNews);
    }

    [Fact]
    public void A_mod_comes_back_with_its_pictures_while_a_damaged_one_is_skipped_but_kept()
    {
        string[] ids;
        using (var game = Start())
        {
            // A template with a single part. Its BOX collider is the word that is replaced below
            // to damage one mod.
            ResourceStore.Current.Set("Config/Blank", """{"bodyparts":{"Head":{"CodeName":"Head","ColliderTypeString":"BOX"}}}""");
            var mods = Enumerable.Range(0, 4).Select(_ => Manager.CreateNewMod(TabType.UNIT, "Blank")).ToList();
            // Creating a mod does not list it in the save; that happens with SaveDataMod.
            Assert.Empty(Manager.GamerData.AllMods);
            Assert.Equal(("Type Name", "UNIT"), (mods[0].CodeName, mods[0].TypeSetupModString));
            Assert.Equal(Manager.GamerData.UserID, mods[0].OwnerID);

            var setup = mods[0].GetDataSetUpMod()!;
            setup.bodyparts["Head"].TextureRes = GUIManager.Instance.photoManager.MakeSavePhoto(new Texture(3, 2));
            // The setup is held as JSON text, so the changed object has to be written back into
            // it.
            mods[0].DataSetupMod = Json.Write(setup);
            // Three bytes are no picture. The icon must come back as null while the mod itself
            // still loads.
            mods[0].IconRes = TextureSave.FromBytes([1, 2, 3], Vector2.One);
            // Three kinds of damage follow: text that does not parse, an unknown collider name and
            // an unknown type.
            mods[1].DataSetupMod = "{ broken";
            mods[2].DataSetupMod = mods[2].DataSetupMod!.Replace("BOX", "BLOB");
            mods[3].TypeString = "NOTHING";
            mods.ForEach(Manager.SaveDataMod);
            ids = [.. mods.Select(mod => mod.ModID)];
            game.RunFrames();
        }

        using var again = Start();
        Assert.Equal([ids[0]], Manager.GetModWithType(TypeMod.LIVING).Keys);
        // A part's texture is found under the part name followed by the mod id.
        Assert.Equal(new Vector2(3, 2), GUIManager.Instance.GetTexture2D("Head" + ids[0])?.Size);
        Assert.Null(GUIManager.Instance.GetOrCreateSpriteMod("Icon" + ids[0]));

        Manager.DeletedMod(ids[0]);
        Assert.Empty(Manager.SetupDataCache);
        // Deleting the sound mod writes the save again, and the three damaged ones must still be
        // in it, in their order.
        Assert.Equal(ids[1..], Json.Read<GamerData>(Store.GetString("GAMERDATA")).AllMods.Keys);
    }

    [Fact]
    public void Timers_are_killed_by_owner_and_leave_the_list_when_they_end()
    {
        using var game = Start();
        var (coil, bubble) = (new SceneObject("Coil"), new SceneObject("Bubble"));
        List<string> heard = [];
        // The coil repeats every 0.8 seconds and the bubble ends at 1, so 1.7 seconds bring a
        // strike at 0.8, hide at 1 and a strike at 1.6. After that only the coil is still listed.
        Manager.SetTimeLoading(coil, 0.8f).tween.Looped(Tween.Forever)
            .OnLoop(() => heard.Add("strike")).OnKill(() => heard.Add("off"));
        Manager.SetTimeLoading(bubble, 1).tween.OnComplete(() => heard.Add("hide"));
        game.RunSeconds(1.7f);
        Assert.Same(coil, Assert.Single(Manager.Timeloadings).Onwer);

        Manager.SetTimeLoading(bubble, 1).tween.OnComplete(() => heard.Add("never"));
        // Removing the coil's timer runs its OnKill, which adds "off". Clearing the bubble's timer
        // must not run OnComplete, so "never" stays out.
        Manager.RemoveTween(coil);
        Assert.Same(bubble, Assert.Single(Manager.Timeloadings).Onwer);
        Manager.ClearTweenObj(bubble);
        game.RunSeconds(2);
        Assert.Equal(["strike", "hide", "strike", "off"], heard);
        Assert.Empty(Manager.Timeloadings);
    }

    private TestGame Start(int seed = 1) => new(
        configure: options => options with { Store = disk, Seed = seed },
        prepare: () => ResourceStore.Current.Set("Config/TimePackages", Packages));
}
