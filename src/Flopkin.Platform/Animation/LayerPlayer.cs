/*
 * Plays one animator layer by cross-fading between its states. Advance chooses the current state,
 * then moves the strengths, then the playing times, in that order, so a newly entered state gains
 * strength and plays in the same step. Blend only reads the times and strengths that Advance left
 * behind.
 */
namespace Flopkin.Platform.Animation;

/// <summary>Where one animator stands in one of its layers.</summary>
internal sealed class LayerPlayer(AnimatorLayer layer)
{
    private const int None = -1;

    private readonly AnimatorState[] states = layer.States;
    /// <summary>
    /// Parallel to states: Played is a share of the clip from 0 to 1, Strength the state's part in
    /// the blend from 0 to 1.
    /// </summary>
    private readonly (float Played, float Strength)[] progress = new (float, float)[layer.States.Length];
    private int current = None;
    private bool hasBegun;

    public AnimatorKey Name { get; } = layer.Name;

    public float Weight { get; set; } = layer.Weight;

    public void Advance(Animator animator, float seconds)
    {
        Choose(animator);
        Fade(seconds);
        for (var i = 0; i < states.Length; i++)
        {
            if (i == current || progress[i].Strength > 0)
                Play(i, animator, seconds);
        }
    }

    /// <summary>Lays this layer over the values, which are indexed by channel number.</summary>
    public void Blend(Span<float> values, Span<float> below)
    {
        // Each track is measured against this copy, not against what an earlier state has just
        // added, so strengths of 0.25 and 0.75 mix the same in any order.
        values.CopyTo(below);
        for (var i = 0; i < states.Length; i++)
        {
            var (played, strength) = progress[i];
            if (strength == 0)
                continue;

            var share = Repeats(states[i]) ? Maths.Wrap(played, 1) : played;
            foreach (var track in states[i].Clip.Tracks)
            {
                if (track.Channel.Number is var channel && channel < values.Length)
                    values[channel] += Weight * strength * (track.ValueAt(share) - below[channel]);
            }
        }
    }

    private static bool Repeats(AnimatorState state) => state.Clip.Loops && state.On is null;

    private void Choose(Animator animator)
    {
        var due = None;
        // Going backwards, the last triggered state wins at once, while among the untriggered ones
        // the first that qualifies ends up in due.
        for (var i = states.Length - 1; i >= 0; i--)
        {
            if (states[i].On is { } trigger && animator.IsTriggered(trigger))
            {
                Enter(i);
                return;
            }

            if (states[i].On is null && (states[i].While is not { } flag || animator.GetBool(flag)))
                due = i;
        }

        // A triggered clip keeps its place until it has played out, and beyond that while nothing
        // else is due.
        var isTriggeredClipOn = current != None && states[current].On is not null && (progress[current].Played < 1 || due == None);
        if (due != current && !isTriggeredClipOn)
            Enter(due);
    }

    private void Enter(int state)
    {
        current = state;
        // A loop that is still fading out goes on where it is, or a flag that flickers would make it jump.
        if (state != None && (progress[state].Strength == 0 || !Repeats(states[state])))
            progress[state].Played = 0;
    }

    private void Fade(float seconds)
    {
        var others = 0f;
        for (var i = 0; i < states.Length; i++)
        {
            // The incoming state's fade sets the pace for all; with none current, each uses its
            // own. A fade of 0.2 s moves 0.25 in a 0.05 s step, while the very first step jumps to
            // full strength.
            var step = hasBegun && states[current == None ? i : current].Fade is > 0 and var fade ? seconds / fade : 1;
            progress[i].Strength = Maths.MoveTowards(progress[i].Strength, i == current ? 1 : 0, step);
            others += i == current ? 0 : progress[i].Strength;
        }

        // Two states that fade out together lose strength twice as fast as the new one gains it.
        if (current != None && others > 0)
            progress[current].Strength = MathF.Min(progress[current].Strength, 1 - others);
        hasBegun = true;
    }

    private void Play(int state, Animator animator, float seconds)
    {
        var clip = states[state].Clip;
        var repeats = Repeats(states[state]);
        var before = progress[state].Played;
        var after = before + seconds / clip.Duration;
        progress[state].Played = repeats ? Maths.Wrap(after, 1) : MathF.Min(after, 1);

        for (var i = 0; state == current && i < clip.Cues.Count; i++)
        {
            var (at, name) = clip.Cues[i];
            // The second test catches cues passed after wrapping: from 0.9 to 1.15, a cue at 0.1
            // counts as 1.1 and is raised.
            if ((before < at && at <= after) || (repeats && at + 1 <= after))
                animator.Cued.Raise(name);
        }
    }
}
