namespace Flopkin.Platform.Widgets;

/// <summary>A widget that the player works. It lights up under the mouse, gives way when pressed and fades while disabled.</summary>
public abstract class Control : Widget, IPointerHandler
{
    private const float HoverSeconds = 0.1f;
    private const float ReleaseSeconds = 0.12f;
    private const float DisabledOpacity = 0.4f;
    private const float Swell = 4;

    private int presses;
    private float hover;
    private float press;

    /// <summary>A disabled control does nothing, but still keeps the pointer from what lies behind it.</summary>
    public bool IsInteractable { get; set; } = true;

    public bool IsHovered => IsInteractable && UiSystem.Current.Router.Hovered == Object;

    public bool IsPressed => presses > 0;

    /// <summary>Whether it grows a little under the mouse. Controls that are aimed at precisely keep still.</summary>
    private protected virtual bool Swells => true;

    void IPointerHandler.OnPointerDown(PointerEvent pointer)
    {
        if (!IsInteractable)
            return;

        // At once, so that even the shortest click is seen.
        press = 1;
        if (++presses == 1)
            OnPress(pointer);
    }

    void IPointerHandler.OnPointerUp(PointerEvent pointer)
    {
        if (presses > 0 && --presses == 0)
            OnRelease();
    }

    void IPointerHandler.OnClick(PointerEvent pointer)
    {
        if (IsInteractable)
            OnClick();
    }

    internal override void Prepare(UiPainter painter)
    {
        (painter.Hover, painter.Press) = (hover, press);
        if (!IsInteractable)
            painter.FadeAsOne(Box.Bounds, DisabledOpacity);
        if (Swells && hover + press > 0)
            painter.Swell(Box.Bounds, Swell * float.Lerp(hover, -1, press));
    }

    protected override void OnFrame()
    {
        hover = Maths.MoveTowards(hover, IsHovered ? 1 : 0, Time.UnscaledDelta / HoverSeconds);
        press = IsPressed ? 1 : Maths.MoveTowards(press, 0, Time.UnscaledDelta / ReleaseSeconds);
    }

    protected override void OnDisable()
    {
        hover = press = 0;
        if (!IsPressed)
            return;

        presses = 0;
        OnRelease();
    }

    private protected virtual void OnPress(PointerEvent pointer) { }

    private protected virtual void OnRelease() { }

    private protected virtual void OnClick() { }
}
