namespace Flopkin.Game.Core.Config;

/// <summary>Reads tables whose keys are code names.</summary>
public static class GenericConfigTypeHelpers<T> where T : BaseConfig
{
    /// <summary>Each record takes its key as its code name, whatever the text says.</summary>
    public static Dictionary<string, T> ReadDictionaryConfig(string text)
    {
        var table = Json.Read<Dictionary<string, T>>(text);
        Json.RefuseNulls(table.Values);
        foreach (var (key, record) in table)
            record.CodeName = key;
        return table;
    }
}
