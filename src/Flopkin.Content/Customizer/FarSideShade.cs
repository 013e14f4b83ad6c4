using Flopkin.Content.Units;

namespace Flopkin.Content.Customizer;

/// <summary>Darkens an attachment on the far arm or leg, like the limb itself.</summary>
internal sealed class FarSideShade : Worn
{
    public override void OnSpawn()
    {
        base.OnSpawn();
        foreach (var picture in Object.GetAllInChildren<SpriteRenderer>())
            picture.Color = LimbArt.ShadeOf(Limb);
    }
}
