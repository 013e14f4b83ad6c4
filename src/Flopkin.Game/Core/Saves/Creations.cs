using System.Text.Json;

namespace Flopkin.Game.Core.Saves;

/// <summary>What the player has made, by id. An entry that cannot be read is not listed, and is saved again as it was.</summary>
public sealed class Creations<T> : Dictionary<string, T> where T : class
{
    internal Dictionary<string, JsonElement> Unreadable { get; } = [];
}
