using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Flopkin.Game.Core;

/// <summary>
/// Reads only what the writer could write back: a number beyond the range of a float would otherwise arrive as Infinity, which
/// the writer refuses, and one such value would stop every later save.
/// </summary>
internal sealed class FiniteFloatConverter : JsonConverter<float>
{
    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType != JsonTokenType.Number || !reader.TryGetDouble(out var wide) || Math.Abs(wide) > float.MaxValue)
            throw new JsonException($"{Encoding.UTF8.GetString(reader.ValueSpan)} is no number that a float can hold.");
        return (float)wide;
    }

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options)
    {
        if (!float.IsFinite(value))
            throw new JsonException($"{value} cannot be saved.");
        writer.WriteNumberValue(value);
    }
}
