namespace Flopkin.Platform.Online;

/// <summary>A run reports to two attribution services; this type tells the second from the first.</summary>
public interface ISecondAttribution : IAttribution;
