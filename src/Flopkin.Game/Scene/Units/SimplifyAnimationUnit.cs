namespace Flopkin.Game.Scene.Units;

/// <summary>A unit with one attack pose for its whole body, in place of one for each arm.</summary>
public sealed class SimplifyAnimationUnit : Unit
{
    public bool isBiteAttack;

    public override void SetDefaultAnimation() => SetPose(isBiteAttack ? AnimWeapons.BiteAttack : AnimWeapons.SimplifyAttack, true);

    /// <summary>True takes the weight off every limb.</summary>
    public void SetGravity(bool isActive)
    {
        foreach (var limb in bodyParts)
            limb.OrNull()?.SetGravity(isActive ? 0 : 1);
    }
}
