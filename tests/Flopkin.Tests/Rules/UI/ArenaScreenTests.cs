/*
 * Plays the arena scene and checks its unit lists, its ad cell, the start of a battle and the
 * spawning of modded and custom units. Each test gets a fresh game. Figures are picked from a list
 * and placed by tapping at a fraction of the viewport, and the results are read from
 * BattleManager's units.
 */
namespace Flopkin.Tests.Rules.UI;

public sealed class ArenaScreenTests : IDisposable
{
    private readonly TestGame game = new(SceneNames.Arena);

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The headers are joined with a bar. TOY has no headed lists at all, so it gives an empty
    /// string.
    /// </summary>
    [Theory]
    [InlineData("UNIT", " LIVING| MONSTER")]
    [InlineData("MELEE", " STABBING| BLUNT| SLASHING")]
    [InlineData("TOY", "")]
    public void The_arena_has_its_own_lists(string tab, string headers)
    {
        game.Screen.OpenList(tab);

        var lists = game.Screen.parentListObj.Object.GetAllInChildren<TabList>();
        Assert.Equal(headers, string.Join('|', lists.Select(list => list.Header.Text)));
    }

    [Fact]
    public void An_ad_cell_stands_before_the_configured_entry_and_is_used_again_even_while_hidden()
    {
        // The child is looked up anew at each call, so comparing two calls shows whether the cell
        // was rebuilt.
        ItemNativeAD AdCell() => game.Screen.dataTaps[0].Transform.Parent!.Children[5].Object.Require<ItemNativeAD>();
        game.Screen.OnActive();
        var first = AdCell();

        // A second activation must reuse the ad cell and not insert another.
        game.Screen.OnActive();

        Assert.Equal("LIVING_5", first.Pos);
        Assert.Same(first, AdCell());
    }

    [Fact]
    public void A_battle_refused_for_a_unit_still_locked_leaves_the_arena_as_it_was()
    {
        // The arena puts no padlocks on its own figures, so this one is given one.
        var locked = game.SpawnUnit("Mummy", x: 2).activityUnit;
        game.RunSeconds(0.5f);
        // This lock is what makes the start below be refused.
        locked.Unlockads!.Init("Mummy", act: true);

        game.Click("StartBattle");
        Assert.True(game.Shows("Unlock unit or item before playing"));
        Assert.True(game.Has("StartBattle") && !game.Has("NewBattle"));
        Assert.False(((ScreenBattleMode)game.Screen).IsBattle);

        // A figure placed after the refusal must not be ready either, or a trace of the failed
        // start would remain.
        game.Pick("Boxer");
        game.Tap(Viewport.Size * new Vector2(0.3f, 0.5f));
        Assert.DoesNotContain(BattleManager.Current.units, unit => unit.activityUnit.ReadyFight);
    }

    [Fact]
    public void The_battle_starts_for_all_and_a_new_one_starts_clean()
    {
        var units = BattleManager.Current.units;
        game.Pick("Boxer");
        game.Tap(Viewport.Size * new Vector2(0.7f, 0.5f));
        Assert.False(Assert.Single(units).activityUnit.ReadyFight);

        game.Click("StartBattle");
        Assert.True(units[0].activityUnit.ReadyFight);

        // One that joins a battle under way fights at once.
        game.Tap(Viewport.Size * new Vector2(0.4f, 0.5f));
        Assert.Equal([true, true], units.Select(unit => unit.activityUnit.ReadyFight));

        // The new battle must drop both units and the fighting state, so the next figure stands
        // alone and waits.
        game.Click("NewBattle");
        game.Tap(Viewport.Size * new Vector2(0.7f, 0.5f));
        Assert.False(Assert.Single(units).activityUnit.ReadyFight);
        Assert.True(game.Has("StartBattle"));

        // The arena takes more than a map's ten.
        foreach (var x in (float[])[0.3f, 0.34f, 0.38f, 0.42f, 0.46f, 0.5f, 0.54f, 0.78f, 0.82f, 0.86f, 0.9f])
            game.Tap(Viewport.Size * new Vector2(x, 0.5f));
        // Eleven taps join the one Boxer already placed.
        Assert.Equal(12, units.Count);
    }

    [Fact]
    public void The_players_own_and_custom_units_are_spawned_from_their_cells_into_their_sides()
    {
        var save = GameManager.Instance.GamerData;
        save.AllMods["mine"] = new DataMod { ModID = "mine", CodeName = "Dotty", TypeString = "LIVING", IsEnableInGame = true };
        GameManager.Instance.SetupDataCache["mine"] = new DataSetupMod();
        save.AllCustomizes["key"] = new UnitCustomizeSave { CodeName = "key", VisualName = "Flopkin" };
        // The lists are filled on activation, so the saved entries must be in place before this
        // call.
        game.Screen.OnActive();

        // Ordinary cells have both ids empty. What remains is the mod's cell and the custom
        // unit's.
        var cells = game.Screen.dataTaps.Where(cell => cell.Data is not { IdMod: "", IdCustomizes: "" }).ToList();
        foreach (var (place, cell) in cells.Index())
        {
            game.Click(cell.Object);
            // The side decides the team: 0.4 of the width is team 1 and 0.8 is team 2.
            game.Tap(Viewport.Size * new Vector2(place == 0 ? 0.4f : 0.8f, 0.5f));
        }

        var units = BattleManager.Current.units;
        Assert.Equal(2, cells.Count);
        // Only the modded unit carries mod data; the custom one is known by its code name.
        Assert.Equal([(1, true), (2, false)], units.Select(unit => (unit.teamID, unit.Get<ApplyDataSetupMod>()?.dataMod is not null)));
        Assert.Equal("key", units[1].codeName);
    }
}
