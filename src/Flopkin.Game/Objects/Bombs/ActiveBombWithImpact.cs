namespace Flopkin.Game.Objects.Bombs;

/// <summary>Sets a thrust bomb off as it glances off something.</summary>
public sealed class ActiveBombWithImpact : Component
{
    public BombForce? bomb;
    public LayerMask impactLayerMask;

    /// <summary>Takes a bomb, and leaves it safe until the mask is set again.</summary>
    public void Init(BombForce bomb) => (this.bomb, impactLayerMask) = (bomb, LayerMask.None);

    protected override void OnContactExit(Contact contact)
    {
        if (impactLayerMask.Contains(contact.OtherObject.Layer))
            bomb?.EndPush();
    }
}
