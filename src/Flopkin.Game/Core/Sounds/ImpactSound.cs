/*
 * Turns an impact material into the code name of a sound and has AudioManager play it; a material
 * without a case here stays silent.
 */
namespace Flopkin.Game.Core.Sounds;

public static class ImpactSound
{
    public static void PlayImpactSound(ImpactSoundType type)
    {
        var codeName = type switch
        {
            ImpactSoundType.PLASTIC => "PlasticImpact",
            ImpactSoundType.METAL => "MetalHit",
            ImpactSoundType.WOOD => "WoodImpact",
            ImpactSoundType.CONCRETE => "ConcreteImpact",
            _ => null,
        };
        if (codeName is not null)
            AudioManager.Instance.Play(codeName);
    }
}
