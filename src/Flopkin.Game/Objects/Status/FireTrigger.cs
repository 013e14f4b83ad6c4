namespace Flopkin.Game.Objects.Status;

/// <summary>Starts a fire that spreads through the unit.</summary>
public sealed class FireTrigger : LimbTouch
{
    public float Dmg, delay = 0.2f, rate = 0.15f;

    /// <summary>It is used up by its first contact on the impact layer, whether or not anything caught fire.</summary>
    public bool isDestoyCollidion;

    protected override void Affect(BodyParts limb) => limb.mainBody.TriggerFire(limb, delay, Dmg, rate);

    protected override void OnContactEnter(Contact contact)
    {
        base.OnContactEnter(contact);
        if (isDestoyCollidion && ImpactLayer.Contains(contact.OtherObject.Layer))
            Object.Despawn();
    }
}
