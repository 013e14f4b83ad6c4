namespace Flopkin.Platform.Online;

/// <summary>One showing of an ad: who supplied it, in which format, and the dollars that it earned.</summary>
public sealed record AdImpression(string NetworkName, string Format, double Revenue);
