namespace Flopkin.Game.Creator.Customizing;

/// <summary>Takes an attachment out of harm's way for a while each time that it has touched a figure.</summary>
public sealed class DurationMelee : Component
{
    public bool isStartAwake;
    public float DurationDelayAtk;

    /// <summary>The layer on which it hits, and the one on which it waits.</summary>
    public int layerMaskImpact = 10, layerMaskBlock = Layers.Sheathed;

    public LayerMask isLayerPlayer = LayerMask.Of(Layers.Limb);

    private float currentDelayAtk;

    protected override void OnStart()
    {
        if (isStartAwake)
            Object.Layer = layerMaskImpact;
    }

    protected override void OnFrame()
    {
        // What the arena's dead wear stays out of the fight with them.
        if (currentDelayAtk <= DurationDelayAtk)
            currentDelayAtk += Time.Delta;
        else if (Object.Layer != Layers.Corpse)
            Object.Layer = layerMaskImpact;
    }

    protected override void OnContactEnter(Contact contact) => OnTriggerEnter(contact.Other);

    protected override void OnTriggerEnter(Collider other)
    {
        if (isLayerPlayer.Contains(other.Object.Layer) && Object.Layer != layerMaskBlock)
            (Object.Layer, currentDelayAtk) = (layerMaskBlock, 0);
    }
}
