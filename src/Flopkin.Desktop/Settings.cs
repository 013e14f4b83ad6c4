using System.Reflection;
using Flopkin.Content.Ads;
using Microsoft.Extensions.Configuration;

namespace Flopkin.Desktop;

/// <summary>What settings.json says. The file is optional, and so is every entry in it.</summary>
internal sealed record Settings
{
    public HouseAdSettings Ads { get; init; } = new();

    /// <summary>"EEA" asks for consent at every start, and "Other" never.</summary>
    public string? ConsentDebugGeography { get; init; }

    /// <summary>Without one, remote configuration is read from the data folder.</summary>
    public Uri? RemoteConfigAddress { get; init; }

    /// <summary>The version that the store has.</summary>
    public string? StoreVersion { get; init; }

    public Uri? StorePage { get; init; }

    /// <summary>Where a high rating leads; the store's page by default.</summary>
    public Uri? ReviewPage { get; init; }

    /// <exception cref="FatalException">The file is malformed. The message names it and the place.</exception>
    public static Settings Read(string path)
    {
        try
        {
            var entries = new ConfigurationBuilder().AddJsonFile(path, optional: true).Build();
            RequireKnown(entries, typeof(Settings));
            var settings = entries.Get<Settings>() ?? new();
            settings.Check();
            return settings;
        }
        catch (Exception fault)
            when (fault is InvalidDataException or InvalidOperationException or IOException or UnauthorizedAccessException)
        {
            var reason = fault.GetBaseException() is JsonException syntax
                ? $"malformed JSON in line {syntax.LineNumber + 1}, column {syntax.BytePositionInLine + 1}."
                : (fault is InvalidOperationException ? fault : fault.GetBaseException()).Message;
            throw new FatalException($"{path}: {reason}", fault);
        }
    }

    private static void Require(bool holds, string entry, string wanted)
    {
        if (!holds)
            throw new InvalidDataException($"{entry} must be {wanted}.");
    }

    // The binder passes over what it does not know, so a misspelt entry would leave its default in force without a word.
    private static void RequireKnown(IConfiguration entries, Type group)
    {
        foreach (var entry in entries.GetChildren())
        {
            var property = group.GetProperty(entry.Key, BindingFlags.Public | BindingFlags.Instance | BindingFlags.IgnoreCase);
            if (property is null)
                throw new InvalidDataException($"{entry.Path} is not a setting.");

            var isGroup = property.PropertyType.IsClass && property.PropertyType != typeof(string) && property.PropertyType != typeof(Uri);
            if (isGroup)
            {
                Require(string.IsNullOrEmpty(entry.Value), entry.Path, "a group of entries in braces");
                RequireKnown(entry, property.PropertyType);
            }
            else
            {
                Require(!entry.GetChildren().Any(), entry.Path, "a single value");
            }
        }
    }

    private static void RequireHttps(Uri? address, string entry) =>
        Require(address is null or { IsAbsoluteUri: true, Scheme: "https" }, entry, "an https address");

    private void Check()
    {
        RequireHttps(RemoteConfigAddress, nameof(RemoteConfigAddress));
        RequireHttps(StorePage, nameof(StorePage));
        RequireHttps(ReviewPage, nameof(ReviewPage));
        Require(ConsentDebugGeography is null or "EEA" or "Other", nameof(ConsentDebugGeography), "EEA or Other");
        Require(Ads.SecondsBetweenInterstitials is >= 0 and < float.PositiveInfinity,
            $"{nameof(Ads)}:{nameof(Ads.SecondsBetweenInterstitials)}", "a number of seconds, 0 or more");
    }
}
