namespace Flopkin.Game.Objects.Bombs;

/// <summary>The delay between setting a bomb off and its bang. Lighting it again while it burns changes nothing.</summary>
public sealed class Fuse : Component, IPoolObject
{
    public required float Seconds;

    /// <summary>Shown while it burns.</summary>
    public SceneObject? Burning;

    public readonly Signal OnBurntDown = new();

    private Routine? burning;

    public void Light()
    {
        if (burning is not null)
            return;

        Burning?.SetActive(true);
        burning = After(Seconds, () =>
        {
            PutOut();
            OnBurntDown.Raise();
        });
    }

    void IPoolObject.OnDespawn() => PutOut();

    private void PutOut()
    {
        burning = null;
        Burning?.SetActive(false);
    }
}
