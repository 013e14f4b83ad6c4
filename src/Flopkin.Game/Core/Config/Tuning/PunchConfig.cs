/*
 * Holds a punch's damage and its extra parameters, which stay raw JSON for the caller to
 * interpret.
 */
using System.Text.Json;

namespace Flopkin.Game.Core.Config.Tuning;

/// <summary>The numbers of a punch.</summary>
public sealed class PunchConfig : BaseConfig
{
    public float Damage;
    public Dictionary<string, JsonElement> SpecialParameter = [];

    public float DmgWithLevel(int level) => level == 1 ? Damage : 0;

    /// <summary>
    /// Keys must match the member name in exact case, such as "MIN_ANGLE"; an absent key gives
    /// null.
    /// </summary>
    public JsonElement? GetSpecialParameter(TypeParameterSkill kind) =>
        SpecialParameter.TryGetValue(kind.ToStringCached(), out var value) ? value : null;
}
