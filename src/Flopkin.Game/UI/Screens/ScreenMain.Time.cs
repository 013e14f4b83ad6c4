/*
 * Slows or freezes the game through Time.Scale, the state that the buttons and builder mode share.
 * A click changes the scale, asking an AdGate first when it leaves normal speed. FollowTimeScale,
 * run from OnLateFrame, then notices the new value, redraws the buttons and effects, and ends
 * builder mode if time is moving again.
 */
namespace Flopkin.Game.UI.Screens;

// Slow motion and frozen time.
public partial class ScreenMain
{
    private const float SlowScale = 0.2f;

    private static readonly AdGate SlowGate = new("clickTimeSlow", "UnlockedTimeSlow", "TimeSlow");
    private static readonly AdGate PauseGate = new("ClickTimePause", "UnlockedTimePause", "TimePause");

    public SceneObject? LockTimeSlow;
    public SceneObject? LockTimePause;
    public Button? SlowButton;
    public Button? FreezeButton;
    public SceneObject? EffectTimeSlow;
    public SceneObject? EffectTimePause;
    public Color OnColorButton;
    public Color OffColorButton;

    /// <summary>
    /// The scale that the buttons were last drawn for; it differs from Time.Scale only until the
    /// next late frame.
    /// </summary>
    private float shownTimeScale = 1;

    public void TimeSlow() => ToggleTime(SlowGate, SlowScale, TakeAdsRewardTimeSlow);

    public void TimePause() => ToggleTime(PauseGate, 0, TakeAdsRewardTimePause);

    public void TakeAdsRewardTimeSlow() => UnlockTime(SlowGate, SlowScale);

    public void TakeAdsRewardTimePause() => UnlockTime(PauseGate, 0);

    public void ApplyTimePause() => Time.Scale = 0;

    public void UnTimePause() => Time.Scale = 1;

    // The lock does not show while the free try lasts, but only once time runs normally again.
    private void ToggleTime(AdGate gate, float scale, Action onReward)
    {
        // Either button first goes back to normal, without asking a gate: pressing pause at 0.2
        // gives 1, and a second press is needed to freeze.
        if (Time.Scale != 1)
            UnTimePause();
        else if (gate.TryPass(this, onReward))
            Time.Scale = scale;
    }

    private void UnlockTime(AdGate gate, float scale)
    {
        Time.Scale = scale;
        gate.Open();
        // Needed here because FollowTimeScale refreshes the locks only when the scale returns to
        // 1.
        SetUpLocTime();
    }

    private void SetUpLocTime()
    {
        LockTimeSlow?.SetActive(SlowGate.IsLocked);
        LockTimePause?.SetActive(PauseGate.IsLocked);
    }

    // Pausing and changing maps set the time scale too, so the screen follows it instead of remembering its own clicks.
    private void FollowTimeScale()
    {
        // Blocks can only be moved while time stands still.
        if (InBuiderMode && Time.Scale != 0)
            ActiveBuider();
        if (shownTimeScale == Time.Scale)
            return;

        shownTimeScale = Time.Scale;
        if (shownTimeScale == 1)
            SetUpLocTime();
        // A scale of 0.2 lights the slow button, 0 lights the freeze button, and 1 lights neither.
        SetUIButtonTimeSlow(shownTimeScale is > 0 and < 1);
        SetUIButtonFreeze(shownTimeScale == 0);
    }

    private void SetUIButtonTimeSlow(bool on) => Light(SlowButton, EffectTimeSlow, on);

    private void SetUIButtonFreeze(bool on) => Light(FreezeButton, EffectTimePause, on);

    private void Light(Button? button, SceneObject? effect, bool on)
    {
        // The effect is switched even where the button itself is missing.
        effect?.SetActive(on);
        if (button is null)
            return;

        button.Require<Panel>().Color = on ? OnColorButton : OffColorButton;
        foreach (var child in button.Transform.Children)
        {
            // Only direct children are coloured: they take the off colour against a lit panel, and
            // white otherwise.
            if (child.Object.Get<Graphic>() is Image or Label)
                child.Object.Require<Graphic>().Color = on ? OffColorButton : Color.White;
        }
    }
}
