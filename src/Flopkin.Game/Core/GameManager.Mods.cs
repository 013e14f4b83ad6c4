namespace Flopkin.Game.Core;

// The player's own units.
public sealed partial class GameManager
{
    /// <summary>The body of every mod that could be read, by mod id.</summary>
    public Dictionary<string, DataSetupMod> SetupDataCache { get; } = [];

    /// <summary>A new mod, which is not kept until it is given to <see cref="SaveDataMod"/>.</summary>
    public DataMod CreateNewMod(TabType tabType, string codeNameDefault) => GamerData.AddDataMods(tabType, codeNameDefault, "");

    /// <summary>Keeps the setup that the text holds, unless the mod has one already.</summary>
    public void SetupUnitMod(string modId, string? text)
    {
        if (!SetupDataCache.ContainsKey(modId) && Json.TryRead<DataSetupMod>(text) is { } setup)
            SetupDataCache.Add(modId, setup);
    }

    public string? KeySetupData(DataSetupMod data) => SetupDataCache.FirstOrDefault(entry => entry.Value == data).Key;

    public void SaveDataMod(DataMod dataMod)
    {
        GamerData.AddOrCreateDataMod(dataMod);
        SaveGame();
    }

    public void DeletedMod(string modId)
    {
        GamerData.Deleted(modId);
        ForgetUnsavedChanges(modId);
        SaveGame();
    }

    /// <summary>
    /// Lets go of the body and the pictures of a mod that was deleted, or begun and never saved; a saved one gets back the
    /// pictures that it was saved with, in place of any that were picked since.
    /// </summary>
    public void ForgetUnsavedChanges(string modId)
    {
        GUIManager.Instance.ForgetPicturesOf(modId);
        if (GamerData.AllMods.GetValueOrDefault(modId) is { } mod && SetupDataCache.TryGetValue(modId, out var setup))
            PreparePictures(mod, setup);
        else
            SetupDataCache.Remove(modId);
    }

    public void SetEnableInGame(string id, bool enable)
    {
        GamerData.SetEnableInGame(id, enable);
        SaveGame();
    }

    /// <summary>The mods of a category, by id. One that could not be read stays in the save but is not listed.</summary>
    public Dictionary<string, DataMod> GetModWithType(TypeMod type) =>
        GamerData.AllMods.Where(entry => SetupDataCache.ContainsKey(entry.Key) && entry.Value.Type() == type).ToDictionary();

    private static void PreparePictures(DataMod mod, DataSetupMod setup)
    {
        var gui = GUIManager.Instance;
        gui.GetOrCreateTexture2D(mod.IconName, mod.IconRes);
        foreach (var part in setup.bodyparts.Values)
            gui.GetOrCreateTexture2D(part.CodeName + mod.ModID, part.TextureRes);
    }

    private void PrepareCreations()
    {
        var gui = GUIManager.Instance;
        foreach (var mod in GamerData.AllMods.Values)
        {
            if (mod.TypeString.TryToEnum<TypeMod>(out _))
                SetupUnitMod(mod.ModID, mod.DataSetupMod);
            if (!SetupDataCache.TryGetValue(mod.ModID, out var setup))
            {
                Log.Warning($"The mod {mod.CodeName} could not be read and is left out");
                continue;
            }

            PreparePictures(mod, setup);
        }

        foreach (var (key, unit) in GamerData.AllCustomizes)
        {
            gui.GetOrCreateTexture2D(unit.IconName(), unit.IconRes);
            gui.GetOrCreateTexture2D("Head" + key, unit.TexHead);
        }
    }
}
