/*
 * Checks that drawing work handed over in advance runs in order and without overlap, and that a
 * broken drawing fails where its texture is asked for. The first test queues numbered pieces with
 * a throwing one among them, then waits for a last piece that signals the end.
 */
namespace Flopkin.Tests.PlatformLayer.Rendering;

public sealed class DrawingAheadTests
{
    [Fact]
    public void Work_is_done_one_piece_at_a_time_in_the_order_given_and_a_fault_stops_none_of_it()
    {
        List<int> done = [];
        var (running, overlapped) = (0, false);
        using var finished = new ManualResetEventSlim();
        for (var piece = 0; piece < 50; piece++)
        {
            // A copy for each round, since the lambdas would otherwise share the loop variable and
            // note its later values.
            var number = piece;
            DrawingAhead.Add(() =>
            {
                // Above 1 means that another piece was still running. The list takes no lock and
                // relies on that not happening.
                overlapped |= Interlocked.Increment(ref running) > 1;
                done.Add(number);
                Interlocked.Decrement(ref running);
            });
            if (piece == 25)
                DrawingAhead.Add(() => throw new InvalidDataException("A broken drawing"));
        }

        DrawingAhead.Add(finished.Set);

        Assert.True(finished.Wait(TimeSpan.FromMinutes(1), TestContext.Current.CancellationToken));
        Assert.False(overlapped);
        Assert.Equal(Enumerable.Range(0, 50), done);
    }

    [Fact]
    public void A_drawing_that_cannot_be_read_is_refused_where_it_is_shown()
    {
        var sprite = Sprite.FromSvg("broken", static () => new MemoryStream(
            """<svg xmlns="http://www.w3.org/2000/svg" width="4" height="4"><rect width="4" """u8.ToArray()));

        Assert.ThrowsAny<Exception>(() => sprite.Texture);
        // Asked twice, so that a first failure does not leave something behind that passes for a
        // texture.
        Assert.ThrowsAny<Exception>(() => sprite.Texture);
    }
}
