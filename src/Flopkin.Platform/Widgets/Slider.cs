namespace Flopkin.Platform.Widgets;

/// <summary>A number chosen along a track, from left to right.</summary>
public sealed class Slider : Control, IDragHandler
{
    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public bool WholeNumbers { get; set; }

    /// <summary>Equal steps multiply the value, which keeps small values within reach. Both ends must be positive.</summary>
    public bool IsLogarithmic { get; set; }

    /// <summary>Always within the range, whichever of the two was set first.</summary>
    public float Value
    {
        get => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(field) : field));
        set => field = float.IsFinite(value) ? value : field;
    }

    public float Fraction => FractionOf(Value);

    public Signal<float> Changed { get; } = new();

    /// <summary>The player has let go.</summary>
    public Signal Released { get; } = new();

    /// <summary>The rectangle that the values span; the slider's own when there is none.</summary>
    public UiRect Track
    {
        get => field ?? Box;
        set;
    }

    /// <summary>A child of the track that is stretched up to the value.</summary>
    public UiRect? Fill { get; set; }

    /// <summary>A child of the track that is anchored at the value.</summary>
    public UiRect? Handle { get; set; }

    private protected override bool Swells => false;

    /// <summary>How far along the track a value lies.</summary>
    public float FractionOf(float value) =>
        IsLogarithmic ? Maths.InverseLerp(MathF.Log(Min), MathF.Log(Max), MathF.Log(value)) : Maths.InverseLerp(Min, Max, value);

    bool IDragHandler.TakesDrag(PointerEvent pointer) => IsInteractable;

    void IDragHandler.OnDrag(PointerEvent pointer) => MoveTo(pointer);

    protected override void OnLateFrame()
    {
        if (Fill is not null)
            Fill.AnchorMax = Fill.AnchorMax.With(Axis.X, Fraction);
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = Handle.AnchorMin.With(Axis.X, Fraction);
    }

    private protected override void OnPress(PointerEvent pointer) => MoveTo(pointer);

    private protected override void OnRelease() => Released.Raise();

    private void MoveTo(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        var before = Value;
        var fraction = Maths.Clamp01(Track.ScreenToFraction(pointer.Position).X);
        Value = IsLogarithmic ? Min * MathF.Pow(Max / Min, fraction) : float.Lerp(Min, Max, fraction);
        if (Value != before)
            Changed.Raise(Value);
    }
}
