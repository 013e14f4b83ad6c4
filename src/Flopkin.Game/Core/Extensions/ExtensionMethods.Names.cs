using System.Collections.Frozen;
using System.Collections.Concurrent;
using System.Globalization;

namespace Flopkin.Game.Core.Extensions;

// Enumerations travel through saves and tables by name.
public static partial class ExtensionMethods
{
    private static readonly ConcurrentDictionary<string, DateTime> Dates = new();

    public static string ToStringCached<T>(this T value) where T : struct, Enum =>
        Names<T>.Cache.GetOrAdd(value, static member => member.ToString());

    /// <summary>The member of that name, in any case; else the member "NONE".</summary>
    /// <exception cref="FormatException">There is neither.</exception>
    public static T ToEnum<T>(this string? text) where T : struct, Enum =>
        text.TryToEnum(out T value) || "NONE".TryToEnum(out value)
            ? value
            : throw new FormatException($"\"{text}\" is no {typeof(T).Name}.");

    /// <summary>Only a member's name, in any case: never a number, a list of names or a name with blanks around it.</summary>
    public static bool TryToEnum<T>(this string? text, out T value) where T : struct, Enum =>
        Names<T>.Members.TryGetValue(text ?? "", out value);

    public static DateTime ToDateTimeCached(this string text) =>
        Dates.GetOrAdd(text, static date => DateTime.Parse(date, CultureInfo.CurrentCulture));

    /// <summary>A fresh id. Ids are only ever compared.</summary>
    public static string NewId(string prefix = "") => $"{prefix}{Rng.NewGuid()}{Clock.UtcNow}";

    private static class Names<T> where T : struct, Enum
    {
        public static readonly ConcurrentDictionary<T, string> Cache = new();

        public static readonly FrozenDictionary<string, T> Members =
            Enum.GetNames<T>().ToFrozenDictionary(name => name, Enum.Parse<T>, StringComparer.OrdinalIgnoreCase);
    }
}
