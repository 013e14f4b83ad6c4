namespace Flopkin.Game.Core.Sounds;

/// <summary>Plays sounds by code name.</summary>
public sealed class AudioManager(IEnumerable<Sound> sounds) : Component
{
    public const string ButtonClicked = "SFX_ButtonClicked";

    private readonly Dictionary<string, Sound> byName = sounds.DistinctBy(row => row.CodeName).ToDictionary(row => row.CodeName);

    public static AudioManager Instance => Singleton.Require<AudioManager>();

    /// <summary>An unknown name plays nothing.</summary>
    public void Play(string codeName) => byName.GetValueOrDefault(codeName)?.Play();

    protected override void OnCreate() => Singleton.Claim(this);
}
