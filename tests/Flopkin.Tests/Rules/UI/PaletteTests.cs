/*
 * Checks the palette of ScreenMain: which cells it builds, which entry is picked and framed, and
 * how locks, badges and facing show on the cells. xUnit makes a new instance of the class for each
 * test, so each starts with a fresh game on MapNormal and disposes of it afterwards. The tests
 * change the save or click a button, rebuild the lists with OnActive where the save was changed by
 * hand, and then read dataTaps, often through CellOf and Framed.
 */
using Flopkin.Content;

namespace Flopkin.Tests.Rules.UI;

public sealed class PaletteTests : IDisposable
{
    private readonly TestGame game = new(SceneNames.MapNormal);

    private ScreenMain Screen => game.Screen;

    private static GamerData Save => GameManager.Instance.GamerData;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_entry_has_a_cell_with_a_picture_and_only_locked_ones_cannot_be_picked()
    {
        foreach (var entry in Catalogue.Entries)
        {
            var cell = game.Pick(entry.CodeName);
            var picture = cell.Icon.Sprite!.Texture;

            // More than one pixel in fifty must be visible: a picture of 100 by 100 needs over 200
            // pixels that are not fully transparent.
            Assert.True(picture.Pixels.ToArray().Count(pixel => pixel.A > 0) > picture.Pixels.Length / 50, $"{entry.CodeName} is blank");
            // Comparing two booleans covers both cases: a locked entry must not become the current
            // one, and an unlocked one must.
            Assert.Equal(!Screen.DataLockVer2.Contains(entry.CodeName), Screen.CurrentDataSpawn?.CodeName == entry.CodeName);
            PopupManager.Instance.CloseAll();
        }
    }

    [Fact]
    public void A_tab_picks_its_first_entry_unless_it_was_showing_or_only_put_away()
    {
        Assert.Equal("Astronaut", Screen.CurrentDataSpawn?.CodeName);

        game.Pick("Boxer");
        // HidenView puts the palette away but keeps the pick, so the tab brings Boxer back. Fold
        // closes the list for real, and the tab then starts again at the first entry.
        Screen.HidenView(0);
        game.Click("TabUNIT");
        Assert.True(Screen.IsListOpen);
        Assert.Equal(["Boxer"], Framed());

        game.Click("Fold");
        Assert.False(Screen.IsListOpen);
        game.Click("TabUNIT");
        Assert.Equal(["Astronaut"], Framed());
    }

    [Fact]
    public void One_click_on_the_arrow_brings_back_a_palette_that_a_spawn_put_away()
    {
        Screen.HidenView(0);

        game.Click("Fold");

        Assert.True(Screen.IsListOpen);
    }

    [Theory, InlineData(true), InlineData(false)]
    public void Clear_all_leaves_the_palette_whole_whether_it_shows_or_a_spawn_put_it_away(bool isShowing)
    {
        var count = Screen.dataTaps.Count;
        game.Pick("Boxer");
        // The tap spawns the picked unit, which also puts the palette away; the case with
        // isShowing brings it back before everything is cleared.
        game.Tap(game.OnScreen(3, 1.5f));
        if (isShowing)
            game.Click("TabUNIT");

        game.Click("Clear");
        game.RunFrames(2);
        game.Click("TabUNIT");

        Assert.Equal(count, Screen.dataTaps.Count(cell => cell.Object.IsActive));
        game.Pick("Boxer");
        game.Tap(game.OnScreen(3, 1.5f));
        game.RunSeconds(1);
        // One unit, not two, shows that Clear removed the first and that picking and spawning
        // still work after it.
        Assert.Single(BattleManager.Current.units);
    }

    [Fact]
    public void Switching_lists_uses_the_same_cells_again_and_forgets_those_that_are_gone()
    {
        var cells = Screen.dataTaps.ToHashSet();
        var houses = Screen.dataUtilitys.Count;

        Screen.OpenList("NONE");
        Assert.DoesNotContain(cells, cell => cell.Object.IsActive);
        Screen.OpenList("UNIT");
        // SetEquals looks both ways, so neither a newly made cell nor a lost one gets past.
        Assert.True(cells.SetEquals(Screen.dataTaps));

        Screen.SelecetedUtility("HOUSE");
        Assert.Equal(houses, Screen.dataUtilitys.Count);
    }

    [Fact]
    public void A_reward_wears_its_badge_until_it_is_picked()
    {
        GameManager.Instance.UpdateLibraryItem("LIVING", "Ninja");
        Screen.OnActive();
        Assert.True(CellOf("Ninja").newIcon.IsActive);

        game.Pick("Ninja");
        // A second rebuild reads the save again, so the badge must have been cleared there and not
        // just on the cell.
        Screen.OnActive();

        Assert.False(CellOf("Ninja").newIcon.IsActive);
        Assert.DoesNotContain("Ninja", Save.ItemNews);
    }

    [Fact]
    public void Own_units_follow_the_living_ones_unless_switched_off_and_custom_units_come_last()
    {
        // The two mods differ in nothing but their id and IsEnableInGame, so the flag alone
        // decides which of them gets a cell.
        foreach (var (id, isOn) in new[] { ("on", true), ("off", false) })
        {
            Save.AllMods[id] = new DataMod { ModID = id, CodeName = "Mine", TypeString = "LIVING", IsEnableInGame = isOn };
            GameManager.Instance.SetupDataCache[id] = new DataSetupMod();
        }

        Save.AllCustomizes["key"] = new UnitCustomizeSave { CodeName = "key", VisualName = "Flopkin" };
        Screen.OnActive();

        var mod = Assert.Single(Screen.dataTaps, cell => cell.Data!.IdMod != "");
        Assert.Equal("on", mod.Data!.IdMod);
        Assert.Same(mod.Transform, CellOf("Boxer").Transform.Parent!.Children[^1]);
        // A custom unit carries its visual name as CodeName and its save key in IdCustomizes.
        Assert.Equal(("Flopkin", "key"), (Screen.dataTaps[^1].Data!.CodeName, Screen.dataTaps[^1].Data!.IdCustomizes));
        Assert.Equal(["Mine"], new[] { "Mine", "Ninja", "key" }.Where(Screen.IsModUnitName));
    }

    [Fact]
    public void Cells_face_the_way_that_their_entries_will_also_after_a_rebuild()
    {
        game.Click("Facing");
        Assert.True(Screen.CurrentDataSpawn!.IsLeft);

        // The second turn is made while another tab is open, so the unit cells, once rebuilt, have
        // to take the present facing and not the one they last had.
        game.Click("TabTOY");
        game.Click("Facing");
        game.Click("TabUNIT");

        Assert.All(Screen.dataTaps, cell => Assert.Equal((false, 0f), (cell.Data!.IsLeft, cell.Icon.Transform.TurnY)));
    }

    [Theory]
    [InlineData(TabType.ROPE, false)]
    [InlineData(TabType.POWER, true)]
    public void Only_a_rope_is_put_away_by_a_second_click(TabType type, bool staysSelected)
    {
        Screen.ToggleUtility(TabType.NONE);
        var cell = Screen.DataTapPackageUnits[0];
        // An existing cell is filled with a made-up entry, so that the type is all that differs
        // between the cases.
        cell.Create("Thing", isLeft: false, type, isNew: false);

        game.Click(cell.Object);
        game.Click(cell.Object);

        Assert.Equal((staysSelected, staysSelected), (Screen.CurrentDataSpawn is not null, cell.itemSelect.IsActive));
    }

    [Fact]
    public void A_package_unit_can_be_picked_while_locked_and_loses_its_badge_when_unlocked()
    {
        var badge = game.Pick("Viking").packageItem!.iconLock;
        Assert.Equal((TabType.NONE, true, true), (Screen.CurrentDataSpawn!.Type, badge.IsActive, Screen.IsLockedAds("Viking")));

        // The unlock is written straight into the save, so the cells learn of it through
        // UpdatePackageUnits.
        Save.UnlockItem.Add("Viking");
        Screen.UpdatePackageUnits();

        Assert.Equal((false, false), (badge.IsActive, Screen.IsLockedAds("Viking")));
    }

    [Fact]
    public void An_ad_line_takes_its_place_in_the_first_list_and_survives_rebuilds()
    {
        var line = Screen.NativeAdItemsLine[0];
        // The 2 is the line's place among the children of the list, as checked below. Rebuilding
        // twice shows that the line is not thrown away with the cells around it.
        Screen.nativesIndex = [0, 2];

        Screen.OnActive();
        game.RunFrames();
        Screen.OnActive();
        game.RunFrames();

        Assert.Same(line.Transform, CellOf("Astronaut").Transform.Parent!.Children[2]);
    }

    /// <summary>
    /// First throws when no cell has the name, so a missing entry fails the test here.
    /// </summary>
    private DataTap CellOf(string codeName) => Screen.dataTaps.First(cell => cell.Data!.CodeName == codeName);

    private IEnumerable<string> Framed() => Screen.dataTaps.Where(cell => cell.itemSelect.IsActive).Select(cell => cell.Data!.CodeName);
}
