/*
 * Checks how the configuration tables are read, both damaged or replaced by a test and as shipped.
 * Tests that need the whole configuration start a TestGame and read ConfigManager.Instance while
 * it lives. Its constructor already runs the start, so a table has to be changed in the configure
 * or prepare callback. The tests of key names, prices and merging call that code directly, without
 * a game.
 */
using Flopkin.Content;
using Flopkin.Content.Menus;
using Flopkin.Game.Core.Config.Tuning;

namespace Flopkin.Tests.Rules.Core;

public sealed class ConfigTests
{
    /// <summary>
    /// A null text leaves the table removed, other text takes its place. For a value of the wrong
    /// type the message has to carry the JSON path.
    /// </summary>
    [Theory]
    [InlineData("DailyRewards", null, "DailyRewards is missing")]
    [InlineData("TextureDefault", null, "TextureDefault is missing")]
    [InlineData("MemoryItem", "{ \"LIVING\": ", "MemoryItem is malformed")]
    [InlineData("CurrencyInUnit", """{ "Normal": { "Total": "many" } }""", "$.Normal.Total")]
    [InlineData("TimePackages", """{ "Gift": null }""", "TimePackages is malformed")]
    [InlineData("CustomizeConfigs", "{}", "A price list is empty")]
    public void A_broken_table_stops_the_start_with_its_name_and_the_reason(string table, string? text, string expected)
    {
        var fault = Assert.Throws<FatalException>(() => new TestGame(configure: options =>
        {
            options.Resources.Remove("Config/" + table);
            if (text is not null)
                options.Resources.Set("Config/" + table, text);

            // A host reads the tables ahead on another thread, which leaves what is wrong to the start.
            Assert.Null(Record.Exception(() => ConfigManager.ReadAhead(options.Resources)));
            // The start has to fail even with IsStrict off.
            return options with { IsStrict = false };
        }));

        Assert.Contains(expected, fault.Message);
    }

    [Fact]
    public void An_entry_reaches_the_palette_the_package_list_and_the_locks_by_its_availability()
    {
        // One entry is made for each Availability value and named after it, so the lists below
        // show by name which values arrive where.
        var entries = Enum.GetValues<Availability>().Select(way => new Entry($"{way}", TypeMod.TOY, _ => { }) { Availability = way });
        using var game = new TestGame(prepare: () => ConfigTables.AddTo(ResourceStore.Current, [.. entries]));
        var config = ConfigManager.Instance;

        // BehindAd belongs to both the palette and the locks, Package is locked but kept out of
        // the palette, and Reward reaches none of the three lists.
        Assert.Equal(["Free", "BehindAd"], config.memoryConfig["TOY"].ItemsNormal().Select(item => item.CodeName));
        Assert.Equal(["Package"], config.packageUnits);
        Assert.Equal(["BehindAd", "Package"], config.itemLock.Select(item => item.CodeName));
    }

    [Fact]
    public void The_shipped_tables_name_only_what_exists_and_offer_every_reward_exactly_once()
    {
        using var game = new TestGame();
        var config = ConfigManager.Instance;
        var rewards = config.timePackages.Values.SelectMany(package => package.ListRewards).Concat(config.dailyRewardConfig.Rewards);
        var earned = Catalogue.Entries.Where(entry => entry.Availability == Availability.Reward)
            .Select(entry => (entry.CodeName, entry.Kind));

        // The kind is compared along with the name, so a reward offered under the wrong type fails
        // too.
        var offered = rewards.Select(reward => (reward.CodeName, Kind: reward.FeatureEnum()))
            .Concat(ModShop.Stock.Select(entry => (entry.CodeName, Kind: entry.SourceModel)));
        // Sorting drops the order but keeps duplicates, so a reward offered twice fails just like
        // one that is not offered.
        Assert.Equal(earned.Order(), offered.Order());
        Assert.Empty(config.newItem.Select(item => item.CodeName).Except(Catalogue.Entries.Select(entry => entry.CodeName)));
        Assert.Contains("Normal", config.currencyInUnits.Keys);
        Assert.Contains("IconCustomizesDefault", config.TextureConfig.Keys);
        Assert.All(config.TextureConfig.Values, icon => Assert.NotNull(GUIManager.Instance.photoManager.LoadPhotoSave(icon)));
    }

    [Fact]
    public void A_key_overrides_the_code_name_in_its_record()
    {
        var table = GenericConfigTypeHelpers<CurrencyInUnit>.ReadDictionaryConfig(
            """{ "Boxer": { "CodeName": "Chef", "Total": 7 } }""");

        Assert.Equal(("Boxer", 7), (table["Boxer"].CodeName, table["Boxer"].Total));
    }

    /// <summary>
    /// The valid levels here are 0 to 2: -1 takes the first price, 5 the last, and 1 reads its own.
    /// </summary>
    [Theory]
    [InlineData(-1, 10)]
    [InlineData(1, 20)]
    [InlineData(5, 30)]
    public void A_price_outside_the_list_is_the_nearest_one(int level, int price) =>
        Assert.Equal(price, new CustomizeConfigs { CostSlotConfigs = [10, 20, 30] }.CoinOpenSlot(level));

    [Fact]
    public void Merging_rewards_adds_like_to_like_and_changes_neither_side()
    {
        var a = new RewardConfig { Rewards = [new("A", 2), new("B", 1)] };
        var b = new RewardConfig { Rewards = [new("B", 3), new("C", 4)] };

        // B becomes 1 + 3 = 4. Both sources are read after the merge, so adding into their own
        // records would show here.
        Assert.Equal(["A2 B4 C4", "A2 B1", "B3 C4"], new[] { RewardConfig.MergeRewards(a, b), a, b }
            .Select(config => string.Join(' ', config.Rewards!.Select(reward => reward.CodeName + reward.Quantity))));
    }
}
