namespace Flopkin.Platform.Widgets;

/// <summary>Lets a panel fit the scrolling list that shows in it, up to a limit beyond which the list scrolls.</summary>
public sealed class ListFitter : Widget, IContent
{
    /// <summary>The panel's length beyond the list's.</summary>
    public required float Margin { get; init; }

    public required float MostLength { get; init; }

    float IContent.Measure(int axis) => MathF.Min((Object.GetInChildren<Scroller>()?.Content.WantedSize[axis] ?? 0) + Margin, MostLength);
}
