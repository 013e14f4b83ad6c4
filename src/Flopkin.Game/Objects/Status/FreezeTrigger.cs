namespace Flopkin.Game.Objects.Status;

/// <summary>Freezes each limb that it bumps into.</summary>
public class FreezeTrigger : LimbTouch
{
    public void Freeze(SceneObject other) => Touch(other);

    protected override void Affect(BodyParts limb)
    {
        if (!limb.IsFreeze)
            limb.StartFreeze();
    }
}
