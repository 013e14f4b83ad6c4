namespace Flopkin.Content.Kit;

/// <summary>Keeps a panel as tall as the scrolling list that shows in it, up to a limit.</summary>
public sealed class ListFitter : Widget
{
    /// <summary>The panel's height beyond the list's.</summary>
    public required float Margin { get; init; }

    public required float MostHeight { get; init; }

    protected override void OnLateFrame()
    {
        if (Object.GetInChildren<ScrollView>() is not { Content: var content })
            return;

        Box.Size = Box.Size with { Y = MathF.Min(content.Bounds.Height + Margin, MostHeight) };
    }
}
