using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Flopkin.Tests.Harness;

/// <summary>Damages files as a bad disk or a careless editor would. The same seed does the same damage.</summary>
public sealed class Vandal(int seed)
{
    private static readonly string[] OddValues =
    [
        "null", "true", "0", "-1", "7", "0.5", "1e-30", "3e38", "-3e38", "1e400", "2147483647", "-2147483648", "\"\"", "\"?\"",
        "\"NaN\"", "\"999\"", "[]", "[null]", "{}", "{\"?\": null}",
    ];

    private readonly Random random = new(seed);

    /// <summary>What was done last.</summary>
    public string Deed { get; set; } = "";

    /// <summary>Runs so many numbered cases, and fails with the damage of each that threw.</summary>
    public static void Repeat(int cases, Action<Vandal, int> check)
    {
        List<string> failures = [];
        for (var number = 1; number <= cases; number++)
        {
            var vandal = new Vandal(number);
            if (Record.Exception(() => check(vandal, number)) is { } fault)
                failures.Add($"Case {number}, {vandal.Deed}: {fault}");
        }

        Assert.True(failures.Count == 0, $"{failures.Count} of {cases} cases failed.\n{string.Join('\n', failures)}");
    }

    public T OneOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public byte[] Damage(string text) => Damage(Encoding.UTF8.GetBytes(text));

    public byte[] Damage(byte[] file)
    {
        // Half the time near the start, where a file says what it is.
        var at = random.Next(random.Next(2) == 0 ? file.Length : Math.Min(file.Length, 128));
        var end = Math.Min(at + OneOf([1, 4, 64, 4096]), file.Length);
        var noise = new byte[end - at];
        random.NextBytes(noise);
        (Deed, var damaged) = random.Next(5) switch
        {
            0 => ($"cut off at {at}", file[..at]),
            1 => ($"bit flipped at {at}", [.. file[..at], (byte)(file[at] ^ 1 << random.Next(8)), .. file[(at + 1)..]]),
            2 => ($"zeros from {at} to {end}", [.. file[..at], .. new byte[end - at], .. file[end..]]),
            3 => ($"noise from {at} to {end}", [.. file[..at], .. noise, .. file[end..]]),
            _ => ($"gap from {at} to {end}", (byte[])[.. file[..at], .. file[end..]]),
        };
        return damaged;
    }

    /// <summary>Still JSON, but with one member missing, renamed or odd. It also reaches into JSON that is kept as a text.</summary>
    public string DamageJson(string json)
    {
        var root = JsonNode.Parse(json)!;

        // By name first, or the many members of long lists would crowd out the rest.
        var kinds = Members(root).GroupBy(member => member.Parent is JsonObject ? member.GetPropertyName() : "").ToList();
        var nested = Members(root).Where(member => member.GetValueKind() == JsonValueKind.String && $"{member}" is ['{', ..]).ToList();
        if (nested.Count > 0 && random.Next(3) == 0)
        {
            var text = OneOf(nested);
            text.ReplaceWith(DamageJson($"{text}"));
            return root.ToJsonString();
        }

        var victim = OneOf(OneOf(kinds).ToList());
        var path = victim.GetPath();
        if (victim.Parent is JsonObject owner && random.Next(5) == 0)
        {
            var (name, isRenamed) = (victim.GetPropertyName(), random.Next(2) == 0);
            owner.Remove(name);
            if (isRenamed)
                owner[name + "?"] = victim;
            Deed = $"{path} {(isRenamed ? "renamed" : "removed")}";
        }
        else
        {
            // Mostly of the same kind, which gets past the reader.
            var alike = Array.FindAll(OddValues, odd => JsonNode.Parse(odd)?.GetValueKind() == victim.GetValueKind());
            var value = OneOf(alike.Length > 0 && random.Next(3) > 0 ? alike : OddValues);
            victim.ReplaceWith(JsonNode.Parse(value));
            Deed = $"{path} = {value}";
        }

        return root.ToJsonString();
    }

    private static IEnumerable<JsonNode> Members(JsonNode node) =>
        (node is JsonObject members ? members.Select(member => member.Value) : node as JsonArray ?? [])
        .OfType<JsonNode>().SelectMany(member => Members(member).Prepend(member));
}
