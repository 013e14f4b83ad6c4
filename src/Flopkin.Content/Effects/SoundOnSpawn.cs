namespace Flopkin.Content.Effects;

/// <summary>The sound of a pooled effect, which starts only once but is shown many times.</summary>
public sealed class SoundOnSpawn : Component, IPoolObject
{
    public required string CodeName;

    public void OnSpawn() => AudioManager.Instance.Play(CodeName);
}
