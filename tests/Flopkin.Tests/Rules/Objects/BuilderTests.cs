/*
 * Checks building with blocks through the same presses, drags and button clicks a player makes.
 * The constructor opens build mode, Block and Row put blocks in place, and DragTo moves them by
 * screen position. After a drop the tests let about 0.6 seconds pass, so that the snap and its
 * weld are done before positions or groups are read. Several tests then freeze one block and click
 * FinishBuilding, so that a block that isn't welded to it falls and gives itself away.
 */
namespace Flopkin.Tests.Rules.Objects;

public sealed class BuilderTests : IDisposable
{
    private readonly TestGame game = TestGame.InSandbox();

    public BuilderTests() => game.Click("Build");

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The drag is split into press, glide and release so that the guide lines can be read while
    /// the block is still held.
    /// </summary>
    [Fact]
    public void A_dragged_block_shows_guide_lines_and_then_snaps_and_is_welded()
    {
        var (still, moved) = (Block(1, 2), Block(6, 2));

        game.Press(game.OnScreen(6, 2));
        game.Glide(game.OnScreen(5, 2));
        Assert.All(moved.Lines, line => Assert.Empty(line.Points));
        game.Glide(game.OnScreen(2.6f, 2.2f));
        // Blocks are 1 wide, so the lines end on the right edge of the still block, 1 + 0.5, and
        // start on the left edge of the held one, 2.6 - 0.5.
        Assert.All(moved.Lines, line => Assert.Equal(1.5f, line.Points[1].X, 0.01f));
        Assert.Equal(2.1f, moved.Lines[0].Points[0].X, 0.03f);

        game.Release();
        game.RunSeconds(0.6f);
        Assert.All(moved.Lines, line => Assert.Empty(line.Points));
        AssertAt(moved, 2, 2);
        Assert.Equal([still, moved], still.g_control!.blocks);
        Assert.Same(still.Rigidbody, moved.MyRelative!.ConnectedBody);
        Assert.Contains(SnapSlide.Sound, game.Feedback.Sounds);
    }

    /// <summary>
    /// The range runs from edge to edge. Blocks 1 wide with centres 3 apart leave a gap of exactly
    /// 2, which still counts, while 3.01 leaves 2.01, which doesn't.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(3.01f, false)]
    public void The_snap_range_includes_its_bound(float x, bool isFound)
    {
        Block(0, 2);
        Assert.Equal(isFound, BattleManager.Current.GetPointsNearMain(Block(x, 2), 2).HasValue);
    }

    [Fact]
    public void Groups_merge_under_the_larger_one_and_hold_together_as_one_piece()
    {
        var (small, large) = (Row(2, x: -3, y: 3), Row(3, x: 3, y: 3));
        var kept = large[0].g_control!;

        // Onto the end of the row that holds a weld already.
        DragTo(small[0], 6.3f, 3.2f);
        game.RunSeconds(1.1f);
        Assert.Same(kept, Assert.Single(Stage.FindAll<GroupController>()));
        // A block brings four snap points, so the merged group must hold those of all five.
        Assert.Equal(5 * 4, kept.PointsCache.Count);
        AssertAt(small[1], 7, 3);

        // Freezes the far end of the row. The last block then stays up only if the welds hold
        // along the whole chain.
        large[0].Rigidbody.ToggleFrozen();
        game.Click("FinishBuilding");
        game.RunSeconds(2);
        Assert.True(small[1].Parent.Position.Y > 2.5f);
    }

    [Fact]
    public void A_record_is_laid_out_under_the_root_without_joining_the_group()
    {
        var group = Row(2, x: 0, y: 3)[0].g_control!;

        // The record's position is relative to the group's root at (0, 3), so (0, 2) ends up at
        // (0, 5). The new block becomes the last child, but the list of blocks stays at two.
        group.Setup(new DataGroup("Wall", [new DataBlock("BrickBlock", new Vector2(0, 2))], []));

        AssertAt(group.Transform.Children[^1].Object.Require<BuildingObject>(), 0, 5);
        Assert.Equal(2, group.blocks.Count);
    }

    [Fact]
    public void An_ungrouped_block_is_free_and_both_it_and_its_old_group_snap_afresh()
    {
        var row = Row(3, x: 0, y: 3);
        var group = row[0].g_control!;
        Assert.Equal(3 * 4, group.PointsCache.Count);

        game.Tap(game.OnScreen(2, 3));
        game.Click("Ungroup");
        Assert.Null(row[2].g_control);
        Assert.DoesNotContain(group.PointsCache, point => point.Parent == row[2]);

        DragTo(row[2], 6, 1);
        // One joint is left, the one between the two blocks still in the row. Dropping the free
        // block far from them must not add another.
        Assert.Equal(1, PhysicsWorld.JointCount);
        // The whole pair moves with the dragged block. Its partner arrives near 4.7 and snaps to
        // 5, beside the free block at 6, which then joins at the end of the list and restores the
        // old order.
        DragTo(row[0], 3.7f, 1.1f);
        game.RunSeconds(0.6f);
        AssertAt(row[1], 5, 1);
        Assert.Equal(row, group.blocks);
    }

    [Theory]
    [InlineData("Square", 0)]
    [InlineData("Square", 1)]
    [InlineData("Square", 2)]
    [InlineData("Square", 3)]
    [InlineData("Ring", 1)]
    public void The_blocks_left_in_a_group_stay_welded_together_whichever_one_is_taken_out(string shape, int taken)
    {
        // Each block is dropped beside those before it. In the ring the welds run round from the first block, so that what
        // held on to the one taken out touches the rest only through the blocks that hold on to it in turn.
        (float X, float Y)[] places = shape == "Square"
            ? [(0, 3), (1.2f, 3), (0.2f, 4.2f), (1.2f, 4.2f)]
            : [(0, 3), (1.2f, 3), (2.2f, 3), (2.2f, 4.2f), (2.2f, 5.2f), (1.2f, 5.2f), (0.2f, 5.2f), (-0.2f, 4.2f)];
        var blocks = places.Select(place =>
        {
            var block = Block(6, 1);
            DragTo(block, place.X, place.Y);
            game.RunSeconds(0.6f);
            return block;
        }).ToList();
        var group = blocks[0].g_control!;
        Assert.Equal(blocks.Count, group.blocks.Count);

        game.Tap(game.OnScreen(blocks[taken].Parent.Position));
        game.Click("Ungroup");
        // Takes the block well away, so that it can neither hold up the others nor snap to them
        // again.
        DragTo(blocks[taken], -6, 1);
        game.RunSeconds(0.6f);
        var kept = blocks.Where((_, i) => i != taken).ToList();
        Assert.Equal(kept, group.blocks);

        // Hung in the air by one of them, so that what is not welded falls away.
        var anchor = kept[0];
        anchor.Rigidbody.ToggleFrozen();
        // Taken before building is finished, so that the later positions can be compared with the
        // layout as it stood.
        var offsets = kept.ConvertAll(block => block.Parent.Position - anchor.Parent.Position);
        game.Click("FinishBuilding");
        game.RunSeconds(2);

        for (var i = 0; i < kept.Count; i++)
            Assert.True(Vector2.Distance(kept[i].Parent.Position - anchor.Parent.Position, offsets[i]) < 0.05f, $"Block {i} came loose.");
    }

    [Fact]
    public void Blocks_left_touching_at_a_corner_alone_are_not_welded_to_each_other()
    {
        // Round the first block: one beside it and one on top, which meet each other at a corner.
        var (first, beside, above) = (Block(0, 3), Block(4, 1), Block(6, 1));
        DragTo(beside, 1.2f, 3);
        game.RunSeconds(0.6f);
        DragTo(above, 0.2f, 4.2f);
        game.RunSeconds(0.6f);
        AssertAt(beside, 1, 3);
        AssertAt(above, 0, 4);

        game.Tap(game.OnScreen(first.Parent.Position));
        game.Click("Ungroup");

        // The two stay listed in one group although no weld joins them: being in a group doesn't
        // mean being welded.
        Assert.Equal([beside, above], beside.g_control!.blocks);
        Assert.Null(beside.MyRelative);
        Assert.Null(above.MyRelative);
    }

    [Fact]
    public void The_popup_moves_turns_weighs_and_sizes_a_block_and_its_weld_keeps_it_so()
    {
        var row = Row(2, x: 0, y: 3);
        game.Tap(game.OnScreen(1, 3));
        // The steps add up to the values checked below: two moves up and one right, 0.25 each,
        // take the block from (1, 3) to (1.25, 3.5), and 45 degrees left less 5 right leaves 40.
        foreach (var button in (string[])["Move", "MoveUp", "MoveUp", "MoveRight", "TurnLeft45", "TurnRight", "Weight"])
            game.Click(button);
        game.Slide("WeightSlider", 5);
        game.Click("Size");
        // Opening the size panel must close the weight panel.
        Assert.False(game.Has("WeightSlider"));
        game.Slide("SizeSlider", 2);

        // With the first block frozen, the changed one hangs on its weld alone, so the weld has to
        // keep the new place and angle.
        row[0].Rigidbody.ToggleFrozen();
        game.Click("FinishBuilding");
        game.RunSeconds(1);

        AssertAt(row[1], 1.25f, 3.5f);
        Assert.Equal(40, row[1].Parent.Rotation, 1f);
        Assert.Equal(5, row[1].Rigidbody.Mass, 0.3f);
        Assert.Equal(2, row[1].Parent.Scale.Y, 0.05f);
        Assert.Null(PopupBuilderActivity.Instance);
    }

    [Fact]
    public void Deleting_takes_one_block_at_a_time_and_the_group_goes_with_the_last()
    {
        foreach (var block in Row(2, x: 0, y: 3))
        {
            // Runs before each deletion, so it also shows that a group with a single block left
            // still exists.
            Assert.Single(Stage.FindAll<GroupController>());
            game.Tap(game.OnScreen(block.Parent.Position));
            game.Click("Delete");
            game.RunFrames(2);
        }

        Assert.Empty(Stage.FindAll<GroupController>());
        Assert.Null(PopupBuilderActivity.Instance);
    }

    [Theory]
    [InlineData("WoodBlock")]
    [InlineData("BrickBlock")]
    [InlineData("MetalBlock")]
    public void A_tower_of_twelve_stands_for_half_a_minute_and_falls_to_a_grenade(string codeName)
    {
        // Dragging goes by screen position, so the view has to take in a tower twelve blocks high.
        Camera.Main.OrthographicSize = 10;
        game.RunFrames();
        var top = game.Place(codeName, 0, 0.4f).Require<BuildingObject>();
        for (var floor = 1; floor < 12; floor++)
        {
            // The drop is 0.15 to the side and 0.25 too high on purpose. The snap has to take this
            // out on each floor, or the tower would lean further as it grows.
            var above = top.Parent.Position + new Vector2(0.15f, 1.25f);
            top = game.Place(codeName, 6, 3).Require<BuildingObject>();
            DragTo(top, above.X, above.Y);
            game.RunSeconds(0.6f);
        }

        Assert.Equal(12, top.g_control!.blocks.Count);
        game.Click("FinishBuilding");
        game.RunSeconds(30);
        // The centre of the twelfth block stands at 11 + 0.5 when nothing has sunk or tilted.
        Assert.Equal(11.5f, top.Parent.Position.Y, 0.1f);
        Assert.Equal(0, top.Parent.Position.X, 0.1f);
        Assert.Equal(0, top.Rigidbody.Velocity.Length(), 0.01f);

        game.Spawn("Grenade", 1, 0.4f).Require<ActivityItem>().ActiveItem(true, true);
        Assert.True(game.RunUntil(() => !top.Exists() || top.Parent.Position.Y < 3, 15));
    }

    /// <summary>
    /// Allows 0.03 of play, far less than the 0.2 by which the drops miss their places, so a block
    /// that didn't snap fails.
    /// </summary>
    private static void AssertAt(BuildingObject block, float x, float y) =>
        Assert.True(Vector2.Distance(block.Parent.Position, new Vector2(x, y)) < 0.03f, $"It is at {block.Parent.Position}.");

    private BuildingObject Block(float x, float y)
    {
        var block = game.Spawn("WoodBlock", x, y).Require<BuildingObject>();
        game.RunFrames();
        return block;
    }

    /// <summary>
    /// Starts from where the block is now, so it also works after a snap or a group move has
    /// shifted it.
    /// </summary>
    private void DragTo(BuildingObject block, float x, float y) =>
        game.Drag(game.OnScreen(block.Parent.Position), game.OnScreen(x, y), 0.1f);

    /// <summary>Blocks snapped together from left to right.</summary>
    private List<BuildingObject> Row(int count, float x, float y)
    {
        List<BuildingObject> row = [Block(x, y)];
        while (row.Count < count)
        {
            // The new block appears 2 below the row, out of touch with it, and is then dropped 0.2
            // past its place. For the second block that is x + 2 - 0.8 = x + 1.2, which snaps to x
            // + 1.
            row.Add(Block(x, y - 2));
            DragTo(row[^1], x + row.Count - 0.8f, y);
            game.RunSeconds(0.6f);
        }

        return row;
    }
}
