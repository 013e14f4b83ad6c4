/*
 * Runs figures in a simulated yard and checks how they stand, stride, turn, hang from a finger,
 * fall, die and revive. xUnit makes a new instance for each case, so the yard and its game start
 * fresh and Dispose ends them. The tests share one course: spawn, run game time until the figure
 * has settled, act, then step the game and measure. RunUntil reports whether its condition came
 * true within the given seconds, so asserting false on it demands that something stays away for
 * that whole span.
 */
using Flopkin.Content.Units;
using static Flopkin.Tests.Harness.FigureYard;

namespace Flopkin.Tests.Entries;

public sealed class FigureFeelTests : IDisposable
{
    private readonly FigureYard yard = new();

    public static TheoryData<string> CodeNames => [.. Figures.All.Concat(Monsters.All).Select(entry => entry.CodeName)];

    public static TheoryData<Limb> Limbs => [.. Enum.GetValues<Limb>()];

    private TestGame Game => yard.Game;

    public void Dispose() => yard.Dispose();

    [Theory, MemberData(nameof(CodeNames))]
    public void In_both_facings_a_figure_stands_still_and_then_strides_off(string codeName)
    {
        // The two stand 40 apart, so neither gets in the other's way while it covers its 10 units.
        Unit[] pair = [yard.Spawn(codeName, x: 20), yard.Spawn(codeName, x: -20, facingLeft: true)];
        Game.RunSeconds(2);
        // Taken after two seconds of settling, so the small drop at the start does not count as
        // drift.
        var places = Array.ConvertAll(pair, unit => unit.PosMain);
        // A single limb above 0.2 at any moment of the minute fails the case, which catches a
        // brief twitch that a check at the end would miss.
        Assert.False(Game.RunUntil(() => pair.Any(unit => FastestLimb(unit) > 0.2f), 60), "It jitters.");

        foreach (var (unit, place) in pair.Zip(places))
        {
            Assert.InRange(Vector2.Distance(place, unit.PosMain), 0, 0.05f);

            var (start, widestStride) = (Time.Now, 0f);
            var (near, far) = (LimbOf(unit, Limb.FootR).Transform, LimbOf(unit, Limb.FootL).Transform);
            // Walking the way it already looks keeps a turn out of the measured stride and time.
            unit.xDir = unit.xDirView;
            // Multiplying by xDir makes progress positive in both facings: from -20 to -25 with
            // xDir -1 gives 5. The limit of 10 seconds ends the loop for a figure that is stuck.
            while ((unit.PosMain.X - place.X) * unit.xDir < 10 && Time.Now - start < 10)
            {
                Game.RunFrames();
                // Counts just the moments when the right foot leads in the walking direction; when
                // it trails, the value is negative and the maximum stays.
                widestStride = MathF.Max(widestStride, (near.Position.X - far.Position.X) * unit.xDir);
                Assert.True(IsUpright(unit));
            }

            // The average speed over 10 units must be 1.5 to 3, so the walk takes about 3.3 to 6.7
            // seconds. A figure stopped by the time limit gets about 1 and fails here.
            Assert.InRange(10 / (Time.Now - start), 1.5f, 3);
            // Dividing by the foot's scale holds large and small figures to the same proportions.
            Assert.InRange(widestStride / near.Scale.Y, 0.35f, 1);
            Assert.Equal(unit.MaxHp, unit.currentHp);
        }
    }

    [Fact]
    public void Neither_the_dead_nor_a_kerb_nor_a_slope_stops_a_walker()
    {
        var (climber, wader) = (yard.Spawn(x: 7), yard.Spawn(facingLeft: true));
        // Killed in the wader's path, so that it has to get past the body to reach -9.
        yard.Spawn(x: -3).OnShockDeath();
        var hill = new SceneObject("Hill") { Layer = Layers.Ground };
        // The outline has a kerb 0.15 high at x 9, a flat top up to 11, and then a slope that
        // climbs 6.85 over 19 units, about 20 degrees. The climber's goal at 18 lies well up that
        // slope.
        hill.Add(new PolygonCollider { Points = [new(9, 0), new(30, 0), new(30, 7), new(11, 0.15f), new(9, 0.15f)] });
        Game.RunSeconds(3);

        (climber.xDir, wader.xDir) = (1, -1);

        Assert.True(Game.RunUntil(() => climber.PosMain.X > 18 && wader.PosMain.X < -9, 15));
        Assert.Equal((100, 100), (climber.currentHp, wader.currentHp));
    }

    [Fact]
    public void It_turns_on_the_spot_and_leaves_lost_limbs_lying()
    {
        var unit = yard.Spawn();
        var lost = LimbOf(unit, Limb.ForearmL);
        // Emptying the upper arm's health is what costs the figure the forearm beyond it.
        LimbOf(unit, Limb.UpperArmL).UpdateHP(0);
        // It walks away from the lost forearm first; a flip that wrongly mirrored that limb with
        // the body would then move it far enough to notice.
        unit.xDir = 1;
        Game.RunSeconds(3);
        unit.xDir = 0;
        Game.RunSeconds(1.5f);
        // Both are read after the figure has stopped, so that what changes later comes from the
        // flip.
        var (place, lostPose) = (unit.PosMain, lost.Transform.WorldPose);

        unit.Flip();

        Assert.False(Game.RunUntil(() => Vector2.Distance(place, unit.PosMain) > 0.08f, 1), "It jumps.");
        Assert.True(LimbOf(unit, Limb.Head).Transform.WorldPose.IsMirrored);
        Assert.InRange(Vector2.Distance(lostPose.Position, lost.Transform.Position), 0, 0.02f);
        // An unchanged scale shows that the lost limb was not mirrored, which its position alone
        // could not tell.
        Assert.Equal(lostPose.Scale, lost.Transform.Scale);
    }

    [Theory, MemberData(nameof(Limbs))]
    public void Dragged_it_dangles_unhurt_and_let_go_it_gets_up(Limb limb)
    {
        // Limbs with an even number are tried facing left and the others facing right, which
        // covers both facings without doubling the cases.
        var unit = yard.Spawn(facingLeft: (int)limb % 2 == 0);
        Game.RunSeconds(1);
        var grip = Grab(LimbOf(unit, limb));
        foreach (var point in (Vector2[])[new(0, 5), new(6, 5), new(-4, 6), new(0, 5)])
            yard.Pull(grip, point, speed: 12);
        // Held by a hand or a foot, the whole of it swings about the finger longer than from the head.
        Assert.True(Game.RunUntil(() => FastestLimb(unit) < 0.05f, 8), "It keeps swinging.");
        // Each part's height is weighted by its mass, and the sum divided by the usual weight
        // gives the height of the centre of mass for a figure of that weight.
        var weightHeight = unit.bodyParts.Sum(part => part.rgBody.Mass * part.Transform.Position.Y) / Figure.UsualWeight;
        Assert.True(weightHeight < grip.Transform.Position.Y - 0.1f, "It does not hang from the finger.");

        // It is brought down close to the ground before the release, so the rest of the test
        // judges getting up and not a fall.
        yard.Pull(grip, new Vector2(2, 0.6f), speed: 5);
        yard.Pull(grip, new Vector2(7, 0.6f), speed: 6);
        LetGo(grip);

        // Because the leap must not come, this also runs the full three seconds, and that is the
        // time the figure has to stand up before the next check.
        Assert.False(Game.RunUntil(() => unit.PosMain.Y > ChestHeight + 0.6f, 3), "It leaps up.");
        Assert.True(IsUpright(unit));
        // The shortest turn is compared because a body may have gone round: 350 degrees against a
        // rest of 0 counts as -10 and passes.
        Assert.All(unit.balances, keeper => Assert.InRange(Angles.ShortestTurn(keeper.rb.Rotation, keeper.restingAngle), -25, 25));
        Assert.Equal(unit.MaxHp, unit.currentHp);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(8)]
    public void Dragged_along_by_the_head_it_hangs_down_arms_and_all_and_comes_to_rest(float speed)
    {
        var unit = yard.Spawn();
        Game.RunSeconds(1);
        var grip = Grab(LimbOf(unit, Limb.Head));
        yard.Pull(grip, new Vector2(0, 5), speed: 8);
        Game.RunSeconds(2);
        var (chest, arms) = (LimbOf(unit, Limb.Chest).rgBody, new[] { Limb.UpperArmR, Limb.UpperArmL, Limb.ForearmR, Limb.ForearmL });

        // Once under way, it trails no further behind the finger than the finger's start tipped it.
        var (widestToTorso, widestToDown, widestTorso) = (0f, 0f, 0f);
        // The finger covers 12 units, which takes 4 seconds at speed 3 and 1.5 seconds at speed 8;
        // the time is turned into a number of frames.
        var (from, frames) = (grip.Target, (int)(12 / speed * Time.TargetFrameRate));
        for (var frame = 1; frame <= frames; frame++)
        {
            // The target is worked out from the starting point and not added up, so rounding does
            // not build up and the last frame ends exactly 12 to the right.
            grip.Target = from + new Vector2(12f * frame / frames, 0);
            Game.RunFrames();
            if (frame < Time.TargetFrameRate * 1.5f)
                continue;

            widestTorso = MathF.Max(widestTorso, MathF.Abs(chest.Rotation));
            foreach (var arm in arms.Select(limb => LimbOf(unit, limb).rgBody))
            {
                // Arms are measured against the torso as well as against straight down, since two
                // leans of 15 degrees to opposite sides would pass the other two limits.
                widestToTorso = MathF.Max(widestToTorso, MathF.Abs(Angles.ShortestTurn(chest.Rotation, arm.Rotation)));
                widestToDown = MathF.Max(widestToDown, MathF.Abs(arm.Rotation));
            }
        }

        Assert.InRange(widestTorso, 0, 15);
        Assert.InRange(widestToDown, 0, 15);
        Assert.InRange(widestToTorso, 0, 15);

        Assert.True(Game.RunUntil(() => FastestLimb(unit) < 0.05f, 4), "It keeps swinging.");
        Assert.All(arms, limb => Assert.InRange(LimbOf(unit, limb).rgBody.Rotation, -5, 5));
    }

    [Fact]
    public void Its_held_arm_cut_off_it_falls_from_the_finger_as_anything_else_falls()
    {
        var unit = yard.Spawn();
        Game.RunSeconds(1);
        yard.Pull(Grab(LimbOf(unit, Limb.ForearmR)), new Vector2(0, 8), speed: 8);
        Game.RunSeconds(3);
        // Read just before the cut, while the figure still hangs from its forearm.
        var height = unit.PosMain.Y;

        const float Seconds = 0.5f;
        // The upper arm goes while the finger holds the forearm, so the link between finger and
        // body is broken without letting go of the grip.
        LimbOf(unit, Limb.UpperArmR).OnDeath(false);
        Game.RunSeconds(Seconds);

        // Half of gravity times time squared; Gravity.Y is negative, hence the minus. At half a
        // second this is an eighth of the gravity. Leftover pull from the finger or added damping
        // would show as a shorter drop.
        var freeFall = -PhysicsWorld.Gravity.Y * Seconds * Seconds / 2;
        Assert.InRange(height - unit.PosMain.Y, 0.9f * freeFall, 1.1f * freeFall);
    }

    [Fact]
    public void Lifted_briskly_by_the_head_it_keeps_its_legs_down()
    {
        var unit = yard.Spawn();
        Game.RunSeconds(1);
        var (head, foot) = (LimbOf(unit, Limb.Head), LimbOf(unit, Limb.FootR));

        yard.Pull(Grab(head), new Vector2(0.3f, 5), speed: 12);

        // Head and foot must stay 1.4 apart in height; legs that swing up towards the head would
        // shrink that distance.
        Assert.False(Game.RunUntil(() => head.Transform.Position.Y - foot.Transform.Position.Y < 1.4f, 2), "It curls up.");
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    public void Dropped_it_lands_without_a_hop(float height)
    {
        var unit = yard.Spawn(y: height);
        // Waits for the chest to sink below its standing height, which marks the landing. Without
        // this wait the fall itself would count as being too high in the next check.
        Assert.True(Game.RunUntil(() => unit.PosMain.Y < ChestHeight, 3));

        Assert.False(Game.RunUntil(() => unit.PosMain.Y > ChestHeight + 0.05f, 2), "It hops.");
        Assert.True(IsUpright(unit));
    }

    [Theory]
    [InlineData(0.1f, false)]
    [InlineData(12, false)]
    [InlineData(15 + ChestHeight, true)]
    public void Only_a_long_fall_hurts(float height, bool hurts)
    {
        // Five seconds cover the fall and getting up again, so even the figure that is hurt must
        // be standing at the end.
        var unit = yard.Spawn(y: height);
        Game.RunSeconds(5);

        Assert.Equal(hurts, unit.currentHp < unit.MaxHp);
        Assert.True(IsUpright(unit));
    }

    [Fact]
    public void A_slam_hurts_and_cuts_holes()
    {
        var unit = yard.Spawn(y: 8);
        var whole = VisiblePixels(unit);

        // The goal lies below the ground, so the finger drives the chest into it at full speed
        // instead of slowing above it.
        yard.Pull(Grab(LimbOf(unit, Limb.Chest)), new Vector2(1, -1), speed: 30);
        Game.RunSeconds(0.5f);

        // The lower bound of 1 matters too: the slam has to hurt without killing.
        Assert.InRange(unit.currentHp, 1, 85);
        Assert.True(VisiblePixels(unit) < whole);
        Assert.True(unit.CurrentCurrencyInUnit < unit.CurrencyInUnit.Total);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_dead_lie_still_in_one_piece_and_get_up_when_revived(bool facingLeft)
    {
        var unit = yard.Spawn(facingLeft: facingLeft);
        Game.RunSeconds(1);
        unit.OnShockDeath();
        Game.RunSeconds(8);

        // A chest this low means that it lies flat, and the lower bound catches one that has sunk
        // into the ground.
        Assert.InRange(unit.PosMain.Y, 0.1f, 0.5f);
        Assert.InRange(FastestLimb(unit), 0, 0.02f);
        Assert.Equal(13, unit.bodyParts.Count);

        unit.Revival();
        Game.RunSeconds(3);
        Assert.True(IsUpright(unit));
        Assert.Equal(unit.MaxHp, unit.currentHp);
    }

    /// <summary>
    /// The speed of the quickest body part, so that one swinging hand is enough for the figure not
    /// to count as still.
    /// </summary>
    private static float FastestLimb(Unit unit) => unit.bodyParts.Max(limb => limb.rgBody.Velocity.Length());

    /// <summary>
    /// Pixels with any opacity are counted over the limbs' textures, so a hole cut into a picture
    /// lowers the sum.
    /// </summary>
    private static int VisiblePixels(Unit unit) =>
        unit.bodyParts.Sum(limb => limb.meshBreak.sr.Sprite!.Texture.Pixels.ToArray().Count(pixel => pixel.A > 0));
}
