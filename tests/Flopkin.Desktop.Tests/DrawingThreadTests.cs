using Flopkin.Desktop.Display;
using Flopkin.Platform;
using SkiaSharp;

namespace Flopkin.Desktop.Tests;

/// <summary>The drawing thread on a screen in memory, whose device can refuse the thread, or hang as it takes it or in a swap.</summary>
public sealed class DrawingThreadTests
{
    private const int Side = 8;

    // Only for a test that has gone wrong: a thread that works as it should is done long before.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    [Fact]
    public void A_device_that_refuses_the_thread_is_let_go_before_the_window_can_be_made_again()
    {
        var screen = new MemoryScreen { Refusal = new FatalException("No context for this thread") };

        Assert.Null(DrawingThread.TryStart(screen, out var reason));

        Assert.Equal("No context for this thread", reason);
        Assert.True(screen.IsLetGo);
    }

    [Fact]
    public async Task A_device_that_does_not_answer_in_time_ends_the_start_with_a_message_and_is_let_go_if_it_answers_later()
    {
        var cancel = TestContext.Current.CancellationToken;
        var screen = new MemoryScreen { HangsInAdopting = true };
        try
        {
            // Runs out only if starting waits for the device without a limit.
            var start = Task.Run(() => DrawingThread.TryStart(screen, TimeSpan.FromMilliseconds(200), out _), cancel);
            var refused = await Assert.ThrowsAsync<FatalException>(() => start.WaitAsync(Patience, cancel));

            Assert.Equal("The graphics device did not answer within 0.2 s.", refused.Message);
        }
        finally
        {
            screen.Unstick();
        }

        // Nobody will draw on it, so the thread does not keep the device once it has it.
        Assert.True(screen.LetGo.Wait(Patience, cancel));
    }

    [Fact]
    public void A_fault_on_the_drawing_thread_comes_out_on_the_game_thread_and_the_device_is_let_go_when_the_game_closes()
    {
        var fault = new InvalidOperationException("The device was lost");
        var screen = new MemoryScreen { Fault = fault };
        var drawing = DrawingThread.TryStart(screen, out _)!;
        drawing.Begin();
        drawing.Add(Picture(), Side, Side, starts: true, ends: true);

        Assert.Same(fault, Assert.Throws<InvalidOperationException>(() => drawing.WaitUntilFree(Patience)));
        Assert.Same(fault, Assert.Throws<InvalidOperationException>(drawing.Begin));

        // Until the game has met the fault it may still be drawing, and reading the sheet on the device; what it hands over
        // meanwhile is let go with the device.
        var late = Picture();
        drawing.Add(late, Side, Side, starts: true, ends: true);

        drawing.Dispose();
        Assert.True(drawing.HasEnded);
        Assert.True(screen.IsLetGo);
        Assert.Equal(IntPtr.Zero, late.Handle);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task Closing_waits_for_the_last_picture_but_not_for_a_driver_that_hangs(bool hangs)
    {
        var cancel = TestContext.Current.CancellationToken;
        var screen = new MemoryScreen { Hangs = hangs };
        var drawing = DrawingThread.TryStart(screen, out _)!;
        try
        {
            drawing.Begin();
            drawing.Add(Picture(), Side, Side, starts: true, ends: true);
            Assert.True(screen.Swapping.Wait(Patience, cancel), "The picture never reached the swap.");

            // Runs out only if closing waits for the thread without a limit.
            await Task.Run(drawing.Dispose, cancel).WaitAsync(Patience, cancel);

            Assert.Equal(!hangs, drawing.HasEnded);
            Assert.Equal(!hangs, screen.IsLetGo);
            Assert.Equal(hangs ? 0 : 1, drawing.Shown);
            if (!hangs)
                Assert.Equal(SKColors.Orange, screen.Pixel);
        }
        finally
        {
            screen.Unstick();
        }
    }

    private static SKPicture Picture()
    {
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(SKRect.Create(Side, Side)).Clear(SKColors.Orange);
        return recorder.EndRecording();
    }

    /// <summary>
    /// A screen in memory. It is slow to let go of its device, as a driver may be, so that whoever does not wait for that
    /// finds it still held.
    /// </summary>
    private sealed class MemoryScreen : IScreen
    {
        private const int LettingGoMilliseconds = 100;

        private readonly ManualResetEventSlim stuck = new();
        private SKSurface? surface;

        public Exception? Refusal { get; init; }

        public bool Hangs { get; init; }

        public bool HangsInAdopting { get; init; }

        public Exception? Fault { get; init; }

        public ManualResetEventSlim Swapping { get; } = new();

        public bool IsLetGo => LetGo.IsSet;

        public ManualResetEventSlim LetGo { get; } = new();

        public SKColor Pixel { get; private set; }

        public SKCanvas Canvas => surface!.Canvas;

        public DeviceSheet? Adopt(Action<SKPicture> sendSheetChange)
        {
            if (HangsInAdopting)
                stuck.Wait();
            return Refusal is null ? null : throw Refusal;
        }

        public void WarmUp()
        {
        }

        public void Resize(int width, int height) => surface = SKSurface.Create(new SKImageInfo(width, height));

        public void Flush(bool start) => surface!.Flush();

        public void Present()
        {
            if (Fault is not null)
                throw Fault;
            Swapping.Set();
            if (Hangs)
                stuck.Wait();
            using var image = surface!.Snapshot();
            using var bitmap = SKBitmap.FromImage(image);
            Pixel = bitmap.GetPixel(0, 0);
        }

        /// <summary>Lets a swap or a start that hangs come back, so that the thread ends after the test.</summary>
        public void Unstick() => stuck.Set();

        public void Dispose()
        {
            Thread.Sleep(LettingGoMilliseconds);
            surface?.Dispose();
            LetGo.Set();
        }
    }
}
