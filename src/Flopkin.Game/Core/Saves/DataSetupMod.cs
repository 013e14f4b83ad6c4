using System.Text.Json;
using System.Text.Json.Serialization;

namespace Flopkin.Game.Core.Saves;

/// <summary>The body of a mod, or of the creator template that mods start from.</summary>
public sealed class DataSetupMod : IJsonOnDeserialized
{
    public Dictionary<string, ChildDataMod> bodyparts = [];

    /// <summary>By <see cref="TypeParameter"/> name.</summary>
    public Dictionary<string, JsonElement> SpecialParameter = [];

    public JsonElement? GetSpecialParameter(TypeParameter kind) =>
        SpecialParameter.TryGetValue(kind.ToStringCached(), out var value) ? value : null;

    void IJsonOnDeserialized.OnDeserialized()
    {
        // Such a part could be shown, but never written again.
        if (bodyparts.Values.Any(part => part is null || !part.ColliderTypeString.TryToEnum<ColliderType>(out _)))
            throw new JsonException("A body part has no known collider type.");
    }
}
