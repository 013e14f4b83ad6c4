using static Flopkin.Tests.PlatformLayer.Physics.Props;

namespace Flopkin.Tests.PlatformLayer.Physics;

// The short cuts that make crowds quick must not change what is found.
public sealed class CrowdTests
{
    [Fact]
    public void The_table_of_boxes_finds_what_a_plain_search_finds_while_they_come_move_and_go()
    {
        var (random, table, boxes) = (new Random(1), new BoxTable(), new Dictionary<int, Rect>());
        var crowds = new Dictionary<int, int>();
        for (var i = 0; i < 8000; i++)
        {
            var (number, box, area) = (boxes.Keys.ElementAtOrDefault(random.Next(boxes.Count)), AnyBox(), AnyArea());
            if (boxes.Count == 0 || random.Next(10) == 0)
                boxes.Add(table.Add(box), box);
            else if (random.Next(15) == 0 && boxes.Remove(number))
                table.Remove(number);
            else
                table[number] = boxes[number] = box;

            // Mostly by place, so that boxes change crowd as they move, and now and then to another or to none.
            if (boxes.TryGetValue(number, out box))
                table.SetCrowd(number, crowds[number] = random.Next(20) == 0 ? random.Next(3) : box.Min.X < 15 ? 1 : 2);
            else
                crowds.Remove(number);

            var skipped = random.Next(3);
            var wanted = boxes.Keys
                .Where(key => Meet(boxes[key], area) && (skipped == 0 || crowds.GetValueOrDefault(key) != skipped));
            Assert.Equal(wanted.Order(), table.Meeting(area, skipped).ToArray().Order());
        }

        Rect AnyBox() => Rect.Around(30 * AnyPoint(), 6 * AnyPoint());

        // Now and then the whole field, so that a search finds more boxes than a table first has room for.
        Rect AnyArea() => random.Next(10) == 0 ? new Rect(new Vector2(-5), new Vector2(35)) : AnyBox();

        Vector2 AnyPoint() => new(random.NextSingle(), random.NextSingle());

        // Boxes that only touch meet, as they do for the table, should two sides fall on the same number.
        static bool Meet(Rect a, Rect b) => a.Min.X <= b.Max.X && a.Max.X >= b.Min.X && a.Min.Y <= b.Max.Y && a.Max.Y >= b.Min.Y;
    }

    // Slow ones are not swept, since they cannot come out on the far side; fast ones are, and so are those that come down
    // aslant, which go far along the floor as well as into it. Where each meets the floor within a step depends on where it
    // starts.
    [Theory]
    [InlineData(0.3f, 0)]
    [InlineData(1, 0)]
    [InlineData(2, 0)]
    [InlineData(3, 0)]
    [InlineData(5, 0)]
    [InlineData(90, 0)]
    [InlineData(2, 15)]
    [InlineData(5, 15)]
    [InlineData(90, 15)]
    public void A_plank_is_stopped_by_a_thin_floor_at_any_speed(float speed, float across)
    {
        for (var start = 0.5f; start < 0.56f; start += 0.005f)
        {
            using var run = new TestEngine();
            Wall(Vector2.Zero, new Vector2(20, 0.05f));
            var plank = At(new Vector2(0, start)).Add(new Body { GravityScale = 0 });
            var shape = plank.Object.Add(new BoxCollider { Size = new Vector2(2, 0.05f) });
            plank.Velocity = new Vector2(across, -speed);

            var lowest = float.MaxValue;
            for (var frame = 0; frame < 120 * (start / speed + 0.2f); frame++)
            {
                run.RunFrames(1);
                lowest = MathF.Min(lowest, shape.Bounds.Min.Y);
            }

            Assert.True(lowest > 0, $"From {start} it reaches down to {lowest}.");
            Assert.InRange(shape.Bounds.Min.Y, 0.02f, 0.06f);
        }
    }

    [Fact]
    public void A_crate_that_slides_along_the_ground_allocates_nothing()
    {
        using var run = new TestEngine();
        Ground();
        var crate = Crate(new Vector2(0, 0.52f));
        crate.Velocity = new Vector2(20, 0);
        run.RunFrames(30);

        Assert.Equal(0, Allocation.BytesOf(() => run.RunFrames(30)));
        Assert.True(crate.Velocity.X > 1);
    }

    [Fact]
    public void Things_below_a_moving_body_are_right_however_seldom_they_are_asked()
    {
        using var run = new TestEngine();
        var carrier = Crate(Vector2.Zero, gravityScale: 0);
        (carrier.Velocity, carrier.AngularVelocity) = (Vector2.UnitX, 90);
        var holder = carrier.Object.AddChild("Holder", new Vector2(0, 2));
        var tip = holder.AddChild("Tip", new Vector2(1, 0)).Transform;
        var loose = Crate(new Vector2(9, 9), gravityScale: 0);
        run.RunFrames(9);

        loose.Transform.SetParent(holder.Transform);
        run.RunFrames(9);
        AssertNear(new Vector2(9, 9), loose.Transform.Position);

        loose.Simulated = false;
        run.RunFrames(2);
        var seat = carrier.Transform.ToLocal(loose.Transform.Position);
        for (var i = 0; i < 3; i++)
        {
            run.RunFrames(20);
            AssertNear(carrier.Transform.ToWorld(new Vector2(1, 2)), tip.Position);
            AssertNear(carrier.Transform.ToWorld(seat), loose.Transform.Position);
        }
    }
}
