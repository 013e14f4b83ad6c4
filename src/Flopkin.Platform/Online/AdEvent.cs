namespace Flopkin.Platform.Online;

/// <summary>Something that happened to an ad. The impression comes with <see cref="AdEventKind.RevenuePaid"/> only.</summary>
public readonly record struct AdEvent(AdFormat Format, AdEventKind Kind, string UnitId, AdImpression? Impression = null);
