namespace Flopkin.Game.UI.Components;

/// <summary>A tween that a template sets up, and that plays when it is enabled or told to.</summary>
public abstract class TweenEditorBase : Component
{
    public bool StartInAwake = true;
    public float duration = 1;
    public Ease ease = Ease.Linear;
    public bool IsLooping = true;
    public LoopType LoopType = LoopType.Incremental;

    private Tween? tween;

    public void Active() => OnTween();

    public void OnTween()
    {
        if (IsLooping)
            OnTweenLoop();
        else
            OnTweenSingle();
    }

    public abstract void OnTweenSingle();

    public abstract void OnTweenLoop();

    public void StopTween() => tween?.Kill();

    protected override void OnEnable()
    {
        if (StartInAwake)
            OnTween();
    }

    /// <summary>Takes over from the tween that is playing, so that two never fight over the transform.</summary>
    protected void Play(bool endless, Action<float> apply)
    {
        StopTween();
        var loopsDone = 0;
        var progress = 0f;
        tween = Tween.Progress(Object, duration, t => apply(loopsDone + (progress = t))).Eased(ease);
        if (endless)
            tween.Looped(Tween.Forever, yoyo: LoopType == LoopType.Yoyo);
        if (endless && LoopType == LoopType.Incremental)
            tween.OnLoop(() => apply(++loopsDone + progress));
    }
}
