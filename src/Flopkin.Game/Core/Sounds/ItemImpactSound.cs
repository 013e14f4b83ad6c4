/*
 * Passes its material to ImpactSound when contact begins with an object on the Ground layer; the
 * material is metal unless Init or a direct write changes it.
 */
namespace Flopkin.Game.Core.Sounds;

/// <summary>Sounds when its object hits the ground.</summary>
public sealed class ItemImpactSound : Component
{
    public ImpactSoundType impactSoundType = ImpactSoundType.METAL;

    public void Init(ImpactSoundType soundType) => impactSoundType = soundType;

    protected override void OnContactEnter(Contact contact)
    {
        if (contact.OtherObject.Layer == Layers.Ground)
            ImpactSound.PlayImpactSound(impactSoundType);
    }
}
