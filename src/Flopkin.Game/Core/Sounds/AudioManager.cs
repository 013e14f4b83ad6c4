namespace Flopkin.Game.Core.Sounds;

/// <summary>Plays sounds by code name.</summary>
public sealed class AudioManager(IEnumerable<Sound> sounds) : Component
{
    public const string ButtonClicked = "SFX_ButtonClicked";

    /// <summary>What a press that is turned down answers, such as a purchase without the coins for it.</summary>
    public const string Refusal = "Refusal";

    public const string Reward = "Reward";

    private readonly Dictionary<string, Sound> byName = sounds.DistinctBy(row => row.CodeName).ToDictionary(row => row.CodeName);

    // The frame in which the press was last noticed, and whether it has had its answer.
    private int pressFrame = -1;
    private bool isPressAnswered;
    private bool isClickDue;

    public static AudioManager Instance => Singleton.Require<AudioManager>();

    /// <summary>
    /// An unknown name plays nothing. A press is answered once: a button's click, the click of the scene's touch control
    /// beneath it and the purchase the button makes would otherwise all sound for one press. So a click waits for the end of
    /// the frame and plays only for a press that has had no answer yet, and a refusal or a reward stands in its place.
    /// </summary>
    public void Play(string codeName)
    {
        NoticePress();
        if (codeName == ButtonClicked)
        {
            isClickDue |= !isPressAnswered;
            return;
        }

        if (codeName is Refusal or Reward)
            (isPressAnswered, isClickDue) = (true, false);
        byName.GetValueOrDefault(codeName)?.Play();
    }

    protected override void OnCreate() => Singleton.Claim(this);

    protected override void OnFrame() => NoticePress();

    protected override void OnLateFrame()
    {
        if (!isClickDue)
            return;

        (isClickDue, isPressAnswered) = (false, true);
        byName.GetValueOrDefault(ButtonClicked)?.Play();
    }

    // A press begins with the pointer going down or a key being struck, and its answer is owed until the pointer is up again.
    // Whichever asks first in a frame, this or a sound asked for by another component, notices it.
    private void NoticePress()
    {
        if (pressFrame == Time.FrameCount)
            return;

        var isNewPress = Pointer.WentDown || Keyboard.Struck is not null;
        var isIdle = !Pointer.IsHeld && !Pointer.WentUp;
        if (isNewPress || isIdle)
            (pressFrame, isPressAnswered) = (Time.FrameCount, false);
    }
}
