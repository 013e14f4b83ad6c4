using System.Text.Json.Serialization;

namespace Flopkin.Game.Core.Saves;

/// <summary>Everything that the player owns or has made, apart from coins, day counters and simple flags.</summary>
public sealed class GamerData : IJsonOnDeserialized
{
    /// <summary>Owned entries, by <see cref="TypeMod"/> name.</summary>
    public Dictionary<string, LibrarySave> libraryItems = [];

    public Dictionary<string, TimePackage> timePackages = [];

    /// <summary>Entries that show a "new" badge.</summary>
    public List<string> ItemNews = [];

    /// <summary>Entries whose badge was clicked.</summary>
    public List<string> OldItems = [];

    /// <summary>Entries unlocked by watching an ad.</summary>
    public List<string> UnlockItem = [];

    [JsonConverter(typeof(CreationsConverter<DataMod>))]
    public Creations<DataMod> AllMods = [];

    [JsonConverter(typeof(CreationsConverter<UnitCustomizeSave>))]
    public Creations<UnitCustomizeSave> AllCustomizes = [];

    [JsonInclude]
    public string? UserID { get; private set; }

    /// <summary>The library. One with fewer categories than there are bundles first gets the default ones that it lacks.</summary>
    public Dictionary<string, LibrarySave> LibraryItems
    {
        get
        {
            if (libraryItems.Count < ConfigManager.Instance.timePackages.Count && AddMissingCategories())
                Save();
            return libraryItems;
        }
    }

    /// <summary>The bundles; where there is none, every configured one starts afresh.</summary>
    public Dictionary<string, TimePackage> TimePackages
    {
        get
        {
            if (timePackages.Count == 0 && StartPackages())
                Save();
            return timePackages;
        }
    }

    /// <summary>The record of a new player.</summary>
    public static GamerData Create()
    {
        var data = new GamerData { UserID = ExtensionMethods.NewId("UserID") };
        data.AddMissingCategories();
        data.StartPackages();
        return data;
    }

    /// <summary>The category of that name, which is added when it is missing.</summary>
    public LibrarySave GetLibrarySave(string type) =>
        libraryItems.TryGetValue(type, out var category) ? category : libraryItems[type] = new LibrarySave();

    /// <summary>A new mod, which is not kept until it is given to <see cref="AddOrCreateDataMod"/>.</summary>
    public DataMod AddDataMods(TabType tabType, string codeNameDefault, string? userID) =>
        new DataMod().Init(string.IsNullOrEmpty(userID) ? UserID : userID, tabType, codeNameDefault);

    public void AddOrCreateDataMod(DataMod mod) => AllMods[mod.ModID] = mod;

    public void Deleted(string modId) => AllMods.Remove(modId);

    public void SetEnableInGame(string modId, bool flag) => AllMods.GetValueOrDefault(modId)?.SetEnableInGame(flag);

    /// <summary>
    /// Gives the player an entry and badges it as new, provided the category is the library's or a default one. An older save may
    /// lack a default category, and the entry, often a bundle's reward, would be lost.
    /// </summary>
    public void AddElement(string typeMod, string codename)
    {
        if (!libraryItems.TryGetValue(typeMod, out var category)
            && ConfigManager.Instance.defaultSave.TryGetValue(typeMod, out var fallback))
            category = libraryItems[typeMod] = fallback.Clone();
        if (category is null)
            return;

        category.AddItem(codename);
        ItemNews.Add(codename);
    }

    public void ClickNewElement(string codeName)
    {
        OldItems.Add(codeName);
        Save();
    }

    public void RemoveNewItem(string codeName)
    {
        if (ItemNews.Remove(codeName))
            Save();
    }

    void IJsonOnDeserialized.OnDeserialized()
    {
        Json.RefuseNulls([.. libraryItems.Values, .. timePackages.Values]);
        Json.RefuseNulls(libraryItems.Values.SelectMany(category => category.items));

        // A record is found by its key, which a damaged or blanked name inside it must not contradict.
        foreach (var (code, package) in timePackages)
            package.CodeName = code;
        foreach (var (id, mod) in AllMods)
            mod.ModID = id;
        foreach (var (key, unit) in AllCustomizes)
            unit.CodeName = key;

        // Saves from before the id was read back have none, and would never get one again.
        if (string.IsNullOrEmpty(UserID))
            UserID = ExtensionMethods.NewId("UserID");
    }

    private static void Save() => GameManager.Instance.SaveGame();

    private bool AddMissingCategories()
    {
        var before = libraryItems.Count;
        foreach (var (name, category) in ConfigManager.Instance.defaultSave)
            libraryItems.TryAdd(name, category.Clone());
        return libraryItems.Count > before;
    }

    private bool StartPackages()
    {
        foreach (var code in ConfigManager.Instance.timePackages.Keys)
            timePackages[code] = new TimePackage { CodeName = code };
        return timePackages.Count > 0;
    }
}
