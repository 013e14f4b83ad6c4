namespace Flopkin.Game.Core.Sounds;

/// <summary>Plays one sound, at most once every <see cref="Duration"/> seconds of game time.</summary>
public sealed class SoundsController : Component
{
    public required string CodeName;

    /// <summary>Plays when it starts.</summary>
    public bool StatAwake;

    public float Duration;

    private float CurDuration;
    private bool isReadyPlay = true;

    public void PlaySound()
    {
        if (!isReadyPlay)
            return;

        AudioManager.Instance.Play(CodeName);
        CurDuration = 0;
        isReadyPlay = false;
    }

    protected override void OnStart()
    {
        if (StatAwake)
            PlaySound();
    }

    protected override void OnFrame()
    {
        if (Duration <= CurDuration)
            isReadyPlay = true;
        else
            CurDuration += Time.Delta;
    }
}
