namespace Flopkin.Game.Objects.Actions;

/// <summary>Notices that the activations of a gun have stopped coming, which nothing else tells it in a fight.</summary>
public sealed class TriggerRelease : Component
{
    private const float Patience = 0.15f;

    public readonly Signal Released = new();

    private float remaining;

    public void Hold() => remaining = Patience;

    protected override void OnFrame()
    {
        if (remaining > 0 && (remaining -= Time.Delta) <= 0)
            Released.Raise();
    }
}
