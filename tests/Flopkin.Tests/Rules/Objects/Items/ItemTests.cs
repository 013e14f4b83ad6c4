/*
 * Checks how units pick up, hold, use and lose items, and how traps, clothes and the reward chest
 * behave. Items reach a unit through game.Give or are spawned loose in the sandbox, and the
 * results are read from the unit's hands or from the battle registry. Most tests let simulated
 * time run between the action and the assert, because falling, touching and punching take place
 * over several frames.
 */
using Flopkin.Content.Items;
using Flopkin.Content.Units;

namespace Flopkin.Tests.Rules.Objects.Items;

public sealed class ItemTests : IDisposable
{
    private readonly TestGame game = TestGame.InSandbox();

    /// <summary>
    /// Looked up on each use, so it gives whichever manager is current at that moment.
    /// </summary>
    private static BattleManager Registry => BattleManager.Current;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One-handed weapons fill the right hand first and then the left, and a third finds no room. A
    /// shield goes to the left even when it comes first. The sledgehammer needs both hands, so it
    /// is refused beside a shield, and once held it keeps out whatever follows.
    /// </summary>
    [Theory]
    [InlineData("Sword Bat Axe", "Sword", "Bat")]
    [InlineData("Shield Sword", "Sword", "Shield")]
    [InlineData("Shield Sledgehammer", null, "Shield")]
    [InlineData("Sledgehammer Shield Knife", "Sledgehammer", null)]
    public void Items_go_to_the_hands_that_suit_them(string offered, string? right, string? left)
    {
        var unit = game.SpawnUnit();
        foreach (var codeName in offered.Split(' '))
            game.Give(unit, codeName);

        // SingleOrDefault throws when a hand holds two items, so this also checks that a hand
        // takes only one.
        Assert.Equal(right, unit.itemsInRightHand.SingleOrDefault()?.CodeName);
        Assert.Equal(left, unit.itemsInLeftHand.SingleOrDefault()?.CodeName);
    }

    [Fact]
    public void An_item_that_one_unit_cannot_take_is_left_for_the_next_and_taken_once()
    {
        Unit[] units = [game.SpawnUnit(x: -1), game.SpawnUnit(x: 1), game.SpawnUnit(x: 1.8f)];
        // The knife takes one hand, so the first unit can't lift the two-handed hammer and it has
        // to pass to the second.
        game.Give(units[0], "Knife");
        var hammer = game.SpawnItem("Sledgehammer", y: 0.5f);

        Registry.StartBattle();
        Assert.Same(units[1], hammer.User);
        Assert.Empty(units[2].AllItemInHand());

        hammer.DisPickup();
        Assert.Empty(Registry.InHandWeapon);
        units[2].activityUnit.PickUpObj();
        Assert.Same(units[2], hammer.User);
    }

    [Fact]
    public void An_item_that_is_undone_or_broken_frees_its_hand_and_leaves_the_lists()
    {
        var unit = game.SpawnUnit();
        var shield = game.Give(unit, "Shield");
        var sword = game.Give(unit, "Sword");
        var plate = shield.Object.GetInChildren<DamageableMaterial>()!;

        // Undoes the latest thing placed, which is the sword, while the shield stays in hand.
        Registry.ClearLatestCache();
        // Leaves the plate with 1 health, so the shield must still be held. The next point of
        // damage breaks it.
        plate.TakeDmg(plate.maxHp - 1);
        Assert.True(shield.IsUsed);
        plate.TakeDmg(1);
        game.RunFrames();

        Assert.False(sword.Exists() || shield.Object.IsActive);
        Assert.Empty(Registry.Items);
        Assert.Empty(unit.AllItemInHand());
        // With the sword gone, the right arm must be back on its punching layer at full weight.
        Assert.Equal(1, unit.MainAnim.GetLayerWeight(UnitAnimation.LayerOf(AnimWeapons.PunchArmR)));
        // The sledgehammer takes two hands, so its being accepted proves that both were freed.
        Assert.True(game.Give(unit, "Sledgehammer").IsUsed);
    }

    /// <summary>
    /// The units don't move between the two calls; only the distance handed in changes. At 0.01
    /// beyond the range the unit walks towards its enemy, and at exactly the range it stops and
    /// attacks, so the bound itself counts as in reach.
    /// </summary>
    [Fact]
    public void An_item_is_used_within_its_range_and_stops_when_its_holder_dies()
    {
        var (unit, enemy) = (game.SpawnUnit(), game.SpawnUnit(x: 4));
        var spear = game.Give(unit, "Spear");

        unit.ReadyAttack(enemy, spear.RangeUse + 0.01f);
        Assert.Equal((false, 1), (spear.Activity().isActive, unit.xDir));
        unit.ReadyAttack(enemy, spear.RangeUse);
        Assert.Equal((true, 0), (spear.Activity().isActive, unit.xDir));
        unit.OnShockDeath();
        Assert.False(spear.Activity().isActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_aiming_item_hovers_and_points_at_the_nearest_unit(bool isMirrored)
    {
        var unit = game.SpawnUnit(x: 4);
        var activity = game.SpawnItem("Knife", y: 5).Activity();
        if (isMirrored)
            activity.Flip();

        activity.StartLookAt(true);
        game.RunSeconds(1);
        // After a full second the knife is still at its starting height, so aiming has to hold it
        // up against gravity. Once aiming stops it must fall to the ground.
        Assert.InRange(activity.Transform.Position.Y, 4.9f, 5.1f);
        Assert.InRange(Angles.Between(activity.DirectionVector, unit.PosMain - activity.Transform.Position), 0, 1);

        activity.StartLookAt(false);
        game.RunSeconds(2);
        Assert.InRange(activity.Transform.Position.Y, 0, 1);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(12, true)]
    public void A_loose_blade_hurts_only_at_speed(float speed, bool hurts)
    {
        var unit = game.SpawnUnit();
        var sword = game.SpawnItem("Sword", x: -1.2f, y: 1.2f);
        // Without gravity the sword waits beside the figure at body height, and the speed set
        // below is the only thing that drives it.
        sword.Rg.GravityScale = 0;
        game.RunSeconds(1);

        sword.Rg.Velocity = new Vector2(speed, 0);
        game.RunSeconds(1);
        // Asks for a loss of at least the sword's own damage, so a light knock at low speed
        // doesn't count as a cut.
        Assert.Equal(hurts, unit.currentHp <= unit.MaxHp - sword.Dmg);
    }

    /// <summary>
    /// Both fighters get the same team in both rows. Team 0 stands for no team, so its members can
    /// hurt each other, while two members of team 3 can't.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(3, false)]
    public void Fists_spare_their_own_team(int team, bool hurts)
    {
        var (boxer, bystander) = (game.SpawnUnit(), game.SpawnUnit(x: 0.85f));
        game.RunSeconds(1);
        boxer.SetTeamID(team);
        bystander.SetTeamID(team);
        boxer.activityUnit.ReadyFight = true;
        // Turned off so that the unit's own activity doesn't step in; the call below starts the
        // punch directly.
        boxer.activityUnit.Enabled = false;

        boxer.UpdateAnimAtkOrWalk(true);
        Assert.Equal(hurts, game.RunUntil(() => bystander.currentHp < bystander.MaxHp, 2));
    }

    [Fact]
    public void A_trap_hurts_the_limb_that_touches_it()
    {
        var trap = new SceneObject("Trap") { Layer = Layers.Trap };
        trap.Add(new BoxCollider { Size = new Vector2(3, 0.2f) });
        trap.Add(new TrapObject { dmgDefault = 10 });
        var unit = game.SpawnUnit(y: 1.7f);

        // Looks for a loss of 10 or more, because more than one limb may touch the trap.
        Assert.True(game.RunUntil(() => unit.currentHp <= unit.MaxHp - 10, 1));
    }

    [Theory]
    [InlineData("Soldier", "Firefighter", true)]
    [InlineData("Sprinter", "Princess", true)]
    [InlineData("Soldier", "Princess", false)]
    public void Clothes_are_put_on_by_their_own_body_type_only(string figure, string outfit, bool fits)
    {
        var unit = game.SpawnUnit(figure);
        var pickup = game.Spawn(outfit, y: 3.2f);
        game.RunSeconds(1.5f);

        // Clothes that fit fill both the hat and the shoe and use up the pickup. Clothes that
        // don't fit leave both empty, and the pickup stays where it can be taken.
        Assert.Equal((fits, fits, !fits), (unit.Hats[0].Sprite is not null, unit.LShoe[0].Sprite is not null, pickup.IsActive));
    }

    [Fact]
    public void A_solid_helmet_stays_on_until_another_hat_replaces_it()
    {
        var unit = game.SpawnUnit("Boxer");
        game.Spawn("Racer", y: 3.2f);
        game.RunSeconds(1.5f);
        // Turning the figure round must carry the helmet along with the head, which the distance
        // check tests after another 1.5 seconds.
        unit.Flip();
        game.RunSeconds(1.5f);
        var helmet = Assert.Single(unit.Hats[0].Transform.Children);
        Assert.InRange(Vector2.Distance(helmet.Position, FigureYard.LimbOf(unit, Limb.Head).Transform.Position), 0, 0.03f);
        Assert.True(FigureYard.IsUpright(unit));

        // Dropped at the helmet's present x, since the figure may have shifted since it was
        // spawned.
        game.Spawn("Gentleman", helmet.Position.X, 3.2f);
        game.RunSeconds(1.5f);
        Assert.Empty(unit.Hats[0].Transform.Children);
    }

    [Fact]
    public void A_tap_takes_the_chest_away()
    {
        var chest = RewardChest.Template.Spawn(new Vector2(3, 1));
        game.RunSeconds(1);
        game.Tap(game.OnScreen(chest.Transform.Position));
        Assert.False(chest.IsActive);
        // The tap must be used up by the chest and not also place a unit in the sandbox.
        Assert.Empty(Registry.units);
    }

    [Fact]
    public void The_chest_counts_down_while_time_stands_still_and_then_goes()
    {
        var chest = RewardChest.Template.Spawn(Vector2.One).Require<ChestWheel>();
        // With the time scale at 0, the countdown passes only if it goes by real time rather than
        // game time. It shows 35 at first, 1 after 34 seconds, and is gone 1.1 seconds later.
        Time.Scale = 0;
        game.RunFrames();
        Assert.Equal("35", chest.TextTime.Text);
        game.RunSeconds(34);
        Assert.Equal("1", chest.TextTime.Text);
        game.RunSeconds(1.1f);
        Assert.False(chest.Exists());
    }
}
