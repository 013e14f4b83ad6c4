namespace Flopkin.Platform.Input;

/// <summary>
/// The keys in this frame. A frame has at most one stroke, and its typed text comes after that stroke, so that an editor
/// sees fast typing in the order in which it was done.
/// </summary>
internal sealed class KeyboardState
{
    private readonly bool[] held = new bool[Enum.GetValues<Key>().Length];

    public Key? Struck { get; private set; }
    public bool IsRepeat { get; private set; }
    public string TypedText { get; set; } = "";
    public bool WantsText { get; set; }

    public bool IsHeld(Key key) => held[(int)key];

    public void BeginFrame() => (Struck, TypedText) = (null, "");

    public bool TryPress(Key key)
    {
        if (Struck is not null || TypedText.Length > 0)
            return false;

        (Struck, IsRepeat) = (key, IsHeld(key));
        held[(int)key] = true;
        return true;
    }

    public bool TryRelease(Key key)
    {
        if (Struck is not null)
            return false;

        held[(int)key] = false;
        return true;
    }

    public bool TryReleaseAll()
    {
        if (Struck is not null)
            return false;

        Array.Clear(held);
        return true;
    }
}
