namespace Flopkin.Game.UI.Tutorial;

/// <summary>Brings a hint's card up once no dialog hides the map, and takes it away when it has been in sight long enough.</summary>
public sealed class FleetingHint : Component
{
    /// <summary>Two rounds of the longest hint.</summary>
    public const float ShownSeconds = 26;

    // One greeting may follow another.
    private const float CalmSeconds = 0.4f;
    private const float LeavingSeconds = 0.3f;

    // Cards are placed for the near zoom in a wide window.
    private const float UsualViewWidth = 12 * 16 / 9f;

    /// <summary>Starts switched off.</summary>
    public required SceneObject Card;

    private float secondsInSight;

    protected override void OnFrame()
    {
        if (IsDialogOpen())
            return;

        secondsInSight += Time.UnscaledDelta;
        if (secondsInSight >= CalmSeconds + ShownSeconds)
            Leave();
        else if (secondsInSight >= CalmSeconds && !Card.IsActiveSelf)
            Arrive();
    }

    private static bool IsDialogOpen()
    {
        // Full-screen ads and the consent form are no popups, but they stop time.
        if (Time.Scale == 0 && ScreenMain.Current is not { InBuiderMode: true })
            return true;

        var popups = PopupManager.Instance.ActivePopups;
        for (var i = 0; i < popups.Count; i++)
        {
            if (popups[i] is not (IContextPopup or PopupMessage))
                return true;
        }

        return false;
    }

    private void Arrive()
    {
        var camera = Camera.Main;
        Transform.LocalScale = new Vector2(MathF.Min(camera.View.Width, camera.View.Height * 16 / 9) / UsualViewWidth);
        Card.SetActive(true);
    }

    private void Leave()
    {
        Enabled = false;
        Card.Transform.TweenScale(new Vector2(0.05f), LeavingSeconds).Eased(Ease.InBack).Unscaled().OnComplete(Object.Destroy);
    }
}
