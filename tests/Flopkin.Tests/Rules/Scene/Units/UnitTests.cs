/*
 * Checks how one figure takes harm, from coins, limb damage and death to holes, fire and frost,
 * and how it fights an enemy. The constructor spawns the figure and gives it one second of game
 * time before each test, and Dispose ends the yard together with its game. The tests call the unit
 * or a limb directly, then let game time run where the result comes from physics or routines.
 * xUnit makes a new instance per test, so no harm carries over.
 */
using Flopkin.Content.Units;
using static Flopkin.Tests.Harness.FigureYard;

namespace Flopkin.Tests.Rules.Scene.Units;

public sealed class UnitTests : IDisposable
{
    private readonly FigureYard yard = new();
    private readonly Unit unit;

    public UnitTests()
    {
        unit = yard.Spawn();
        Game.RunSeconds(1);
    }

    private TestGame Game => yard.Game;

    public void Dispose() => yard.Dispose();

    [Fact]
    public void It_dies_once_and_is_cleared_after_two_minutes()
    {
        var deaths = 0;
        unit.OnDie.Add(_ => deaths++);
        unit.UpdateHp(0.01f);
        Assert.False(unit.isDeath);

        unit.UpdateHp(0);
        unit.OnShockDeath();
        unit.OnRevivalP();
        // The checks at 119 and 121 seconds enclose the two minutes: the body must still be there
        // at the first and gone at the second.
        Game.RunSeconds(119);
        Assert.True(unit.Exists() && unit.isDeath && !unit.isRightHandAlive);

        Game.RunSeconds(2);
        Assert.False(unit.Exists());
        Assert.Equal(1, deaths);
    }

    [Theory]
    [InlineData(1, 1)]
    [InlineData(7.5f, 2)]
    [InlineData(12.5f, 2)]
    [InlineData(500, 20)]
    public void A_hit_pays_its_share_of_the_coins(float damage, int coins)
    {
        // The rows fit one coin per 5 damage. 7.5 gives 1.5 and 12.5 gives 2.5, and both round to
        // the even 2. A damage of 1 still pays one coin, and 500 pays no more than the 20 the
        // figure holds.
        unit.GiveCoin(damage, unit.PosMain);
        Assert.Equal(20 - coins, unit.CurrentCurrencyInUnit);
    }

    [Fact]
    public void A_limb_loosens_comes_off_and_then_harms_its_unit_no_more()
    {
        var (arm, forearm) = (LimbOf(unit, Limb.UpperArmR), LimbOf(unit, Limb.ForearmR));
        Hit(arm, 20);
        Assert.Equal(arm.AngleMedium.Z, arm.joint2D!.BreakForce);
        Hit(arm, 15);
        Assert.Equal(arm.AngleLow.Z, arm.joint2D.BreakForce);

        // This hit brings the arm's damage to 20 + 15 + 5 = 40, which leaves the unit at 60. The
        // two hits of 30 that follow must cost it nothing: the upper arm is off by then, and the
        // forearm went with it.
        Hit(arm, 5);
        Hit(arm, 30);
        Hit(forearm, 30);
        Game.RunSeconds(3);

        Assert.Equal(60, unit.currentHp, 0.01f);
        Assert.True(arm.Transform.Position.Y < 0.6f);
        Assert.Null(unit.GetBodyParts(arm.BodyPartsID));
        Assert.Equal((false, true), (unit.isRightHandAlive, unit.isLeftHandAlive));
    }

    // A hurt joint used to take a looser limit both ways, so a knee bent backwards until the figure turned.
    [Theory]
    [InlineData(Limb.ShinR, "down", false)]
    [InlineData(Limb.ShinL, "fallen", true)]
    [InlineData(Limb.ForearmR, "down", true)]
    [InlineData(Limb.FootL, "fallen", false)]
    [InlineData(Limb.ShinR, "thawed", false)]
    [InlineData(Limb.ForearmL, "thawed", true)]
    public void A_hurt_knee_elbow_or_ankle_still_bends_one_way_only(Limb joint, string harm, bool facingLeft)
    {
        // The figure turns before the limits are read, so that they are those of the side it faces
        // when the harm comes.
        if (facingLeft)
            unit.FirstFlip();
        var limb = LimbOf(unit, joint);
        var sound = (limb.joint2D!.LowerLimit, limb.joint2D.UpperLimit);

        switch (harm)
        {
            case "down":
                limb.UpdateHP(limb.MediumBodyPartsHP);
                break;
            case "fallen":
                limb.UpdateHP(limb.LowBodyPartsHP);
                break;
            // The remaining case, "thawed", freezes the limb and thaws it at once, after which the
            // joint must be back at the limits it had before.
            default:
                limb.StartFreeze();
                limb.DisableFreeze();
                break;
        }

        Assert.Equal(sound, (limb.joint2D.LowerLimit, limb.joint2D.UpperLimit));
    }

    [Fact]
    public void A_torn_limb_takes_its_health_along_and_a_lost_head_kills()
    {
        // With a break force of zero the joint gives way in the physics step without a hit. What
        // the unit loses is therefore the health that the forearm still carried.
        LimbOf(unit, Limb.ForearmL).joint2D!.BreakForce = 0;
        Game.RunSeconds(0.1f);
        Assert.Equal(65, unit.currentHp, 0.01f);

        LimbOf(unit, Limb.Head).UpdateHP(0);
        Assert.True(unit.isDeath);
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(70, -1)]
    [InlineData(200, 2)]
    public void A_hole_is_cut_where_the_hit_lands_and_only_in_that_figure(float rotation, float scaleX)
    {
        var head = LimbOf(unit, Limb.Head);
        var shared = head.meshBreak.baseTexture;
        Assert.Same(shared, head.meshBreak.sr.Sprite!.Texture);
        head.Transform.LocalPose = new Pose(Vector2.One, rotation, new Vector2(scaleX, 1));

        // Pixel (10, 14) of the head's 36 by 36.
        head.TakeDmg(1, [head.Transform.ToWorld(new Vector2(-8, -4) / 50)], null, MeshMaterial.FLESH, 2, false);

        var shown = head.meshBreak.sr.Sprite.Texture;
        // The row is read from column 7 to 12. A radius of 2 around x = 10 clears columns 8 to 11
        // and leaves 7 and 12 opaque, and the rim at 12 takes the limb's Minor colour.
        Assert.Equal([255, 0, 0, 0, 0, 255], Enumerable.Range(7, 6).Select(x => (int)Pixel.From(shown.GetPixel(x, 13)).A));
        Assert.Equal(Pixel.From(head.Minor), Pixel.From(shown.GetPixel(12, 13)));
        Assert.Equal(1, shared.GetPixel(10, 14).A);
    }

    [Fact]
    public void Only_metal_cuts_a_super_unit()
    {
        var chest = LimbOf(unit, Limb.Chest);
        unit.SetSuperUnit(1);
        chest.TakeDmg(1, [unit.PosMain], null, MeshMaterial.BRICK, 3, false);
        // A cut gives the limb a texture of its own, so showing the very same instance as before
        // means that nothing was cut.
        Assert.Same(chest.meshBreak.baseTexture, chest.meshBreak.sr.Sprite!.Texture);

        chest.TakeDmg(1, [unit.PosMain], null, MeshMaterial.METAL, 3, false);
        Assert.NotSame(chest.meshBreak.baseTexture, chest.meshBreak.sr.Sprite.Texture);
    }

    [Fact]
    public void Fire_spreads_limb_by_limb_and_eats_what_can_burn()
    {
        var (foot, head, fireproof) = (LimbOf(unit, Limb.FootR), LimbOf(unit, Limb.Head), LimbOf(unit, Limb.ForearmL));
        fireproof.IsCanBurn = false;
        unit.TriggerFire(foot, 0, 0.01f, 0.01f);
        // Two frames are enough for the foot to catch fire but not for the flames to reach the
        // head, which shows that the fire travels and does not start everywhere at once.
        Game.RunFrames(2);
        Assert.Equal((true, false), (foot.IsCorrosive, head.IsCorrosive));

        Assert.True(Game.RunUntil(() => head.IsCorrosived && foot.IsCorrosived, 60));
        Assert.DoesNotContain(head.meshBreak.sr.Sprite!.Texture.Pixels.ToArray(), pixel => pixel.A > 0);
        Assert.True(unit.isDeath);
        Assert.False(head.IsCorrosive || fireproof.IsCorrosive || fireproof.IsCorrosived);
    }

    [Fact]
    public void Frost_puts_fire_out_and_locks_a_joint_through_a_turn_until_acid_thaws_it()
    {
        var forearm = LimbOf(unit, Limb.ForearmR);
        var (elbow, ice) = (forearm.joint2D!, forearm.Transform.GetChild("Freeze")!.Object);
        var bend = elbow.Angle;
        forearm.StartBurn(unit.BurnColor, 1, 1);
        forearm.StartFreeze();
        unit.Flip();
        unit.UpdateAnimAtkOrWalk(true);

        // The turn mirrors the joint, so a locked elbow should now stand at -bend, and Angle +
        // bend is its drift. For example, a bend of 30 and an angle of -32 give a drift of 2. The
        // animation started above pulls at the arm for two seconds and may not move it by more
        // than 8 degrees.
        Assert.False(Game.RunUntil(() => MathF.Abs(elbow.Angle + bend) > 8, 2));
        Assert.True(ice.IsActive && !forearm.IsCorrosive);

        unit.StartRoutine(unit.StartAcid(forearm, 0, 0, 1));
        // The same animation is still running, so a swing of over 40 degrees shows that the acid
        // has released the lock.
        Assert.True(Game.RunUntil(() => MathF.Abs(elbow.Angle + bend) > 40, 2));
        Assert.False(ice.IsActive);
    }

    [Fact]
    public void It_turns_to_an_enemy_in_range_walks_up_and_punches_until_told_to_stop()
    {
        var enemy = yard.Spawn(x: -5);
        var (brain, fist) = (unit.activityUnit, unit.grabbingR!.Transform);
        // Just outside the lock range, Engage must neither take the target nor turn the figure,
        // which still faces away from the enemy at x = -5.
        brain.Engage(enemy, brain.RangeLockAt + 0.01f);
        Assert.Equal((null, 1), (brain.TargetEnemy, unit.xDir));

        Assert.True(Game.RunUntil(() =>
        {
            // The distance shrinks as the figure walks, so Engage gets a fresh one at each poll.
            // The wait ends when the figure has stopped and its fist touches a limb.
            brain.Engage(enemy, Vector2.Distance(unit.PosMain, enemy.PosMain));
            return unit.xDir == 0 && enemy.bodyParts.Any(limb => Touches(limb.polygonCollider));
        }, 6));

        unit.DisActiveItem();
        // One second lets a punch already under way finish. After that, a fist rising above the
        // body's main point would be a new one.
        Game.RunSeconds(1);
        Assert.False(Game.RunUntil(() => fist.Position.Y > unit.PosMain.Y, 2));

        // A limb counts as touched when its nearest point lies within the fist's own radius.
        bool Touches(Collider limb) =>
            Vector2.Distance(limb.ClosestPoint(fist.Position), fist.Position) < unit.grabbingR.collider2D!.Radius;
    }

    private static void Hit(BodyParts limb, float damage) => limb.TakeDmg(damage, [], null, MeshMaterial.NONE, 0, false);
}
