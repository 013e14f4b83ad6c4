using System.Text.Json;

namespace Flopkin.Game.Core.Config;

/// <summary>The tables that ship with the game. They are empty until the game manager has them read.</summary>
public sealed class ConfigManager
{
    public const string Folder = "Config/";

    public static ConfigManager Instance
    {
        get => Singleton.FindOrCreate<ConfigManager>();
        set => Singleton.Set(value);
    }

    private const string IconTable = "TextureDefault";

    private Lazy<Dictionary<string, TextureSave>> textureConfig = new(() => []);

    /// <summary>The icons that new mods and custom units start with, read when they are first asked for.</summary>
    public Dictionary<string, TextureSave> TextureConfig => textureConfig.Value;

    /// <summary>The entries of each category, by its <see cref="TypeMod"/> name.</summary>
    public Dictionary<string, MemoryItem> memoryConfig { get; private set; } = [];

    /// <summary>A new player's library.</summary>
    public Dictionary<string, LibrarySave> defaultSave { get; private set; } = [];

    public Dictionary<string, ConfigTimePackage> timePackages { get; private set; } = [];

    /// <summary>By unit; "Normal" serves every unit without a record of its own.</summary>
    public Dictionary<string, CurrencyInUnit> currencyInUnits { get; private set; } = [];

    public PackageUnitsConfig packageUnitsConfig { get; private set; } = new();

    public List<string> packageUnits => packageUnitsConfig.packageUnitsConfig;

    public Dictionary<string, List<int>> nativeAds { get; private set; } = [];

    public DailyRewardConfig dailyRewardConfig { get; private set; } = new();

    public CustomizeConfigs customizesConfig { get; private set; } = new();

    public List<BaseConfig> newItem { get; private set; } = [];

    public List<BaseConfig> itemLock { get; private set; } = [];

    /// <summary>Null when the remote configuration has no news.</summary>
    public RemoteInforUpdateApp? remoteInforUpdateApp { get; private set; }

    /// <exception cref="FatalException">A table is missing or malformed.</exception>
    public void ReadAllConfigs() => ReadAll(ResourceStore.Current);

    /// <summary>
    /// Reads every table and forgets it, on any thread. Reading the first record of each kind takes far longer than the rest,
    /// so a host has this done while its window opens, and the game's own reading then is quick.
    /// </summary>
    public static void ReadAhead(ResourceStore resources)
    {
        try
        {
            new ConfigManager().ReadAll(resources);
        }
        catch (Exception)
        {
            // Met again where the game reads them.
        }
    }

    private void ReadAll(ResourceStore resources)
    {
        // Drawing the icons takes a good part of the start, and only a new creation needs them.
        if (!resources.Contains(Folder + IconTable))
            throw Missing(IconTable);
        textureConfig = new(() => ReadKeyed<TextureSave>(resources, IconTable));
        memoryConfig = ReadKeyed<MemoryItem>(resources, "MemoryItem");
        defaultSave = ReadKeyed<LibrarySave>(resources, "DefaultLibraryItems");
        timePackages = ReadKeyed<ConfigTimePackage>(resources, "TimePackages");
        currencyInUnits = ReadKeyed<CurrencyInUnit>(resources, "CurrencyInUnit");
        packageUnitsConfig = ReadSingle<PackageUnitsConfig>(resources, "PackageUnits");
        nativeAds = ReadSingle<NativeAdsData>(resources, "NativeAdsInBattle").NativeAdsPositions;
        dailyRewardConfig = ReadSingle<DailyRewardConfig>(resources, "DailyRewards");
        customizesConfig = ReadSingle<CustomizeConfigs>(resources, "CustomizeConfigs");
        newItem = ReadSingle<NewItem>(resources, "NewItem").ListNewItem;
        itemLock = ReadSingle<ItemLock>(resources, "ListItemLock").ListItemLock;
    }

    public void ReadInforUpdate() =>
        remoteInforUpdateApp = Json.TryRead<RemoteInforUpdateApp>(RemoteConfig.Instance.GetString(RemoteConfig.UpdateInformationKey));

    public RemoteInforUpdateApp? RemoteInforUpdateAppLocal() => Json.TryRead<RemoteInforUpdateApp>(ReadConfigTextAsset("UpdateAppInfor"));

    /// <summary>Null when there is no such text.</summary>
    public string? ReadConfigTextAsset(string configFileName, string? path = null) =>
        ResourceStore.Current.Find<string>((path ?? Folder) + configFileName);

    private static string? TextOf(ResourceStore resources, string name) => resources.Find<string>(Folder + name);

    public BaseConfig? GetMissionMiningConfig(string key) =>
        Json.TryRead<BaseConfig>(ReadConfigTextAsset(key, Folder + "MiningMissions/"));

    public bool IsMaleClothes(string codeName) => Lists(TypeMod.MaleClothes, codeName);

    public bool IsFemaleClothes(string codeName) => Lists(TypeMod.FemaleClothes, codeName);

    private bool Lists(TypeMod category, string codeName) =>
        memoryConfig.TryGetValue(category.ToStringCached(), out var items)
        && items.ConfigItems.Exists(item => item.CodeName == codeName);

    private static Dictionary<string, T> ReadKeyed<T>(ResourceStore resources, string name) where T : BaseConfig =>
        ReadTable(resources, name, GenericConfigTypeHelpers<T>.ReadDictionaryConfig);

    private static T ReadSingle<T>(ResourceStore resources, string name) where T : BaseConfig =>
        ReadTable(resources, name, Json.Read<T>);

    private static T ReadTable<T>(ResourceStore resources, string name, Func<string, T> read)
    {
        try
        {
            return read(TextOf(resources, name) ?? throw Missing(name));
        }
        catch (JsonException fault)
        {
            throw new FatalException($"The table {name} is malformed: {fault.Message}", fault);
        }
    }

    private static FatalException Missing(string table) => new($"The table {table} is missing.");
}
