namespace Flopkin.Game.Creator;

/// <summary>The unit creator: the list of the player's mods, and an editor for one of them at a time.</summary>
public sealed partial class ScreenCreator : ScreenBase
{
    private const float SaveNoticeSeconds = 1.2f;

    public SceneObject MainUI = null!, Custom = null!;
    public Transform ContentMods = null!;
    public Template ItemMods = null!;
    public readonly List<SceneObject> Tabs = [];
    public TextField inputFieldNameData = null!;
    public DropDown dropdownTypeData = null!;

    public static ScreenCreator Instance => Singleton.Require<ScreenCreator>();

    public PhotoManager photoManager => GUIManager.Instance.photoManager;

    /// <summary>The mod in the editor; null in the list.</summary>
    public DataMod? CurrentData { get; private set; }

    /// <summary>The model of that mod, which stands in the scene.</summary>
    public DataSetupModPrefabs? CurrentDataSetupPrefab { get; private set; }

    public override void OnActive()
    {
        TrackingManager.Instance.TrackingCreator();
        ShowList();
    }

    public void BackToMenu()
    {
        PlayClick();
        GUIManager.Instance.GoToLoading();
    }

    public void CreateNew()
    {
        PlayClick();
        PopupChooseTheTemplate.Create();
    }

    public void ResetResourceMods()
    {
        ContentMods.DestroyAllChildWithPool();
        LoadingResourceMods();
    }

    public void LoadingResourceMods()
    {
        foreach (var mod in GameManager.Instance.GamerData.AllMods.Values)
            ItemMods.SpawnLocal(Vector2.Zero, ContentMods).Require<ItemMods>().Init(mod);
    }

    /// <param name="tabType">The name of a <see cref="TabType"/>.</param>
    /// <param name="Codename">The template to start from.</param>
    public void StartCustom(string tabType, string Codename) =>
        EditUnit(GameManager.Instance.CreateNewMod(tabType.TryToEnum<TabType>(out var tab) ? tab : TabType.NONE, Codename));

    public void EditUnit(DataMod dataMod)
    {
        if (dataMod.GetDataSetUpMod() is not { } setup
            || GUIManager.Instance.GetResourceObj(dataMod.CodeNameModel, TypeResourceObj.ITEM) is not { } template)
        {
            PopupMessage.Create("This unit could not be read", Color.Red, 0);
            return;
        }

        // A saved mod is edited on copies, so that leaving without saving leaves it as it was saved.
        if (GameManager.Instance.GamerData.AllMods.ContainsKey(dataMod.ModID))
            (dataMod, setup) = (Json.Copy(dataMod), Json.Copy(setup));

        CurrentData = dataMod;
        SetupData(template, setup, dataMod);
        MainUI.SetActive(false);
        Custom.SetActive(true);
        SelectedSettingTab(0);
    }

    public void SelectedSettingTab(int index)
    {
        PlayClick();
        foreach (var (place, page) in Tabs.Index())
            page.SetActive(place == index);
    }

    public void SetName() => CurrentData?.CodeName = inputFieldNameData.Text;

    public void SetType() => CurrentData?.TypeString = dropdownTypeData.Options[dropdownTypeData.Value];

    public void SaveMod()
    {
        PlayClick();
        if (CurrentData is not { } mod || CurrentDataSetupPrefab is not { } model)
            return;

        var gui = GUIManager.Instance;
        if (Icon.Sprite is { } icon)
            mod.IconRes = photoManager.MakeSavePhoto(icon.Texture);
        gui.AddOrChangeTexture2DModCacheAfterSave(mod.IconName, mod.IconRes);
        foreach (var part in model.bodyPartsModList)
        {
            part.KeepPaint();
            model.dataSetupMod.bodyparts[part.childData.CodeName] = part.childData;
            gui.AddOrChangeTexture2DModCacheAfterSave(GetCodeNameChildData(part.childData.CodeName), part.childData.TextureRes);
        }

        // What is kept shares nothing with what stays in the editor, where later edits may yet be thrown away.
        mod.DataSetupMod = Json.Write(model.dataSetupMod);
        GameManager.Instance.SetupDataCache[mod.ModID] = Json.Read<DataSetupMod>(mod.DataSetupMod);
        GameManager.Instance.SaveDataMod(Json.Copy(mod));
        TrackingManager.Instance.TrackingSaveMod();

        // The store writes at the end of the frame, and only then can it be told whether the save has landed.
        After(Wait.NextFrame, () =>
        {
            if (GameManager.SaveProblem is { } problem)
                PopupMessage.Create($"Not saved: {problem}", Color.Red, SaveNoticeSeconds);
            else
                PopupMessage.Create("Saved", PopupMessage.Ink, SaveNoticeSeconds);
        });
    }

    /// <summary>Back to the list, without saving.</summary>
    public void EndCustom()
    {
        PlayClick();

        // A file dialog that is still open, or a picture still being read, has nothing left to deliver to.
        photoManager.Cancel();
        CurrentDataSetupPrefab?.Object.Destroy();
        if (CurrentData is { } mod)
            GameManager.Instance.ForgetUnsavedChanges(mod.ModID);
        (CurrentData, CurrentDataSetupPrefab, ChildDataPrefabs, iconCopy) = (null, null, null, null);
        ShowList();
    }

    public void TrackingButtonCreator(string buttonName) => TrackingManager.Instance.TrankingButton("creator" + buttonName);

    protected override void OnCreate() => Singleton.Set(this);

    private static void PlayClick() => AudioManager.Instance.Play(AudioManager.ButtonClicked);

    private void ShowList()
    {
        MainUI.SetActive(true);
        Custom.SetActive(false);
        ResetResourceMods();
    }

    private void SetupData(Template template, DataSetupMod setup, DataMod mod)
    {
        CurrentDataSetupPrefab = template.Instantiate(Vector2.Zero).Require<DataSetupModPrefabs>();
        CurrentDataSetupPrefab.Init(setup, mod.ModID);
        CameraCreator.Instance.SetTarget(0, 0);
        inputFieldNameData.Text = mod.CodeName;
        dropdownTypeData.Value = 0;
        SetName();
        SetType();
        SetIcon();
    }
}
