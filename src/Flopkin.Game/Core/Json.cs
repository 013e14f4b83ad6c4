using System.Text.Encodings.Web;
using System.Text.Json;

namespace Flopkin.Game.Core;

/// <summary>The JSON form of saves and tables: one key for each public property and field, named exactly as the member.</summary>
public static class Json
{
    // Saved pictures are XML, and escaping its angle brackets would more than double a save. No browser ever sees this text.
    private static readonly JsonSerializerOptions Writing = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        Converters = { new FiniteFloatConverter() },
    };

    private static readonly JsonSerializerOptions Reading =
        new() { IncludeFields = true, RespectNullableAnnotations = true, Converters = { new FiniteFloatConverter() } };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Writing);

    /// <exception cref="JsonException">The text is not such a record.</exception>
    public static T Read<T>(string text) where T : class =>
        JsonSerializer.Deserialize<T>(text, Reading) ?? throw new JsonException("The text holds no record.");

    /// <summary>A copy that shares nothing with the record.</summary>
    public static T Copy<T>(T record) where T : class => Read<T>(Write(record));

    /// <summary>Null, with the reason in the log, when the text is not such a record.</summary>
    public static T? TryRead<T>(string? text) where T : class
    {
        try
        {
            return string.IsNullOrEmpty(text) ? null : Read<T>(text);
        }
        catch (JsonException fault)
        {
            Log.Warning($"A {typeof(T).Name} could not be read", fault);
            return null;
        }
    }

    /// <summary>The reader checks members for null, but not what is inside a list or a map.</summary>
    internal static void RefuseNulls(IEnumerable<object?> entries)
    {
        if (entries.Contains(null))
            throw new JsonException("An entry is null.");
    }
}
