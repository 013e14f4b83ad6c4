namespace Flopkin.Game.Objects.Effects;

/// <summary>Lays a snowfall over the camera's view. The snowfall carries one of these too, which is how it is found.</summary>
public sealed class Snow_Dense : EffectBase
{
    public override void Use()
    {
        var camera = BattleManager.Current.CamBattle;
        if (camera.Object.GetInChildren<Snow_Dense>() is null)
            ShowEffect(camera.Transform.Position, camera.Transform);
        else
            Object.Despawn();
    }
}
