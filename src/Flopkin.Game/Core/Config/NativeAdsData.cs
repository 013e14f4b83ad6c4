namespace Flopkin.Game.Core.Config;

/// <summary>For each spawn list, the positions before which an ad cell stands.</summary>
public sealed class NativeAdsData : BaseConfig
{
    public Dictionary<string, List<int>> NativeAdsPositions = [];
}
