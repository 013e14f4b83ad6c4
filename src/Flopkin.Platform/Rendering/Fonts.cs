using System.Reflection;
using System.Runtime.Loader;
using SkiaSharp;

namespace Flopkin.Platform.Rendering;

/// <summary>The game's typeface, taken out of the package that carries it.</summary>
internal static class Fonts
{
    private static readonly Assembly Package =
        new AssemblyLoadContext("Fonts").LoadFromStream(typeof(Fonts).Assembly.GetManifestResourceStream("Inter.dll")!);

    public static SKTypeface Bold { get; } = Load("Inter-Bold.ttf");

    public static SKTypeface Medium { get; } = Load("Inter-Medium.ttf");

    // The package holds one archive: the index's length, a version, a count, then a path, offset and size for each file.
    private static SKTypeface Load(string fileName)
    {
        using var archive = Package.GetManifestResourceStream("!AvaloniaResources")!;
        using var reader = new BinaryReader(archive);
        var filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith(fileName, StringComparison.Ordinal))
                continue;

            archive.Position = filesStart + offset;
            using var data = SKData.CreateCopy(reader.ReadBytes(size));
            return SKTypeface.FromData(data);
        }

        throw new FatalException($"The font {fileName} is missing.");
    }
}
