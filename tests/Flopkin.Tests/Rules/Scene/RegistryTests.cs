/*
 * Checks BattleManager's record of what is in play: finding enemies and limbs, counting units,
 * starting a fight and clearing things away. Each test opens its own sandbox and changes the scene
 * through the harness, the registry or the units themselves. Many removals finish only in a later
 * frame, which is why frames are run between a removal and the checks on the scene.
 */
using Flopkin.Content.Units;
using static Flopkin.Tests.Harness.FigureYard;

namespace Flopkin.Tests.Rules.Scene;

public sealed class RegistryTests
{
    [Fact]
    public void Delete_does_nothing_once_what_was_pressed_has_gone_back_to_its_pool()
    {
        using var game = TestGame.InSandbox();
        var outfit = game.SpawnItem("Gentleman");
        game.Select(outfit.Require<Body>());
        // The selection still points at the outfit's body after this, which is the state that
        // Delete has to cope with.
        outfit.Object.Despawn();

        game.Click("Delete");
        game.RunFrames();

        // The game's manager must survive a delete that starts from the stale selection.
        Assert.NotNull(Singleton.Find<GameManager>());
    }

    [Fact]
    public void The_nearest_enemy_is_alive_of_another_team_and_the_later_of_equals()
    {
        using var game = TestGame.InSandbox();
        var registry = BattleManager.Current;
        var (me, friend, left, right) = (game.SpawnUnit(), game.SpawnUnit(x: 1), game.SpawnUnit(x: -4), game.SpawnUnit(x: 4));
        // Freshly spawned units count as enemies of each other until teams are set, so the closest
        // one, at distance 1, is found first.
        Assert.Same(friend, registry.GetNearestEnemy(me, out _));

        (me.teamID, friend.teamID) = (3, 3);
        // Left and right are both 4 away; right was spawned later and wins the tie.
        Assert.Same(right, registry.GetNearestEnemy(me, out var distance));
        Assert.Equal(4, distance, 0.001f);

        right.OnShockDeath();
        Assert.Same(left, registry.GetNearestEnemy(me, out _));
        Assert.Null(registry.GetNearestEnemy(me, out distance, ignoredUnits: [left]));
        // With no enemy left the result is null and the distance is the largest float, so a
        // caller's "closer than" test fails by itself.
        Assert.Equal(float.MaxValue, distance);
    }

    [Fact]
    public void The_quick_search_of_fighters_finds_the_same_foes_as_the_full_one()
    {
        using var game = TestGame.InSandbox();
        // The fixed seed repeats the same layout on each run. Thirty units share 9 by 5 grid
        // points and four teams, so some may even stand on the same spot.
        var (registry, random) = (BattleManager.Current, new Random(1));

        // On a small grid, so that many are equally near.
        for (var i = 0; i < 30; i++)
            game.SpawnUnit(x: random.Next(-4, 5), y: random.Next(2, 7)).teamID = random.Next(4);

        // Compares identity, not distance, so both searches must also settle ties in the same way.
        Assert.All(registry.units, unit => Assert.Same(registry.GetNearestEnemy(unit, out _), registry.GetNearestFoe(unit, out _)));
    }

    [Fact]
    public void A_limb_is_found_while_its_unit_lists_it()
    {
        using var game = TestGame.InSandbox();
        var (registry, unit) = (BattleManager.Current, game.SpawnUnit());
        var (torso, lost) = (unit.rgMainMovement.Require<BodyParts>(), unit.bodyParts.Last(limb => !limb.IsWeakness));

        // A limb without health drops out of the lookup by itself, whereas the torso of a dead
        // unit stays findable unless livingOnly is asked for.
        lost.UpdateHP(0);
        unit.OnShockDeath();
        Assert.Null(registry.SearchBodyParts(lost.BodyPartsID));
        Assert.Null(registry.SearchBodyParts(torso.BodyPartsID, livingOnly: true));
        Assert.Same(torso, registry.SearchBodyParts(torso.BodyPartsID));

        registry.ClearLatestCache();
        Assert.Null(registry.SearchBodyParts(torso.BodyPartsID));
    }

    [Fact]
    public void The_counter_is_true_after_every_way_of_losing_a_unit()
    {
        using var game = TestGame.InSandbox();
        var registry = BattleManager.Current;
        var units = Enumerable.Range(0, 6).Select(i => game.SpawnUnit(x: 1.5f * i)).ToList();
        game.RunSeconds(1);
        // The order matters: the first entry removes a unit without naming it, the latest one, and
        // the others rely on units 0, 1 and 2 still being there.
        Action[] losses =
        [
            registry.ClearLatestCache,
            () =>
            {
                game.Tap(game.OnScreen(units[0].PosMain));
                registry.ClearCacheSelected();
            },
            units[1].SetUnActiveDelay,
            units[2].Object.Destroy,
        ];

        foreach (var (lost, lose) in losses.Index())
        {
            lose();
            game.RunFrames(2);
            // Six units were spawned, so the counter must read 5, 4, 3 and 2 after the four
            // losses.
            Assert.True(game.Shows($"Unit:{5 - lost}/10"));
        }

        GUIManager.Instance.GotoBattle(SceneNames.MapCanyon);
        game.RunFrames(3);
        Assert.True(game.Shows("Unit:0/10"));
    }

    [Fact]
    public void Clear_all_takes_whatever_came_of_play_and_leaves_the_map()
    {
        using var game = TestGame.InSandbox();
        var registry = BattleManager.Current;
        // Empties the scene first, so that the snapshots below hold just what belongs to the map.
        registry.ClearCacheObj();
        game.RunFrames();
        var map = Stage.Roots.ToList();
        var ground = Stage.FindAll<Collider>().First(collider => collider.Object.Layer == Layers.Ground).Transform;
        var scenery = ground.Children.ToList();
        var unit = game.SpawnUnit();
        // An object that nobody reports to the registry must be cleared too.
        _ = new SceneObject("Unlisted");
        registry.Object.AddChild("Power");
        // The hit leaves something among the ground's children, which clearing has to remove
        // without touching the scenery.
        LimbOf(unit, Limb.FootR).TakeDmg(10, [unit.PosMain], ground, MeshMaterial.FLESH, 0, _isFxInImpact: true);
        // Makes sure that the hit did add something; otherwise the later comparison of the
        // children would prove nothing.
        Assert.NotEqual(scenery, ground.Children);

        registry.ClearCacheObj();
        // The count must be right at once, before the frame in which the objects go.
        Assert.Equal(0, registry.CurLimitUnit);
        game.RunFrames();

        Assert.Equal(map, Stage.Roots);
        Assert.Equal(scenery, ground.Children);
        Assert.Empty(registry.Transform.Children);
        Assert.Equal(0, PhysicsWorld.BodyCount);
    }

    [Fact]
    public void One_locked_unit_keeps_everybody_from_fighting()
    {
        using var game = TestGame.InSandbox();
        var registry = BattleManager.Current;
        Unit[] both = [game.SpawnUnit(), game.SpawnUnit("Viking", x: 4)];

        registry.StartBattle();
        game.RunSeconds(0.3f);
        Assert.True(game.Shows("Unlock unit or item before playing"));
        // The Flopkin is held back too, although only the Viking is locked.
        Assert.All(both, unit => Assert.False(unit.activityUnit.ReadyFight));

        registry.OnDisableUnlocks("Viking");
        registry.StartBattle();
        Assert.All(both, unit => Assert.Equal((true, 8), (unit.activityUnit.ReadyFight, unit.activityUnit.RangeLockAt)));
    }

    [Fact]
    public void Deleting_a_part_takes_its_whole_owner_and_nothing_else()
    {
        using var game = TestGame.InSandbox();
        var registry = BattleManager.Current;
        var things = ((string[])["Flopkin", "Sword", "Buggy", "Crate", "Fan", "Hut", "Ball"])
            .Select((codeName, i) => game.Spawn(codeName, x: 6 * i - 18, y: 3)).ToList();
        // This one hangs under the registry itself, so the search for its owner must stop short of
        // the registry.
        things.Add(registry.Object.AddChild("Power"));
        things[^1].AddChild("Part").Add<Body>();
        game.RunFrames(2);

        foreach (var (deleted, thing) in things.Index())
        {
            // Deletes by the last body found in the thing, often a part deep inside, to show that
            // its owner is looked up from there.
            registry.ClearCacheSelected(thing.GetAllInChildren<Body>()[^1].Object);
            game.RunFrames(2);
            // Removal follows the list's order, so after the first deletion the things from index
            // 1 on must be left, and so forth.
            Assert.Equal(things.Skip(deleted + 1), things.Where(other => other.Exists()));
        }

        Assert.True(registry.Exists());
        Assert.Empty(registry.CacheSpawns);
    }

    [Fact]
    public void A_unit_that_is_cleared_takes_its_weapon_and_the_claim_on_it_along()
    {
        using var game = TestGame.InSandbox();
        var (registry, unit, sword) = (BattleManager.Current, game.SpawnUnit(), game.SpawnItem("Sword", y: 0.5f));
        unit.activityUnit.PickUpObj();
        // Proves that the claim existed, so that its absence at the end means something.
        Assert.NotEmpty(registry.InHandWeapon);

        unit.SetUnActiveDelay();
        game.RunFrames(2);

        Assert.False(sword.Exists());
        Assert.Empty(registry.Items);
        Assert.Empty(registry.InHandWeapon);
    }

    [Fact]
    public void A_hit_pays_coins_that_reach_the_counter()
    {
        using var game = TestGame.InSandbox();
        var unit = game.SpawnUnit();

        // Damage above DmgMaxForTakeMax is capped at Total coins. The following hit of 1 adds one
        // more, which gives Total + 1.
        unit.GiveCoin(unit.CurrencyInUnit.DmgMaxForTakeMax + 1, unit.PosMain);
        unit.GiveCoin(1, unit.PosMain);
        // The coins need time to arrive before the balance and the text on screen are compared.
        game.RunSeconds(3);

        Assert.Equal(unit.CurrencyInUnit.Total + 1, GameManager.Instance.GetCurrency());
        Assert.Equal($"{unit.CurrencyInUnit.Total + 1}", ScreenMain.Instance!.TotalCoin.Text);
    }
}
