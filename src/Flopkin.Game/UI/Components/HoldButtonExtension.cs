namespace Flopkin.Game.UI.Components;

/// <summary>A control that acts while it is held. Its output grows with the hold, falls back afterwards, and ends with one 0.</summary>
public sealed class HoldButtonExtension : Component, IPointerHandler
{
    public readonly FloatEvent OnHoldButton = new();

    /// <summary>Let go before the press became a hold.</summary>
    public readonly Signal OnClick = new();

    public readonly Signal OnHoldEnd = new();

    /// <summary>How fast the output falls, as a share of how fast it grew.</summary>
    public float RatioDown = 0.7f;

    /// <summary>Multiplies the output; its sign gives a direction.</summary>
    public int ParameterWithOutput = 1;

    /// <summary>There is no output after the release.</summary>
    public bool OnlyListenPressed;

    /// <summary>Seconds until a press is a hold.</summary>
    public float DelayPressed;

    /// <summary>A button for the other way, whose falling output a press of this one cuts short.</summary>
    public HoldButtonExtension? Opposite;

    private bool isPressed, isHolding, isBeginEnd;
    private float currentTime;

    public void OnPointerDown(PointerEvent pointer)
    {
        Opposite?.Finish();
        isPressed = isBeginEnd = true;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        (isHolding ? OnHoldEnd : pointer.IsCancelled ? null : OnClick)?.Raise();
        isPressed = isHolding = false;
    }

    protected override void OnFrame()
    {
        if (isPressed)
        {
            if (currentTime >= DelayPressed)
            {
                Output(currentTime);
                isHolding = true;
            }

            currentTime += Time.Delta;
        }
        else if (currentTime > 0 && !OnlyListenPressed)
        {
            Output(currentTime);
            currentTime = MathF.Max(0, currentTime - RatioDown * Time.Delta);
        }
        else
        {
            Finish();
        }
    }

    // What it drives must not run on when the control goes away.
    protected override void OnDisable() => Finish();

    private void Finish()
    {
        if (isBeginEnd && !OnlyListenPressed)
            Output(0);
        (isBeginEnd, currentTime) = (false, 0);
    }

    private void Output(float seconds) => OnHoldButton.Raise(new DataFloatEvent(seconds * ParameterWithOutput));
}
