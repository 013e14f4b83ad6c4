/*
 * Draws small scenes in memory and compares single pixels, or whole pictures, with the colours
 * that should be there. Put places a component on an object of its own, and ColorAt takes a new
 * picture and reads it at a world position, so a change between two calls must show in the second.
 * The renderer keeps things from picture to picture, such as sorting order, poses and the sheet of
 * the sprite batch, which is why many tests draw, change and draw again. Setting the frame
 * renderer's sheet, or clearing it, chooses between the ways of drawing.
 */
using Flopkin.Content;
using Flopkin.Tests.PlatformLayer.Physics;

namespace Flopkin.Tests.PlatformLayer.Rendering;

public sealed class DrawingTests : IDisposable
{
    private static readonly Color Blue = new(0, 0, 1);

    private readonly TestEngine engine = new();
    /// <summary>
    /// Has to stand below the engine: fields are set in the order they are written, and the
    /// camera's object needs a running engine. It is also the one root object a test starts with.
    /// </summary>
    private readonly Camera camera = new SceneObject("camera").Add(new Camera());

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_sprite_is_drawn_upright_where_the_camera_says_and_follows_mirrors_and_edits()
    {
        camera.Transform.Position = new Vector2(3, 1);
        var texture = new Texture(2, 2) { Filter = TextureFilter.Point };
        texture.SetPixel(1, 1, Color.Red);
        // At one pixel a unit and with the pivot in the corner, the texture covers 0 to 2 both
        // ways, so pixel (1, 1) has its middle at (1.5, 1.5).
        var renderer = Put(new SpriteRenderer { Sprite = new Sprite(texture, 1, pivot: Vector2.Zero) });
        Assert.Equal([Color.Red, Color.Black], [ColorAt(1.5f, 1.5f), ColorAt(1.5f, 0.5f)]);

        renderer.Transform.LocalScale = new Vector2(-1, 1);
        texture.SetPixel(1, 1, Blue);
        // The texture has been drawn already, so the edit has to be handed on before the next
        // picture.
        texture.Apply();
        Assert.Equal([Blue, Color.Black], [ColorAt(-1.5f, 1.5f), ColorAt(1.5f, 1.5f)]);

        camera.Layers = LayerMask.Of(3);
        // The sprite was not put on layer 3, so this camera leaves it out and only the black
        // background remains.
        Assert.Equal(Color.Black, ColorAt(-1.5f, 1.5f));
    }

    /// <summary>
    /// Red is the older square, blue the younger with default values. With all else equal the
    /// younger is in front. A smaller depth is nearer, but order 1 wins even at depth 9, and the
    /// sorting layer wins over both.
    /// </summary>
    [Theory]
    [InlineData(SortingLayer.Default, 0, 0, false)]
    [InlineData(SortingLayer.Default, 0, -1, true)]
    [InlineData(SortingLayer.Default, 1, 9, true)]
    [InlineData(SortingLayer.Effects, -9, 9, true)]
    [InlineData(SortingLayer.Scenery, 9, -9, false)]
    public void Layer_beats_order_beats_depth_beats_age(SortingLayer layer, int order, float depth, bool isOlderInFront)
    {
        Put(new SpriteRenderer { Sprite = Sprite.Square, Color = Color.Red, SortingLayer = layer, SortingOrder = order })
            .Transform.LocalDepth = depth;
        Put(new SpriteRenderer { Sprite = Sprite.Square, Color = Blue });

        Assert.Equal(isOlderInFront ? Color.Red : Blue, ColorAt(0, 0));
    }

    // A few out of place are moved into it; many are sorted afresh.
    [Theory]
    [InlineData(3)]
    [InlineData(40)]
    public void The_drawing_order_follows_changes_between_pictures(int count)
    {
        var squares = Enumerable.Range(0, count)
            .Select(i => Put(new SpriteRenderer { Sprite = Sprite.Square, Color = i == 0 ? Color.Red : Blue }))
            .ToList();
        // The orders are still equal, so the youngest square, a blue one, lies on top.
        Assert.Equal(Blue, ColorAt(0, 0));

        // Turns the order round: of three squares the red one gets 3 and the last one 1.
        foreach (var (i, square) in squares.Index())
            square.SortingOrder = count - i;
        Assert.Equal(Color.Red, ColorAt(0, 0));

        squares[0].Enabled = false;
        Assert.Equal(Blue, ColorAt(0, 0));
        squares[0].Enabled = true;
        Assert.Equal(Color.Red, ColorAt(0, 0));

        // Gone and back, or come and gone, with no picture between, as pooled things do.
        squares[0].Enabled = false;
        squares[0].Enabled = true;
        Assert.Equal(Color.Red, ColorAt(0, 0));
        // Above the red square's order, which is count, so it covers red for as long as it is on.
        var passing = Put(new SpriteRenderer { Sprite = Sprite.Square, Color = Blue, SortingOrder = count + 1 });
        Assert.Equal(Blue, ColorAt(0, 0));
        passing.Enabled = false;
        passing.Enabled = true;
        passing.Enabled = false;
        Assert.Equal(Color.Red, ColorAt(0, 0));

        // Newcomers go in among them by their order, and not by when they came.
        Put(new SpriteRenderer { Sprite = Sprite.Square, Color = Blue, SortingOrder = count - 1 });
        Assert.Equal(Color.Red, ColorAt(0, 0));
        Put(new SpriteRenderer { Sprite = Sprite.Square, Color = Blue, SortingOrder = count + 1 });
        Assert.Equal(Blue, ColorAt(0, 0));
    }

    // As in a minimised window, where no picture takes them in: only those that stay are drawn, in their order.
    [Fact]
    public void Many_that_come_and_go_between_two_pictures_leave_only_those_that_stay()
    {
        var behind = Put(new SpriteRenderer { Sprite = Sprite.Square, Color = Blue, SortingOrder = 1 });
        // The passing squares are blue and of order 9, above both behind and front. One wrongly
        // left over would therefore hide the red expected below, or show where black is expected.
        Pass(300);
        var front = Put(new SpriteRenderer { Sprite = Sprite.Square, Color = Color.Red, SortingOrder = 5 });
        Pass(300);
        var leaving = Put(new SpriteRenderer { Sprite = Sprite.Square, Color = Blue, SortingOrder = 9 });
        Pass(600);

        leaving.Enabled = false;
        Assert.Equal(Color.Red, ColorAt(0, 0));
        front.Enabled = false;
        Assert.Equal(Blue, ColorAt(0, 0));
        behind.Enabled = false;
        Assert.Equal(Color.Black, ColorAt(0, 0));

        static void Pass(int count)
        {
            for (var i = 0; i < count; i++)
                Put(new SpriteRenderer { Sprite = Sprite.Square, Color = Blue, SortingOrder = 9 }).Enabled = false;
        }
    }

    [Fact]
    public void A_change_of_depth_between_pictures_moves_what_lies_below_it()
    {
        var red = Put(new SpriteRenderer { Sprite = Sprite.Square, Color = Color.Red });
        Put(new SpriteRenderer { Sprite = Sprite.Square, Color = Blue });
        var near = new SceneObject("near").Transform;
        // Both squares are at depth 0, so the younger blue one stays in front until the parent
        // moves.
        red.Transform.SetParent(near);
        Assert.Equal(Blue, ColorAt(0, 0));

        near.LocalDepth = -1;
        Assert.Equal(Color.Red, ColorAt(0, 0));

        // Taken off its parent the red square is back at depth 0, behind the younger one. Under
        // the parent again, the same local depth of 0 adds up to -1.
        red.Transform.SetParent(null);
        Assert.Equal(Blue, ColorAt(0, 0));
        red.Transform.SetParent(near);
        Assert.Equal(Color.Red, ColorAt(0, 0));
    }

    // Poses and bounds are kept from picture to picture. The square starts just left of the view, where culling leaves it out,
    // and each change brings it in by one width.
    [Theory]
    [InlineData("moved")]
    [InlineData("mirrored")]
    [InlineData("turned")]
    [InlineData("flipped")]
    [InlineData("repivoted")]
    [InlineData("solved")]
    [InlineData("solved, seen on the way")]
    public void Every_change_between_pictures_moves_what_is_drawn_and_what_culling_sees(string change)
    {
        // The pivot is the square's lower right corner, so it covers the unit left of this edge
        // and ends 0.05 outside the view.
        var edge = camera.View.Min.X - 0.05f;
        var holder = Props.At(new Vector2(edge, 0));
        var body = change.StartsWith("solved") ? holder.Add(new Body { GravityScale = 0 }) : null;
        var square = holder.AddChild("square").Add(
            new SpriteRenderer { Sprite = Sprite.Square.WithPivot(new Vector2(1, 0)), Color = Color.Red });
        // Until a physics step has taken the body in.
        engine.RunFrames(3);
        // Also makes the renderer take in the square's old place, which the change below has to
        // replace.
        Assert.Equal(Color.Black, ColorAt(edge + 0.5f, 0.5f));

        switch (change)
        {
            case "moved":
                holder.Transform.Position += Vector2.UnitX;
                break;
            case "mirrored":
                // Mirroring, turning and flipping all swing the square about its pivot at the
                // edge, from the left side to the right, and so into view.
                holder.Transform.LocalScale = new Vector2(-1, 1);
                break;
            case "turned":
                holder.Transform.TurnY = 180;
                break;
            case "flipped":
                square.FlipX = true;
                break;
            case "repivoted":
                // With the pivot at the lower left corner, the same position now has the square to
                // its right.
                square.Sprite = Sprite.Square.WithPivot(Vector2.Zero);
                break;
            default:
                // Seen on the way, poses between two steps are kept and then left behind at rest.
                body!.Velocity = new Vector2(5, 0);
                // May run a little past the mark, by what the body covers in a frame. The point
                // checked below lies half a unit inside the square, which leaves room for that.
                while (body.Position.X < edge + 1)
                {
                    engine.RunFrames();
                    if (change.EndsWith("way"))
                        _ = ColorAt(edge, 0.5f);
                }

                body.Velocity = Vector2.Zero;
                engine.RunFrames(3);
                // While a body moves it may be drawn between two steps. Once it rests, the drawn
                // pose must be exactly the pose in the world.
                Assert.Equal(square.Transform.WorldPose, square.DrawnPlace(engine.Engine.Timeline).Pose);
                break;
        }

        Assert.Equal(Color.Red, ColorAt(edge + 0.5f, 0.5f));
    }

    [Fact]
    public void A_mask_cuts_only_its_own_range_and_follows_new_holes()
    {
        // A copy, because the test cuts a hole into it later and Sprite.Square is shared.
        var shape = Sprite.Square.Texture.Clone();
        var mask = Put(new SpriteMask { Sprite = new Sprite(shape, 1) }, x: 0.5f);
        mask.SetRange(SortingLayer.Default, 1, 3);
        // Lies over the left half of the sprite, but its range of 4 to 6 misses the sprite's order
        // of 3, so that half stays hidden. The first mask's range ends at 3 and takes it in.
        Put(new SpriteMask { Sprite = Sprite.Square }, x: -0.5f).SetRange(SortingLayer.Default, 4, 6);
        Put(new SpriteRenderer { Sprite = Sprite.Square, SortingOrder = 3, MaskInteraction = MaskInteraction.VisibleInside });
        shape.Filter = TextureFilter.Point;
        Assert.Equal([Color.White, Color.Black], [ColorAt(0.25f, 0), ColorAt(-0.25f, 0)]);

        shape.SetPixel(0, 0, Color.Clear);
        shape.Apply();
        Assert.Equal(Color.Black, ColorAt(0.25f, 0));
    }

    // Small enough, its dashes go into the sprite batch, from the second frame on, when they are on the sheet.
    [Theory]
    [InlineData(8, false)]
    [InlineData(4, true)]
    public void A_ring_shows_its_dashes_at_the_objects_scale_with_gaps_between_them(float size, bool isBatched)
    {
        FrameRenderer.Current.Sheet = isBatched ? new RasterSheetPixels(256) : null;
        Put(new RingRenderer { Dash = Art.Sprite("figures/range-dash"), Count = 4, Cover = 0.5f }).Transform.LocalScale = new Vector2(size);
        var radius = size / 2;
        // A first picture, thrown away, so that the ones checked below find the dashes on the
        // sheet.
        _ = ColorAt(0, 0);

        // Four dashes that cover half the circle take 45 degrees each, centred on the axes, with
        // gaps of 45 between them. The diagonal point, at 0.7 of the radius both ways, lies 0.99
        // of the radius from the centre, in the middle of a gap.
        Assert.Equal([Color.White, Color.White], [ColorAt(0, radius), ColorAt(-radius, 0)]);
        Assert.Equal([Color.Black, Color.Black], [ColorAt(0.7f * radius, 0.7f * radius), ColorAt(0, 0)]);
    }

    [Fact]
    public void A_ring_in_the_sprite_batch_looks_as_one_drawn_dash_by_dash()
    {
        Put(new RingRenderer { Dash = Art.Sprite("figures/range-dash"), Count = 12, Cover = 0.7f }).Transform.LocalScale = new Vector2(4);
        // Taken with the sheet the engine starts with, before the next line sets one for the
        // sprite batch.
        var alone = AroundRing(radius: 2);

        FrameRenderer.Current.Sheet = new RasterSheetPixels(256);
        // Puts the dashes on the sheet; the batch can use them from the next picture on.
        _ = Screenshot.Capture();
        var batched = AroundRing(radius: 2);

        // Without this, two empty pictures would pass as alike.
        Assert.Contains(Color.White, alone);
        foreach (var (expected, actual) in alone.Zip(batched))
            Assert.InRange(MathF.Max(MathF.Abs(expected.R - actual.R), MathF.Abs(expected.A - actual.A)), 0, 0.2f);
    }

    [Fact]
    public void Ice_coats_a_sprite_and_a_full_dissolve_leaves_nothing()
    {
        var properties = Put(new SpriteRenderer { Sprite = Art.Sprite("blocks/crate") }).Properties;
        properties.SetInt("_TYPE", 1);
        properties.SetFloat("_AlphaLevel", 1);
        // The pattern only names the colour, so that two channels of one picture can be compared:
        // the crate is more red than blue, and the ice the reverse.
        Assert.True(ColorAt(0, 0) is var wood && wood.R > wood.B);

        properties.SetFloat("_ToggleFreezing", 1);
        Assert.True(ColorAt(0, 0) is var ice && ice.B > ice.R);

        properties.SetFloat("_DissolveAmount", 1);
        // IndexOfAnyExcept gives -1 when it finds no other value, so here the whole picture must
        // be black.
        Assert.Equal(-1, Screenshot.Capture().Pixels.IndexOfAnyExcept(Pixel.From(Color.Black)));
    }

    // In memory a single row is drawn as copies side by side, from the third picture on scaled once to the screen if they are
    // large; more rows, or any on a device, as one repeating fill. The view stays inside the row.
    [Theory]
    [InlineData(40f, 5f, false)]
    [InlineData(37 / 31f, 0.4f, false)]
    [InlineData(37 / 31f, 0.4f, true)]
    public void Tiles_far_from_the_origin_leave_no_seam(float height, float viewHalfHeight, bool isForDevice)
    {
        FrameRenderer.Current.Sheet = isForDevice ? new RasterSheetPixels(256) : null;
        // 37 pixels at 31 a unit make a tile about 1.19 wide, so its edges rarely fall on whole
        // screen pixels, which is where seams would show.
        var tile = new Texture(37, 37);
        tile.Edit().Fill(Pixel.From(Blue));
        Put(new SpriteRenderer { Sprite = new Sprite(tile, 31), TiledSize = new Vector2(4000, height) });
        // The row reaches from -2000 to 2000. A single row ends 0.597 above its middle, and the
        // view's upper edge is at 0.11 + 0.4 = 0.51, so only tiles are in sight.
        camera.Transform.Position = new Vector2(1500.37f, 0.11f);
        camera.OrthographicSize = viewHalfHeight;

        for (var picture = 0; picture < 3; picture++)
        {
            Assert.Equal(-1, Screenshot.Capture().Pixels.IndexOfAnyExcept(Pixel.From(Blue)));
            // Lets work begun by this picture finish, so that the next one can use it.
            TestEngine.WaitForDrawingAhead();
        }
    }

    // Tiles of a red and a blue half start at the row's left end, so their halves take turns along it; a mirror turns the
    // order round. Close up, the first copy in view is only a part of a tile.
    [Theory]
    [InlineData(1f, false, 0f, 5f, new[] { -1.5f, -0.5f, 0.5f, 1.5f }, "RBRB", false)]
    [InlineData(1f, true, 0f, 5f, new[] { -1.5f, -0.5f, 0.5f, 1.5f }, "BRBR", false)]
    [InlineData(3f, false, 0f, 5f, new[] { -1.5f, -0.5f, 0.5f, 1.5f }, "RBRB", false)]
    [InlineData(3f, true, 0f, 5f, new[] { -1.5f, -0.5f, 0.5f, 1.5f }, "BRBR", false)]
    [InlineData(1f, false, 0.3f, 0.3f, new[] { -0.1f, 0.4f }, "BR", false)]
    [InlineData(1f, true, 0.3f, 0.3f, new[] { -0.1f, 0.4f }, "RB", false)]
    [InlineData(1f, true, 0.3f, 0.3f, new[] { -0.1f, 0.4f }, "RB", true)]
    public void Tiles_run_from_the_left_end_of_their_row(
        float height, bool isMirrored, float cameraX, float viewHalfHeight, float[] xs, string halves, bool isForDevice)
    {
        FrameRenderer.Current.Sheet = isForDevice ? new RasterSheetPixels(256) : null;
        var tile = new Texture(2, 1) { Filter = TextureFilter.Point };
        tile.SetPixel(0, 0, Color.Red);
        tile.SetPixel(1, 0, Blue);
        tile.Apply();
        // The row covers -4 to 4 with tiles 2 wide: red from -4 to -3, blue to -2, and so on. At
        // -1.5 that gives red, at -0.5 blue; mirrored, blue and red.
        var row = Put(new SpriteRenderer { Sprite = new Sprite(tile, 1), TiledSize = new Vector2(8, height) });
        row.Transform.LocalScale = new Vector2(isMirrored ? -1 : 1, 1);
        (camera.Transform.Position, camera.OrthographicSize) = (new Vector2(cameraX, 0), viewHalfHeight);

        Assert.Equal(halves.Select(half => half == 'R' ? Color.Red : Blue), xs.Select(x => ColorAt(x, 0)));
    }

    // With eight bits a channel a smooth gradient changes by whole steps, so bands a step apart, as in memory, look the same.
    [Theory]
    [InlineData(0.1f, 0.9f, false)]
    [InlineData(0.5f, 0.6f, false)]
    [InlineData(0.5f, 0.5f, false)]
    [InlineData(0.1f, 0.9f, true)]
    public void The_backdrop_shades_from_its_bottom_colour_to_its_top_as_smoothly_as_eight_bits_allow(
        float bottom, float top, bool isForDevice)
    {
        FrameRenderer.Current.Sheet = isForDevice ? new RasterSheetPixels(256) : null;
        Put(new Backdrop { Bottom = new Color(bottom, bottom, bottom), Top = new Color(top, top, top) });
        var picture = Screenshot.Capture();
        int ShadeAt(int x, int y) => Pixel.From(picture.GetPixel(x, y)).R;
        var shades = Enumerable.Range(0, picture.Height).Select(y => ShadeAt(0, y)).ToArray();
        var (first, last) = (Pixel.From(new Color(bottom, 0, 0)).R, Pixel.From(new Color(top, 0, 0)).R);
        // The largest step allowed between two rows, rounded up because a shade cannot change by
        // less than 1. From 0.5 to 0.5 it is 0, so no row may differ from the next. The 1.0 keeps
        // the division from dropping the fraction.
        var steepest = (int)Math.Ceiling((last - first) / (picture.Height - 1.0));

        Assert.InRange(shades[0], first - 1, first + 1);
        Assert.InRange(shades[^1], last - 1, last + 1);
        // Row 0 is the bottom one. The shade may stay or rise by up to the largest step, but not
        // fall.
        Assert.All(shades.Zip(shades.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 0, steepest));
        // The left and right ends of a row must match: the shade changes only with height.
        Assert.All(Enumerable.Range(0, picture.Height), y => Assert.Equal(shades[y], ShadeAt(picture.Width - 1, y)));
    }

    [Fact]
    public void A_concave_polygon_leaves_its_notch_open_and_a_line_crosses_it()
    {
        Put(new PolygonRenderer { Points = [new(-2, 2), new(0, 0), new(2, 2), new(2, -2), new(-2, -2)], Color = Blue });
        Put(new LineRenderer { Points = [new(-3, 1.5f), new(3, 1.5f)], Width = 0.2f, Color = Color.Red });

        // The notch is the triangle above y = |x|. (1.5, 1) lies below that line, in the polygon,
        // and (0, 1) in the open notch. The line covers y from 1.4 to 1.6, so it shows at 1.55
        // even there.
        Assert.Equal([Blue, Color.Black, Color.Red], [ColorAt(1.5f, 1), ColorAt(0, 1), ColorAt(0, 1.55f)]);
    }

    [Fact]
    public void Particles_come_by_rate_and_burst_and_die_without_allocating_or_touching_the_runs_random_numbers()
    {
        var emitter = Put(new ParticleEmitter { Rate = 30, Bursts = [new(5), new(7, 0.5f)], Life = 2, Speed = 0, Size = 1 }, x: 2);
        engine.RunSeconds(1.2f);
        // 30 by rate and 5 + 7 from the bursts make 42, while 1.2 full seconds of rate would bring
        // 36 by themselves, so emission has ended by now. With a life of 2, no particle has died
        // yet.
        Assert.InRange(emitter.Particles.Length, 42, 43);
        Assert.Equal(Color.White, ColorAt(2.3f, 0));

        Assert.Equal(0, Allocation.BytesOf(() => engine.RunFrames(150)));
        Assert.False(emitter.IsPlaying);
        // Equal to the first number of a new generator with seed 1, so the particles have drawn
        // nothing from the run's own.
        Assert.Equal(new Random(1).NextSingle(), Rng.Value);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_particle_covers_its_size_at_its_place_in_or_out_of_the_sprite_batch(bool isBatched)
    {
        FrameRenderer.Current.Sheet = isBatched ? new RasterSheetPixels(256) : null;
        Put(new ParticleEmitter { Rate = 0, Bursts = [new(1)], Life = 9, Speed = 0, Size = 1 }, x: 2);
        engine.RunFrames(2);
        _ = ColorAt(0, 0);

        // The particle stands still at x = 2 and is 1 wide, so it reaches to 2.5: 2.35 is inside
        // and 2.6 outside.
        Assert.Equal([Color.White, Color.White, Color.Black], [ColorAt(2, 0), ColorAt(2.35f, 0), ColorAt(2.6f, 0)]);
    }

    [Fact]
    public void A_portrait_fits_the_visible_parts_and_leaves_nothing_in_the_scene()
    {
        var template = new Template("flag", root =>
        {
            root.AddChild("top", new Vector2(9, 1)).Add(new SpriteRenderer { Sprite = Sprite.Square, Color = Color.Red });
            root.AddChild("bottom", new Vector2(9, 0)).Add(new SpriteRenderer { Sprite = Sprite.Square, Color = Blue });
            // Would stretch the picture towards the origin, 9 units away, if inactive parts
            // counted.
            root.AddChild("hidden").Add(new SpriteRenderer { Sprite = Sprite.Square }).Object.SetActive(false);
        });

        var picture = Portrait.Of(template, 64).Texture;

        // The visible parts are 1 wide and 2 high, so the height fills the 64 pixels and the sides
        // stay clear. Red is at the top, since y counts upwards.
        Assert.Equal([Color.Red, Blue, Color.Clear], [picture.GetPixel(32, 58), picture.GetPixel(32, 5), picture.GetPixel(5, 32)]);
        // The camera's object is the one that remains.
        Assert.Single(engine.Engine.Graph.Roots);
    }

    // Icons are kept from run to run, so only the first run draws them, and particles are seeded by their object's id.
    [Fact]
    public void Drawing_a_portrait_uses_up_no_ids_and_no_random_numbers()
    {
        var lastId = new SceneObject("before").Id;

        // Building this template creates objects and draws a random direction, so it would use up
        // both if the portrait did not keep them apart from the run.
        Portrait.Of(new Template("dice", root => root.AddChild("pip", Rng.Direction)), 8);

        Assert.Equal((lastId + 1, new Random(engine.Engine.Options.Seed).NextSingle()), (new SceneObject("after").Id, Rng.Value));
    }

    /// <summary>
    /// The object is in its place before the component is added. The later of two calls makes the
    /// younger component, which lies in front when all else is equal.
    /// </summary>
    private static T Put<T>(T component, float x = 0) where T : Component
    {
        var holder = new SceneObject("thing");
        holder.Transform.Position = new Vector2(x, 0);
        return holder.Add(component);
    }

    /// <summary>
    /// Takes a new picture at each call, so a call whose result is dropped still serves to have the
    /// scene drawn.
    /// </summary>
    private Color ColorAt(float x, float y) => engine.PixelAt(camera.WorldToScreen(new Vector2(x, y)));

    // Across the line of the dashes and along it, every few degrees, from one picture.
    private List<Color> AroundRing(float radius)
    {
        // One picture serves the 540 points, 180 directions two degrees apart with three distances
        // each. The cast cuts a point down to the pixel it lies in.
        var picture = Screenshot.Capture();
        return
        [
            .. from degrees in Enumerable.Range(0, 180)
               from across in new[] { -0.02f, 0, 0.02f }
               select camera.WorldToScreen(Angles.ToDirection(2 * degrees) * (radius + across)) into point
               select picture.GetPixel((int)point.X, (int)point.Y),
        ];
    }
}
