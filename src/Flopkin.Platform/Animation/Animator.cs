namespace Flopkin.Platform.Animation;

/// <summary>
/// Plays layers of clips into named channels, each of which a template binds to whatever it should move. Names that it does
/// not know are passed over.
/// </summary>
public sealed class Animator(params IEnumerable<AnimatorLayer> layers) : Component
{
    private readonly LayerPlayer[] players = [.. layers.Select(layer => new LayerPlayer(layer))];
    private readonly List<(int Channel, float Resting, Action<float> Set, object? Closure)> bindings = [];
    private readonly List<AnimatorKey> triggers = [];
    private float[] parameters = [];
    private int channelCount;

    /// <summary>A playing clip has passed one of its <see cref="Clip.Cues"/>.</summary>
    public Signal<AnimatorKey> Cued { get; } = new();

    public float Speed { get; set; } = 1;

    /// <summary>Goes on at full speed while the game is slowed or paused.</summary>
    public bool IsUnscaled { get; init; }

    public int LayerCount => players.Length;

    /// <summary>Hands a channel's value to <paramref name="set"/> every frame; <paramref name="rest"/> where no clip has it.</summary>
    public Animator Bind(AnimatorKey channel, Action<float> set, float rest = 0)
    {
        bindings.Add((channel.Number, rest, set, set.Target));
        channelCount = Math.Max(channelCount, channel.Number + 1);
        return this;
    }

    public bool GetBool(AnimatorKey name) => GetFloat(name) != 0;

    public void SetBool(AnimatorKey name, bool value) => SetFloat(name, value ? 1 : 0);

    public float GetFloat(AnimatorKey name) => name.Number < parameters.Length ? parameters[name.Number] : 0;

    public void SetFloat(AnimatorKey name, float value)
    {
        if (name.Number >= parameters.Length)
            Array.Resize(ref parameters, name.Number + 1);
        parameters[name.Number] = value;
    }

    /// <summary>Starts the states that wait for it, the next time that the animator runs.</summary>
    public void SetTrigger(AnimatorKey name)
    {
        if (!IsTriggered(name))
            triggers.Add(name);
    }

    public AnimatorKey LayerName(int index) => players[index].Name;

    public float GetLayerWeight(AnimatorKey layer) => Find(layer)?.Weight ?? 0;

    public void SetLayerWeight(AnimatorKey layer, float weight) => Find(layer)?.Weight = Maths.Clamp01(weight);

    /// <summary>Writes the present pose to the bindings again, without moving on in time.</summary>
    public void ApplyPose()
    {
        Span<float> values = stackalloc float[channelCount];
        Span<float> scratch = stackalloc float[channelCount];
        foreach (var (channel, rest, _, _) in bindings)
            values[channel] = rest;

        foreach (var player in players)
        {
            if (player.Weight > 0)
                player.Blend(values, scratch);
        }

        foreach (var (channel, _, set, _) in bindings)
            set(values[channel]);
    }

    internal bool IsTriggered(AnimatorKey name) => triggers.Contains(name);

    private protected override void OnAnimate()
    {
        foreach (var binding in bindings)
        {
            Prefetch.Of(binding.Set, bytes: 64);
            Prefetch.Of(binding.Closure, bytes: 64);
        }

        var seconds = Speed * (IsUnscaled ? Time.UnscaledDelta : Time.Delta);
        var seenTriggers = triggers.Count;
        foreach (var player in players)
        {
            if (player.Weight > 0)
                player.Advance(this, seconds);
        }

        // A trigger that a cue has just set is kept for the next frame.
        triggers.RemoveRange(0, seenTriggers);
        ApplyPose();
    }

    // The players and the lists are made with the animator, so they lie behind it in memory.
    protected override void OnPrefetch() => Prefetch.Of(this, bytes: 512 + 128 * players.Length);

    private LayerPlayer? Find(AnimatorKey layer)
    {
        foreach (var player in players)
        {
            if (player.Name == layer)
                return player;
        }

        return null;
    }
}
