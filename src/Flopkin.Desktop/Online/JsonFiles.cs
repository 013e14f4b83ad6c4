namespace Flopkin.Desktop.Online;

/// <summary>Reads the small JSON objects that come from outside.</summary>
internal static class JsonFiles
{
    public static string ReadText(string path, int mostBytes) => new FileInfo(path).Length <= mostBytes
        ? File.ReadAllText(path)
        : throw new InvalidDataException($"{path} is larger than {mostBytes} bytes.");

    /// <summary>Each member's value: a text as it is, and anything else as its JSON.</summary>
    public static Dictionary<string, string> Members(string json) =>
        (JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException("The text holds no object."))
        .ToDictionary(member => member.Key, member => member.Value.ToString());
}
