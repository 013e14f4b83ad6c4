namespace Flopkin.Platform.Widgets;

/// <summary>A switch that a click turns on and off.</summary>
public sealed class Toggle : Control
{
    private const float SlideSeconds = 0.12f;

    // None until the first frame, which shows the state without a slide.
    private float? shown;

    public bool IsOn { get; set; }

    public Signal<bool> Changed { get; } = new();

    /// <summary>Shows the state, given as it slides from 0 for off to 1 for on.</summary>
    public Action<float>? Show { get; set; }

    protected override void OnEnable() => shown = null;

    protected override void OnLateFrame()
    {
        var target = IsOn ? 1 : 0;
        if (shown == target)
            return;

        shown = Maths.MoveTowards(shown ?? target, target, Time.UnscaledDelta / SlideSeconds);
        Show?.Invoke(shown.Value);
    }

    private protected override void OnClick()
    {
        IsOn = !IsOn;
        Changed.Raise(IsOn);
    }
}
