namespace Flopkin.Game.Core.Saves;

/// <summary>What the player owns in one category, in the order it came.</summary>
public sealed class LibrarySave : BaseConfig
{
    public List<ItemSave> items = [];

    public void AddItem(string codeName)
    {
        if (!items.Exists(item => item.CodeName == codeName))
            items.Add(new ItemSave { CodeName = codeName });
    }

    public LibrarySave Clone() => new()
    {
        CodeName = CodeName,
        items = items.ConvertAll(item => new ItemSave { CodeName = item.CodeName, NgayHetHan = item.NgayHetHan }),
    };
}
