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
    public void ReadAllConfigs()
    {
        // Drawing the icons takes a good part of the start, and only a new creation needs them.
        if (!ResourceStore.Current.Contains(Folder + IconTable))
            throw Missing(IconTable);
        textureConfig = new(() => ReadKeyed<TextureSave>(IconTable));
        memoryConfig = ReadKeyed<MemoryItem>("MemoryItem");
        defaultSave = ReadKeyed<LibrarySave>("DefaultLibraryItems");
        timePackages = ReadKeyed<ConfigTimePackage>("TimePackages");
        currencyInUnits = ReadKeyed<CurrencyInUnit>("CurrencyInUnit");
        packageUnitsConfig = ReadSingle<PackageUnitsConfig>("PackageUnits");
        nativeAds = ReadSingle<NativeAdsData>("NativeAdsInBattle").NativeAdsPositions;
        dailyRewardConfig = ReadSingle<DailyRewardConfig>("DailyRewards");
        customizesConfig = ReadSingle<CustomizeConfigs>("CustomizeConfigs");
        newItem = ReadSingle<NewItem>("NewItem").ListNewItem;
        itemLock = ReadSingle<ItemLock>("ListItemLock").ListItemLock;
    }

    public void ReadInforUpdate() =>
        remoteInforUpdateApp = Json.TryRead<RemoteInforUpdateApp>(RemoteConfig.Instance.GetString(RemoteConfig.UpdateInformationKey));

    public RemoteInforUpdateApp? RemoteInforUpdateAppLocal() => Json.TryRead<RemoteInforUpdateApp>(ReadConfigTextAsset("UpdateAppInfor"));

    /// <summary>Null when there is no such text.</summary>
    public string? ReadConfigTextAsset(string configFileName, string? path = null) =>
        ResourceStore.Current.Find<string>((path ?? Folder) + configFileName);

    public BaseConfig? GetMissionMiningConfig(string key) =>
        Json.TryRead<BaseConfig>(ReadConfigTextAsset(key, Folder + "MiningMissions/"));

    public bool IsMaleClothes(string codeName) => Lists(TypeMod.MaleClothes, codeName);

    public bool IsFemaleClothes(string codeName) => Lists(TypeMod.FemaleClothes, codeName);

    private bool Lists(TypeMod category, string codeName) =>
        memoryConfig.TryGetValue(category.ToStringCached(), out var items)
        && items.ConfigItems.Exists(item => item.CodeName == codeName);

    private Dictionary<string, T> ReadKeyed<T>(string name) where T : BaseConfig =>
        ReadTable(name, GenericConfigTypeHelpers<T>.ReadDictionaryConfig);

    private T ReadSingle<T>(string name) where T : BaseConfig => ReadTable(name, Json.Read<T>);

    private T ReadTable<T>(string name, Func<string, T> read)
    {
        try
        {
            return read(ReadConfigTextAsset(name) ?? throw Missing(name));
        }
        catch (JsonException fault)
        {
            throw new FatalException($"The table {name} is malformed: {fault.Message}", fault);
        }
    }

    private static FatalException Missing(string table) => new($"The table {table} is missing.");
}
