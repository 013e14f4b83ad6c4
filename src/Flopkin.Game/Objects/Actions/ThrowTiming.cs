namespace Flopkin.Game.Objects.Actions;

/// <summary>Makes the attacks on its object go off as the wielder's arm comes forward, whatever the pace of the figure.</summary>
public sealed class ThrowTiming : Component
{
    /// <summary>The reload time to give those attacks: longer than any swing, since it is the swing that loads them.</summary>
    public const float Patience = 3;

    // From the start of the swing to the arm's release.
    private const float Lead = 0.07f;

    private Animator? watched;

    public void Watch(Unit? wielder)
    {
        if (wielder?.MainAnim == watched)
            return;

        watched?.Cued.Remove(OnCue);
        watched = wielder?.MainAnim;
        watched?.Cued.Add(OnCue);
    }

    private void OnCue(AnimatorKey cue)
    {
        if (cue != UnitAnimation.Swing)
            return;

        for (var i = 0; i < Object.Components.Count; i++)
            (Object.Components[i] as ReloadingAction)?.LoadIn(Lead);
    }
}
