namespace Flopkin.Game.Creator.Customizing;

/// <summary>The figure in the customiser, which wears what the current unit has.</summary>
public sealed class CustomizesManager(AnchorPoints points) : AttachmentAnchors(points)
{
    /// <summary>Something has been bought for the unit that it stands for.</summary>
    public readonly Signal Treated = new();

    public static CustomizesManager Instance => Singleton.Require<CustomizesManager>();

    protected override void OnCreate() => Singleton.Set(this);
}
