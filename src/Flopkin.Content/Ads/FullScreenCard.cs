namespace Flopkin.Content.Ads;

/// <summary>Something above the whole game, which stands still meanwhile and goes on at its old speed afterwards.</summary>
internal sealed class FullScreenCard : Component
{
    public const int SortOrder = 1000;

    private float timeScale;

    public static bool IsUp => Singleton.Find<FullScreenCard>() is { Object.IsActive: true };

    /// <summary>Puts up a card, which outlasts a change of scene.</summary>
    public static void Show(string name, Action<FullScreenCard> build) => new Template(name, root =>
    {
        root.IsPersistent = true;
        build(root.AsCanvas(SortOrder).Add<FullScreenCard>());
    }).Instantiate();

    /// <summary>The speed is restored before anyone is told, since a reward may be a change of speed.</summary>
    public void Close(Action? then = null)
    {
        Object.SetActive(false);
        Object.Destroy();
        then?.Invoke();
    }

    protected override void OnEnable()
    {
        Singleton.Set(this);
        (timeScale, Time.Scale) = (Time.Scale, 0);
    }

    // A screen that comes up behind the card sets a speed of its own, and that is the one to go back to.
    protected override void OnLateFrame() => Hold();

    protected override void OnDisable()
    {
        Hold();
        Time.Scale = timeScale;
    }

    private void Hold()
    {
        if (Time.Scale != 0)
            (timeScale, Time.Scale) = (Time.Scale, 0);
    }
}
