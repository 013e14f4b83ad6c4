/*
 * Puts the catalogue's weapons into figures' hands, on the ground and into fights, and checks how
 * they are held, how they lie and whom they hurt. WeaponNames feeds both the held and the dropped
 * tests. Fights begin either with StartAutoAtk on one figure, which leaves the other as a target,
 * or with StartBattle for both. RunUntil returns whether its condition came true within the given
 * seconds, and most outcomes are judged by that.
 */
using Flopkin.Content;
using Flopkin.Content.Items;
using Flopkin.Content.Units;
using static Flopkin.Game.Core.Kinds.TypeMod;

namespace Flopkin.Tests.Entries;

public sealed class WeaponTests
{
    // These change their target instead of wounding it.
    private static readonly Dictionary<string, Func<Unit, bool>> OtherEffects = new()
    {
        ["FireWand"] = unit => unit.bodyParts.Exists(limb => limb.IsCorrosive),
    };

    private static readonly string[] WeaponNames =
    [
        .. Catalogue.Entries.Where(entry => entry.Kind is SLASHING or STABBING or BLUNT or FIREARMS or ENERGY or THROWING)
            .Select(entry => entry.CodeName),
    ];

    /// <summary>
    /// Pairs each name with both facings, so one more weapon adds two cases.
    /// </summary>
    public static MatrixTheoryData<string, bool> Weapons => new(WeaponNames, [false, true]);

    public static TheoryData<string> Loose => new(WeaponNames);

    [Theory, MemberData(nameof(Weapons))]
    public void Every_weapon_is_held_still_and_then_does_its_work(string codeName, bool facingLeft)
    {
        using var game = TestGame.InSandbox();
        // The sign of the holder's facing: the enemy stands at 5 or -5, always in front and turned
        // towards the holder.
        var ahead = facingLeft ? -1 : 1;
        var holder = game.SpawnUnit(facingLeft: facingLeft);
        var enemy = game.SpawnUnit(x: 5 * ahead, facingLeft: !facingLeft);
        var weapon = game.Give(holder, codeName);
        game.RunSeconds(2);

        Assert.Same(holder, weapon.User);
        // Expected to be false, so this watches the weapon for a full second and fails on the
        // first moment it moves faster than 0.3.
        Assert.False(game.RunUntil(() => weapon.Rg.Velocity.Length() > 0.3f, 1), "It jitters.");
        Assert.True(FigureYard.IsUpright(holder));
        Assert.InRange(Vector2.Distance(weapon.Transform.Position, weapon.Hand!.Position), 0, 0.03f);
        var tilt = Angles.Between(weapon.Activity().DirectionVector, new Vector2(ahead, 0));
        // A gun may point at most 12 degrees off level, other weapons up to 25.
        Assert.InRange(tilt, 0, weapon.TypeWeapon == TypeWeapon.Gun ? 12 : 25);
        Assert.Equal(holder.MaxHp, holder.currentHp);

        // A shield is judged by what it stops, since it isn't expected to wound anybody.
        if (weapon.TypeWeapon == TypeWeapon.Shield)
        {
            AssertStopsABullet(game, weapon, ahead);
            return;
        }

        // It must be the weapon that hurts, not the other fist.
        holder.Object.GetAllInChildren<Grabbing>().ForEach(grab => grab.Get<Punch>()?.Destroy());
        holder.activityUnit.StartAutoAtk();
        // Losing health is the proof unless OtherEffects names another: the FireWand has to
        // corrode a limb.
        var isAffected = OtherEffects.GetValueOrDefault(codeName, unit => unit.currentHp < unit.MaxHp);
        Assert.True(game.RunUntil(() => isAffected(enemy), 8), "The enemy is untouched.");
        Assert.Equal(holder.MaxHp, holder.currentHp);
    }

    [Theory]
    [InlineData(null, 10, 40)]
    [InlineData("Sword", 3, 15)]
    public void Two_figures_close_in_and_fight_to_a_death(string? weapon, float shortest, float longest)
    {
        for (var seed = 0; seed < 4; seed++)
        {
            using var game = new TestGame(SceneNames.MapNormal, options => options with { Seed = seed });
            // The four seeds give the four pairings of facings, from both looking left (0) through
            // face to face (1) and back to back (2) to both looking right (3). The first figure
            // also starts 0.3 further off each time.
            Unit[] pair = [game.SpawnUnit(x: -2 - seed * 0.3f, facingLeft: seed % 2 == 0), game.SpawnUnit(x: 2, facingLeft: seed < 2)];
            var item = weapon is null ? null : game.SpawnItem(weapon, x: 3.3f, y: 0.5f);
            game.RunSeconds(1.5f);

            var start = Time.Now;
            BattleManager.Current.StartBattle();
            // The item lies 1.3 from the second figure and over 5 from the first, so the nearer
            // one must have it as soon as the battle starts, before a frame has run.
            Assert.Same(item is null ? null : pair[1], item?.User);
            Assert.True(game.RunUntil(() => pair[0].isDeath || pair[1].isDeath, longest));
            Assert.InRange(Time.Now - start, shortest, longest);
        }
    }

    [Theory]
    [InlineData("Flopkin", "Giant", null)]
    [InlineData("Zombie", "Giant", null)]
    [InlineData("Flopkin", "Flopkin", "M40S")]
    [InlineData("Zombie", "Flopkin", "Spear")]
    public void Neither_height_nor_a_long_weapon_keeps_an_attacker_off(string attacker, string defender, string? weapon)
    {
        using var game = TestGame.InSandbox();
        var (unit, enemy) = (game.SpawnUnit(attacker, x: -3), game.SpawnUnit(defender, y: 2.3f, facingLeft: true));
        if (weapon is not null)
            game.Give(enemy, weapon);
        game.RunSeconds(1);
        unit.activityUnit.StartAutoAtk();
        Assert.True(game.RunUntil(() => enemy.currentHp <= enemy.MaxHp - 15, 10));
    }

    [Fact]
    public void A_figure_turns_and_keeps_its_weapon()
    {
        using var game = TestGame.InSandbox();
        var unit = game.SpawnUnit();
        var spear = game.Give(unit, "Spear");
        game.RunSeconds(1);
        // Measured once while facing right. After a turn only its X changes sign, so a reach of
        // (0.8, 0.1) is expected at (-0.8, 0.1) from wherever the figure then stands.
        var reach = spear.visualCol.Bounds.Centre - unit.PosMain;

        for (var turn = 1; turn <= 4; turn++)
        {
            unit.Flip();
            game.RunSeconds(0.5f);
            var expected = unit.PosMain + reach * new Vector2(unit.DirectionMain().X, 1);
            Assert.InRange(Vector2.Distance(expected, spear.visualCol.Bounds.Centre), 0, 0.15f);
        }

        Assert.True(FigureYard.IsUpright(unit));
        Assert.Equal(unit.MaxHp, unit.currentHp);
    }

    [Theory, MemberData(nameof(Loose))]
    public void Every_weapon_that_is_dropped_lies_down(string codeName)
    {
        using var game = TestGame.InSandbox();
        var item = game.SpawnItem(codeName);
        game.RunSeconds(3);

        // Its length runs along the picture's longer side.
        var (size, turn) = (item.model.Sprite!.Size, float.DegreesToRadians(item.model.Transform.Rotation));
        // A tall picture's length starts out as (0, 1) and a wide one's as (1, 0), each then
        // rotated. Its Y is thus the sine of the slope, and 0.75 allows about 48 degrees.
        var length = size.Y > size.X ? new Vector2(-MathF.Sin(turn), MathF.Cos(turn)) : new Vector2(MathF.Cos(turn), MathF.Sin(turn));
        Assert.True(MathF.Abs(length.Y) < 0.75f, "It stands on its end.");

        var ground = PhysicsWorld.RayCast(item.Rg.Position + new Vector2(0, 3), -Vector2.UnitY, 10, LayerMask.Of(Layers.Ground))!.Value.Point.Y;
        // Uses the outline of the picture, not the collider, because sinking is judged by what is
        // seen.
        var lowest = Hull.Of(item.model.Sprite).Min(point => item.model.Transform.ToWorld(point).Y);
        Assert.True(lowest > ground - 0.08f, $"It sinks {ground - lowest:0.00} into the ground.");
    }

    /// <summary>
    /// Compared as sets, so a pose without a layer fails, and so does a layer that no pose uses.
    /// </summary>
    [Fact]
    public void Every_pose_has_a_layer() => Assert.Equal(
        Enum.GetValues<AnimWeapons>().Where(pose => pose != AnimWeapons.NONE).Select(UnitAnimation.LayerOf)
            .Append(UnitAnimation.MoveLayer).ToHashSet(),
        Poses.Layers.Select(layer => layer.Name).ToHashSet());

    private static void AssertStopsABullet(TestGame game, ItemController shield, int ahead)
    {
        var gun = game.SpawnItem("Glock", x: 3 * ahead, y: shield.Transform.Position.Y).Activity();
        gun.Freeze();
        // The gun starts out facing right, so it is turned only when it stands to the right of the
        // shield.
        if (ahead > 0)
            gun.Flip();
        gun.ActiveItem(true, isOne: true);
        game.RunSeconds(0.6f);

        var plate = shield.Object.GetInChildren<DamageableMaterial>()!;
        // Equality demands exactly one full hit: a miss, a second bullet or a weakened one would
        // all fail.
        Assert.Equal(plate.maxHp - gun.itemController.Dmg, plate.currentHp);
        Assert.Equal(shield.User!.MaxHp, shield.User.currentHp);
    }
}
