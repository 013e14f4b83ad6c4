/*
 * Measures what reading a large photo costs the creator's frames, for a JPEG and a PNG made on the
 * spot. For each picture it first decodes the file in one go on this thread, as the figure to
 * compare with. It then boots a game, records idle frames, answers the photo picker with the
 * file's path, and records frames until the head's sprite changes. The figures go to Report under
 * the picture's name.
 */
using SkiaSharp;

namespace Flopkin.Benchmarks.Windowless;

/// <summary>How long the creator's frames take while a large photo is read for a limb.</summary>
internal static class ImportBenchmark
{
    private const int WarmUpFrames = 120;
    private static readonly TimeSpan LongestWait = TimeSpan.FromMinutes(2);

    public static void Run()
    {
        Measure("jpeg_6000x4000", Picture(6000, 4000, SKEncodedImageFormat.Jpeg));
        Measure("png_10000x10000", Picture(10_000, 10_000, SKEncodedImageFormat.Png));
        Report.Load("import");
    }

    private static void Measure(string name, byte[] file)
    {
        // The process id keeps two runs at the same time from writing and deleting each other's
        // picture.
        var path = Path.Combine(Path.GetTempPath(), $"flopkin-import-{Environment.ProcessId}-{name}");
        File.WriteAllBytes(path, file);
        try
        {
            // What a frame would have waited, had the picture been read in it.
            var start = Stopwatch.GetTimestamp();
            var allocated = GC.GetAllocatedBytesForCurrentThread();
            _ = Texture.DecodeShrunk(file, 64, out _) ?? throw new InvalidOperationException("The picture could not be read.");
            var inline = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            Report.Figure($"import.{name}.read_allocates_mb", (GC.GetAllocatedBytesForCurrentThread() - allocated) / (1024.0 * 1024));

            // The decoder's garbage is cleared here, or collecting it could land in a frame that
            // is being measured.
            GC.Collect();
            using var game = FrameMeter.Boot(SceneNames.Creator, seed: 1);
            game.StartMod();
            game.Click("PartHead");
            var (idle, reading) = (new FrameMeter(), new FrameMeter());
            // These frames both warm the game up and give the median to compare with, so they run
            // after the head is chosen, on the screen where the import will happen.
            for (var frame = 0; frame < WarmUpFrames; frame++)
                idle.RunFrame(game);

            var head = Stage.FindAll<ChildDataPrefabs>().Single(part => part.CodeNamePrefabs == "Head");
            // Arrival is noticed only by this reference changing, so it has to be read before the
            // picker is answered.
            var before = head.Sprite.Sprite;
            game.Click("PickLimb");
            GC.Collect();
            var (process, resident) = (Process.GetCurrentProcess(), 0L);
            var residentBefore = process.WorkingSet64;
            // Arrival is timed by the ordinary stopwatch, while the frames go by the game's clock,
            // which on Linux leaves out time when this thread is not running.
            start = Stopwatch.GetTimestamp();
            game.PhotoPicker.Answer(path);
            while (head.Sprite.Sprite == before && Stopwatch.GetElapsedTime(start) < LongestWait)
            {
                reading.RunFrame(game);
                // Process keeps the values that it has read, so without a refresh every sample
                // would repeat the first.
                process.Refresh();
                resident = Math.Max(resident, process.WorkingSet64);
            }

            var arrival = Stopwatch.GetElapsedTime(start).TotalSeconds;
            // The loop also ends when the wait runs out, and only the sprite tells the two endings
            // apart.
            if (head.Sprite.Sprite == before)
                throw new InvalidOperationException("The picture never arrived.");

            var frames = reading.Frames.Select(frame => frame.Total).ToArray();
            Report.Figure($"import.{name}.frames_while_reading", frames.Length);
            Report.Figure($"import.{name}.seconds_to_arrive", arrival);
            Report.Figure($"import.{name}.read_in_a_frame_ms", inline);
            Report.Figure($"import.{name}.median_frame_ms", idle.Frames.Select(frame => frame.Total).Median());
            Report.Figure($"import.{name}.longest_frame_ms", frames.Max());
            Report.Figure($"import.{name}.memory_growth_mb", (resident - residentBefore) / (1024.0 * 1024));
        }
        finally
        {
            File.Delete(path);
        }
    }

    // Noise would make the file as large as a photograph's; bands of colour are enough to make the decoder work every row.
    private static byte[] Picture(int width, int height, SKEncodedImageFormat format)
    {
        using var bitmap = new SKBitmap(width, height);
        using (var canvas = new SKCanvas(bitmap))
        {
            using var paint = new SKPaint
            {
                Shader = SKShader.CreateLinearGradient(
                    new SKPoint(0, 0), new SKPoint(width, height), [SKColors.Orange, SKColors.Teal, SKColors.Purple], SKShaderTileMode.Mirror),
            };
            canvas.DrawRect(0, 0, width, height, paint);
        }

        using var file = bitmap.Encode(format, 90);
        return file.ToArray();
    }
}
