namespace Flopkin.Game.Creator;

/// <summary>The root of a creator template: the model on which a mod's body is edited.</summary>
public sealed class DataSetupModPrefabs : Component
{
    /// <summary>From back to front.</summary>
    public readonly List<ChildDataPrefabs> bodyPartsModList = [];

    public DataSetupMod dataSetupMod { get; private set; } = new();

    public void Init(DataSetupMod dataSetupMod, string IdMod)
    {
        this.dataSetupMod = dataSetupMod;
        foreach (var (code, record) in dataSetupMod.bodyparts)
            bodyPartsModList.Find(part => part.CodeNamePrefabs == code)?.Init(record, IdMod);
    }

    public ChildDataPrefabs? GetChildPrefabs(string codeName) => bodyPartsModList.Find(part => part.childData.CodeName == codeName);

    protected override void OnFrame()
    {
        if (Pointer.WentDown && !UiInput.IsPointerOver)
            PartAt(Camera.Main.ScreenToWorld(Pointer.Position))?.Select();
    }

    // A part can be picked through the clear corners of the one in front, and still be picked when it has been rubbed out.
    private ChildDataPrefabs? PartAt(Vector2 point) =>
        bodyPartsModList.FindLast(part => part.PixelAt(point) is { A: > 0 })
            ?? bodyPartsModList.FindLast(part => part.PixelAt(point) is not null);
}
