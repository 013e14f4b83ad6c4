namespace Flopkin.Platform.Online;

public interface INetwork
{
    /// <summary>Cheap enough to ask in every frame.</summary>
    bool IsReachable { get; }
}
