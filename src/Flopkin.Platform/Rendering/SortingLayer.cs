namespace Flopkin.Platform.Rendering;

/// <summary>From the back to the front. Within a layer, the higher sorting order is in front.</summary>
public enum SortingLayer
{
    Background,
    Scenery,
    Default,
    Characters,
    Terrain,
    Foreground,
    Effects,
    Overlay,
}
