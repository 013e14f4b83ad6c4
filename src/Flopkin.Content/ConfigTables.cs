/*
 * Registers the game's configuration texts in a ResourceStore, each under the config folder's name
 * plus its own. AddTo is the way in: it registers embedded files, then the tables made from the
 * blanks and from the entries it is given. The JSON is written only when a text is asked for,
 * which keeps picture encoding out of start-up.
 */
using Flopkin.Content.Creator;
using Flopkin.Content.Customizer;

namespace Flopkin.Content;

/// <summary>
/// Every text under "Config/". Tables that list entries are written from the catalogue and the icons are drawn from the art,
/// so that neither can fall out of step; the rest are the files in Config/.
/// </summary>
public static class ConfigTables
{
    private const string FileExtension = ".json";

    /// <summary>The icons that new creations start with, and how each is drawn.</summary>
    private static readonly (string Key, Func<Texture> Draw)[] DefaultIcons =
    [
        ("IconCustomizesDefault", CustomUnit.DrawIcon),
        .. Blank.All.Select(blank => ("Icon" + blank.CodeName, (Func<Texture>)blank.DrawIcon)),
    ];

    /// <summary>
    /// Kept in a Lazy so that the icons are drawn and encoded once, however often the text is
    /// requested. Keys must differ, or ToDictionary throws; the slim blank's is "IconTemplateSlim".
    /// </summary>
    private static readonly Lazy<string> DefaultIconsText = new(() => Json.Write(DefaultIcons.ToDictionary(
        icon => icon.Key,
        icon => Saved(icon.Draw()))));

    private static RemoteInforUpdateApp News => new()
    {
        TextureConfig = [.. new[] { "astronaut", "pirate", "skeleton" }.Select(name => Saved(Art.Sprite($"figures/{name}/head").Texture))],
        ContentText =
        [
            "Meet the astronaut", "A pirate and a skeleton", "A drive over the hills", "Paint your own figures",
            "Team battles in the arena",
        ],
    };

    public static void AddTo(ResourceStore resources, IReadOnlyList<Entry> entries)
    {
        foreach (var file in typeof(ConfigTables).Assembly.GetManifestResourceNames())
        {
            // The extension is cut by length, not checked, so an embedded config file has to end
            // in ".json" to get the right key.
            if (file.StartsWith(ConfigManager.Folder, StringComparison.Ordinal))
                resources.SetLazy(file[..^FileExtension.Length], () => ReadFile(file));
        }

        // Setup runs inside the lambda because it encodes a picture for every limb.
        foreach (var blank in Blank.All)
            resources.SetLazy(ConfigManager.Folder + blank.CodeName, () => Json.Write(blank.Setup()));
        resources.SetLazy(ConfigManager.Folder + "TextureDefault", () => DefaultIconsText.Value);
        resources.SetLazy(ConfigManager.Folder + "UpdateAppInfor", () => Json.Write(News));
        Add("MemoryItem", ByCategory(kind => new MemoryItem
        {
            ConfigItems = [.. entries.Where(entry => entry.Kind == kind).Select(Listed)],
        }));
        Add("DefaultLibraryItems", ByCategory(_ => new LibrarySave()));
        Add("PackageUnits", new PackageUnitsConfig { packageUnitsConfig = [.. Names(Availability.Package)] });
        // Package entries stand in this table and in PackageUnits; those behind an ad stand only
        // in this one.
        Add("ListItemLock", new ItemLock
        {
            ListItemLock = [.. Names(Availability.BehindAd, Availability.Package).Select(name => new BaseConfig { CodeName = name })],
        });

        // Only the writing is put off. The table itself is built by the caller, so it holds the
        // entries as they were when AddTo ran.
        void Add<T>(string name, T table) => resources.SetLazy(ConfigManager.Folder + name, () => Json.Write(table));

        IEnumerable<string> Names(params Availability[] ways) =>
            entries.Where(entry => ways.Contains(entry.Availability)).Select(entry => entry.CodeName);
    }

    /// <summary>
    /// Every category gets a key, even one without entries, and make runs anew for each, so no two
    /// share an object.
    /// </summary>
    private static Dictionary<string, T> ByCategory<T>(Func<TypeMod, T> make) =>
        Enum.GetValues<TypeMod>().ToDictionary(kind => kind.ToStringCached(), make);

    /// <summary>
    /// An entry behind an ad is locked and still counts as normal; a package entry does not.
    /// </summary>
    private static ConfigItem Listed(Entry entry) =>
        new() { CodeName = entry.CodeName, IsNormalItem = entry.Availability is Availability.Free or Availability.BehindAd };

    internal static TextureSave Saved(Texture picture) => TextureSave.FromBytes(picture.EncodePng(), picture.Size);

    private static string ReadFile(string name)
    {
        // The stream is null for an unknown name, so only names listed by the assembly may be
        // passed in.
        using var reader = new StreamReader(typeof(ConfigTables).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd();
    }
}
