namespace Flopkin.Platform.Animation;

/// <summary>
/// A change spread over time. It starts by itself, in game time and easing out; its settings chain onto the call that made
/// it. It ends with its target, and then runs no further callback.
/// </summary>
public sealed class Tween
{
    public const int Forever = -1;

    private readonly Action<float> apply;
    private readonly float duration;
    private Ease ease = Ease.OutQuad;
    private int loops = 1;
    private bool isYoyo;
    private bool isUnscaled;
    private double elapsed;
    private int loopsDone;
    private Action? updated;
    private Action? loopEnded;
    private Action? completed;
    private Action? killed;

    private Tween(SceneObject? target, float duration, Action<float> apply)
    {
        Target = target;
        this.duration = float.IsFinite(duration) ? MathF.Max(duration, 0) : 0;
        this.apply = apply;
        Engine.Current.Tweens.Add(this);
    }

    public SceneObject? Target { get; }

    public bool IsActive => !IsOver && Target is not { IsDestroyed: true };

    private bool IsOver { get; set; }

    /// <summary>Hands <paramref name="apply"/> the eased share of the way, from 0 to 1.</summary>
    public static Tween Progress(SceneObject? target, float duration, Action<float> apply) => new(target, duration, apply);

    public static Tween Value(SceneObject? target, float from, float to, float duration, Action<float> set) =>
        new(target, duration, t => set(float.Lerp(from, to, t)));

    public static Tween Value(SceneObject? target, Vector2 from, Vector2 to, float duration, Action<Vector2> set) =>
        new(target, duration, t => set(Vector2.Lerp(from, to, t)));

    public static Tween Value(SceneObject? target, Color from, Color to, float duration, Action<Color> set) =>
        new(target, duration, t => set(Color.Lerp(from, to, t)));

    /// <summary>A tween that changes nothing and is there for its callbacks.</summary>
    public static Tween Timer(SceneObject? target, float duration) => new(target, duration, static _ => { });

    public static void KillAll(SceneObject target) => Engine.Current.Tweens.KillAll(target);

    public Tween Eased(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Plays <paramref name="count"/> times, or <see cref="Forever"/>. A yoyo plays every second time backwards.</summary>
    public Tween Looped(int count, bool yoyo = false)
    {
        loops = count < 0 ? int.MaxValue : Math.Max(count, 1);
        isYoyo = yoyo;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        elapsed = -seconds;
        return this;
    }

    /// <summary>Goes on at full speed while the game is slowed or paused.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween OnUpdate(Action action) => Listen(ref updated, action);

    /// <summary>At the end of each loop, the last included.</summary>
    public Tween OnLoop(Action action) => Listen(ref loopEnded, action);

    public Tween OnComplete(Action action) => Listen(ref completed, action);

    /// <summary>When it is killed, and after it completes.</summary>
    public Tween OnKill(Action action) => Listen(ref killed, action);

    /// <summary>Stops it where it is.</summary>
    public void Kill()
    {
        if (!IsActive)
            return;

        IsOver = true;
        killed?.Invoke();
    }

    internal void Advance()
    {
        // A whole number of frames must not cost one more through rounding.
        const double slack = 1e-5;
        elapsed += isUnscaled ? Time.UnscaledDelta : Time.Delta;
        if (elapsed < 0 || (!isUnscaled && Time.Delta == 0))
            return;

        var played = duration > 0 ? (elapsed + slack) / duration : loopsDone + 1;
        var loopsDue = (int)Math.Min(played, loops);
        var loop = Math.Min(loopsDue, loops - 1);
        var t = (float)Math.Min(played - loop, 1);
        apply(ease.At(isYoyo && loop % 2 == 1 ? 1 - t : t));
        updated?.Invoke();

        for (; loopsDone < loopsDue && IsActive; loopsDone++)
            loopEnded?.Invoke();

        if (loopsDone == loops && IsActive)
        {
            IsOver = true;
            completed?.Invoke();
            killed?.Invoke();
        }
    }

    internal void Abandon() => IsOver = true;

    private Tween Listen(ref Action? listeners, Action action)
    {
        listeners += action;
        return this;
    }
}
