/*
 * Fires the guns, throwables and energy weapons at figures and checks who is hurt, who is spared
 * and what mark is left. A weapon is tried in one of two ways: Armed gives it to a figure that
 * then attacks by itself, while Hovering freezes it in the air for a direct shot, mostly through
 * Fire. IsHurt is the common measure of a hit. The game is made anew for each case, but tests that
 * loop over both sides reuse it and must clear their figures away between rounds.
 */
using Flopkin.Content.Guns;

namespace Flopkin.Tests.Entries;

public sealed class GunTests : IDisposable
{
    private readonly TestGame game = TestGame.InSandbox();

    public static TheoryData<string> CodeNames =>
        [.. Firearms.All.Concat(Throwables.All).Concat(EnergyWeapons.All).Select(entry => entry.CodeName)];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(CodeNames))]
    public void Held_it_hurts_an_enemy_from_its_range_in_both_facings_and_never_its_holder(string codeName)
    {
        foreach (var side in (int[])[1, -1])
        {
            var (holder, gun) = Armed(codeName, x: -side * 10, facingLeft: side < 0);
            // Measured from where the holder now stands, since it may have shifted while settling.
            // The enemy is 0.3 inside the weapon's range, so it can be hit without a long
            // approach.
            var enemy = game.SpawnUnit(x: holder.PosMain.X + side * (gun.RangeUse - 0.3f));
            game.RunSeconds(0.5f);
            game.Feedback.Voices.Clear();

            holder.activityUnit.StartAutoAtk();

            Assert.True(game.RunUntil(() => IsHurt(enemy), 2.5f), $"No hit towards {side}.");
            // The extra second gives late effects, such as a blast, time to reach the holder
            // before it is checked.
            game.RunSeconds(1);
            Assert.False(IsHurt(holder));
            Assert.NotEmpty(game.Feedback.Sounds);
            // Both figures have to be gone before the other side is tried, or they would stand in
            // the way of that round.
            holder.SetUnActiveDelay();
            enemy.SetUnActiveDelay();
            game.RunSeconds(1.5f);
        }
    }

    [Theory, MemberData(nameof(CodeNames))]
    public void Loose_it_fires_along_its_barrel_whichever_way_it_is_flipped(string codeName)
    {
        foreach (var side in (int[])[1, -1])
        {
            var gun = Hovering(codeName, x: side * 2);
            if (side < 0)
                gun.Flip();
            // The launcher lobs its shot, so its target stands 8 from the gun; for the other
            // weapons the distance is 3.5.
            var ahead = game.SpawnUnit(x: side * (codeName == "GrenadeLauncher" ? 10 : 5.5f));
            // Stands 7 behind the gun and shows a shot that leaves by the wrong end.
            var behind = game.SpawnUnit(x: -side * 5);
            game.RunSeconds(0.5f);

            gun.ActiveItem(true, isOne: true);

            Assert.True(game.RunUntil(() => IsHurt(ahead), 2), $"No hit towards {side}.");
            Assert.False(IsHurt(behind));
            ahead.SetUnActiveDelay();
            behind.SetUnActiveDelay();
            gun.Object.Destroy();
            game.RunSeconds(1);
        }
    }

    [Theory]
    [InlineData("AK47")]
    [InlineData("LaserRifle")]
    [InlineData("Flamethrower")]
    public void A_shot_passes_the_team_that_its_shooter_passes_through(string codeName)
    {
        var (holder, _) = Armed(codeName, x: 0);
        var (mate, enemy) = (game.SpawnUnit(x: 2.2f), game.SpawnUnit(x: 4));
        game.RunFrames(2);
        // Being on a team takes two steps here: the shared team number, and a collision group that
        // lets the bodies pass through each other. The shot is expected to heed the same pairing.
        var team = new CollisionGroup();
        foreach (var member in (Unit[])[holder, mate])
        {
            member.SetTeamID(1);
            team.AddTree(member.Object);
        }

        holder.activityUnit.StartAutoAtk();

        // The mate stands between shooter and enemy, so damage to the enemy proves that the shot
        // went through.
        Assert.True(game.RunUntil(() => enemy.currentHp < 90, 3));
        Assert.False(IsHurt(mate));
    }

    [Fact]
    public void A_rifle_kills_in_a_few_hits()
    {
        var (holder, _) = Armed("AK47", x: -4);
        var enemy = game.SpawnUnit(x: 4);
        holder.activityUnit.StartAutoAtk();

        Assert.True(game.RunUntil(() => enemy.isDeath, 4));
        // Sounds stand for shots fired, so a miss counts too: death must take at least 3 and at
        // most 7.
        Assert.InRange(game.Feedback.Sounds.Count(sound => sound == "AK47"), 3, 7);
    }

    [Theory]
    [InlineData("M40S", true)]
    [InlineData("AK47", false)]
    public void Only_the_sniper_rifle_goes_through_one_figure_into_the_next(string codeName, bool pierces)
    {
        var (first, second) = (game.SpawnUnit(x: 3), game.SpawnUnit(x: 5));
        var gun = Hovering(codeName);
        game.RunSeconds(1);

        Fire(gun);

        // The first figure must be hurt in both cases; otherwise a shot that missed them both
        // would pass for one that does not pierce.
        Assert.Equal((true, pierces), (IsHurt(first), IsHurt(second)));
    }

    [Fact]
    public void A_bolt_stays_in_the_limb_for_a_while_and_then_flies_again()
    {
        var knight = game.SpawnUnit("Knight", x: 4);
        var crossbow = Hovering("Crossbow");
        Fire(crossbow);
        game.RunSeconds(10);
        // Searching below the knight shows that the bolt is attached to him and that there is
        // exactly one.
        var bolt = Assert.Single(knight.Object.GetAllInChildren<ProjectileTrigger>());
        Assert.InRange(bolt.Transform.Position.X - knight.PosMain.X, -0.7f, 0.1f);

        game.RunSeconds(5);
        // About 15.6 seconds after the shot the bolt has ended its run, while at 10.6 seconds it
        // was still in the knight.
        Assert.False(bolt.IsRunning);
        var health = knight.currentHp;
        Fire(crossbow);

        // This is the same object as before: the second shot sends the old bolt out again, and it
        // is stuck once more.
        Assert.True(bolt.IsFixed);
        Assert.True(knight.currentHp < health);
    }

    [Fact]
    public void The_launcher_lobs_over_a_wall_that_stops_bullets_and_rays()
    {
        var enemy = game.SpawnUnit(x: 8);
        // The wall spans x 4.8 to 5.2 and reaches up to y 2, above the guns' 1.3, so a level shot
        // has to meet it.
        new SceneObject("Wall") { Layer = Layers.Ground }
            .Add(new BoxCollider { Size = new Vector2(0.4f, 4), Offset = new Vector2(5, 0) });
        Fire(Hovering("M40S"));
        Fire(Hovering("LaserRifle", x: 2));
        Assert.False(IsHurt(enemy));

        Fire(Hovering("GrenadeLauncher", y: 0.9f));

        Assert.True(game.RunUntil(() => IsHurt(enemy), 1));
    }

    [Fact]
    public void A_ray_goes_out_when_its_enemy_is_dead()
    {
        var (holder, rifle) = Armed("LaserRifle", x: 0);
        var enemy = game.SpawnUnit(x: 6);
        holder.activityUnit.StartAutoAtk();
        game.RunSeconds(0.3f);
        // The ray exists as a line renderer below the rifle while it shines; finding it here keeps
        // the later check for null from passing without a ray ever having been there.
        Assert.NotNull(rifle.Object.GetInChildren<LineRenderer>());

        Assert.True(game.RunUntil(() => enemy.isDeath, 6));
        game.RunSeconds(0.3f);

        Assert.Null(rifle.Object.GetInChildren<LineRenderer>());
    }

    [Theory]
    [InlineData("Flamethrower", "burns")]
    [InlineData("FireWand", "burns")]
    [InlineData("FrostGun", "freezes")]
    [InlineData("GravityGun", "floats")]
    [InlineData("GrowRay", "grows")]
    [InlineData("ShrinkRay", "shrinks")]
    public void An_energy_weapon_leaves_its_mark(string codeName, string mark)
    {
        var victim = game.SpawnUnit(x: 3);
        Fire(Hovering(codeName));

        (string Name, bool Shows)[] marks =
        [
            ("burns", victim.bodyParts.Any(limb => limb.IsCorrosive)),
            ("freezes", victim.bodyParts.Any(limb => limb.IsFreeze)),
            ("floats", victim.rgMainMovement.GravityScale == 0),
            ("grows", victim.Transform.Scale.Y > 1),
            ("shrinks", victim.Transform.Scale.Y < 1),
        ];
        // Single fails on no mark and on more than one, so a weapon must show its own effect and
        // none of the other four.
        Assert.Equal(mark, Assert.Single(marks, each => each.Shows).Name);
    }

    /// <summary>
    /// Limbs are looked at as well as the whole, because a hit may lower a limb's health without
    /// showing in the figure's.
    /// </summary>
    private static bool IsHurt(Unit unit) =>
        unit.currentHp < unit.MaxHp || unit.bodyParts.Any(limb => limb.currentBodyPartsHP < limb.MaxBodyPartsHP);

    private (Unit Holder, ItemController Item) Armed(string codeName, float x, bool facingLeft = false)
    {
        var holder = game.SpawnUnit(x: x, facingLeft: facingLeft);
        var item = game.Give(holder, codeName);
        game.RunSeconds(1);
        return (holder, item);
    }

    /// <summary>
    /// Freezing holds the weapon at its height, so neither gravity nor recoil spoils the aim.
    /// </summary>
    private ActivityItem Hovering(string codeName, float x = 0, float y = 1.3f)
    {
        var gun = game.Spawn(codeName, x, y).Require<ActivityItem>();
        gun.Freeze();
        return gun;
    }

    private void Fire(ActivityItem gun)
    {
        gun.ActiveItem(true, isOne: true);
        game.RunSeconds(0.6f);
    }
}
