namespace Flopkin.Platform.Widgets;

/// <summary>Something with a natural size, which a rectangle can fit.</summary>
internal interface IContent
{
    /// <summary>The length wanted along an axis. When the height is asked for, the width has been settled.</summary>
    float Measure(int axis);
}
