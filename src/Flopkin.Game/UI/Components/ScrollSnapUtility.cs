/*
 * Adds up frame time until TimeNext is reached, then turns the page on the next frame and counts
 * from 0 again.
 */
namespace Flopkin.Game.UI.Components;

/// <summary>Turns the pages of a carousel by itself.</summary>
public sealed class ScrollSnapUtility : Component
{
    public required PagedView snap;
    public bool isNextTime = true;

    /// <summary>Seconds a page.</summary>
    public float TimeNext = 3;

    private float currentTimeNext;

    protected override void OnFrame()
    {
        // Pausing keeps the time counted so far.
        if (!isNextTime)
            return;

        if (currentTimeNext < TimeNext)
        {
            currentTimeNext += Time.Delta;
            return;
        }

        snap.NextPage();
        currentTimeNext = 0;
    }
}
