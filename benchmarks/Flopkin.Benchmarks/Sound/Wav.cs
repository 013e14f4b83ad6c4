/*
 * Writes a 44-byte header and then the samples as 16-bit integers. Write expects the folder to
 * exist; WriteAll creates it first.
 */
namespace Flopkin.Benchmarks.Sound;

/// <summary>Writes mono 16-bit files, for listening and for spectrograms.</summary>
internal static class Wav
{
    public const string Folder = "artifacts/sounds";

    public static void WriteAll(IEnumerable<SoundClip> clips)
    {
        Directory.CreateDirectory(Folder);
        foreach (var clip in clips)
            Write(Path.Combine(Folder, clip.Name + ".wav"), clip.Samples);
    }

    public static void Write(string path, float[] samples)
    {
        using var writer = new BinaryWriter(File.Create(path));
        // A byte span is written as it is, without the length prefix that BinaryWriter gives a
        // string.
        writer.Write("RIFF"u8);
        // The size of all that follows this field: 100 samples give 236 bytes.
        writer.Write(36 + samples.Length * 2);
        writer.Write("WAVEfmt "u8);
        writer.Write(16);
        writer.Write((short)1);
        writer.Write((short)1);
        writer.Write(SoundClip.SampleRate);
        writer.Write(SoundClip.SampleRate * 2);
        writer.Write((short)2);
        writer.Write((short)16);
        writer.Write("data"u8);
        writer.Write(samples.Length * 2);
        // Clamping comes first because a value outside 16 bits would not survive the cast. Full
        // scale becomes 32767 or -32767.
        foreach (var sample in samples)
            writer.Write((short)Math.Round(Math.Clamp(sample, -1, 1) * short.MaxValue));
    }
}
