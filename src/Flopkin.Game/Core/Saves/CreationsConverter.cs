/*
 * Loads creations from a JSON object one entry at a time: an entry that parses as T joins the
 * dictionary, any other is set aside in Unreadable as raw JSON. Saving merges both groups into one
 * object again.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Flopkin.Game.Core.Saves;

/// <summary>Reads each creation by itself, so that a damaged one does not cost the player the whole save.</summary>
internal sealed class CreationsConverter<T> : JsonConverter<Creations<T>> where T : class
{
    public override Creations<T> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        Creations<T> creations = [];
        foreach (var (id, entry) in JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(ref reader, options) ?? [])
        {
            if (Json.TryRead<T>(entry.GetRawText()) is { } creation)
                creations.Add(id, creation);
            else
                creations.Unreadable.Add(id, entry);
        }

        return creations;
    }

    public override void Write(Utf8JsonWriter writer, Creations<T> value, JsonSerializerOptions options)
    {
        // Typed as object so that creations and raw JsonElements fit one dictionary, each
        // serialized by its runtime type.
        var entries = value.ToDictionary(entry => entry.Key, object (entry) => entry.Value);
        // A creation that now holds the same id wins over the unreadable entry.
        foreach (var (id, entry) in value.Unreadable)
            entries.TryAdd(id, entry);
        JsonSerializer.Serialize(writer, entries, options);
    }
}
