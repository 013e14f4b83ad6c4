namespace Flopkin.Content.Units;

// Punching, and how held things are drawn and heard.
public sealed partial class Rig
{
    private const float PunchDamage = 4;
    private const float PunchPush = 150;
    private const float FollowThroughSeconds = 0.5f;
    private const float BlowSeconds = 0.35f, TempoSpread = 0.25f;
    private const int OverTheHat = 2;

    // The share of the clip, from its cue, in which a fist is on its way out.
    private const float PunchWindow = 0.24f;

    /// <summary>
    /// Everybody's arms, fists and shields pass through one another. Two guards would otherwise hold the fighters apart, and take
    /// every punch until no hand was left to throw one.
    /// </summary>
    public static CollisionGroup Guards { get; } = new();

    private float Tempo => Figure.Pace / Figure.Size;

    private void AddFists()
    {
        foreach (var arm in AllLimbs.Where(limb => LimbPlan.Of(limb).IsArm))
            Guards.AddTree(this[arm].Object);
        AddFist(Limb.ForearmR);
        AddFist(Limb.ForearmL);
        Unit.grabbingH?.OrderFromLimb = OverTheHat;
        Unit.PunchFollowThrough = FollowThroughSeconds;
        Unit.MainAnim.Cued.Add(cue =>
        {
            VaryTempo();
            if (cue == UnitAnimation.Swing)
                AudioManager.Instance.Play("Whoosh");
        });
    }

    // Without this, twins would trade blows in step and always die together.
    private void VaryTempo()
    {
        var animator = Unit.MainAnim;
        animator.Speed = Tempo * Rng.Range(1 - TempoSpread, 1 + TempoSpread);
        animator.After(BlowSeconds, () => animator.Speed = Tempo);
    }

    private void AddFist(Limb forearm)
    {
        var cycle = Poses.PunchSeconds / Tempo;
        var fist = this[forearm].Object.GetInChildren<Grabbing>()!.Object;
        var punch = fist.Add(new Punch
        {
            dmgDefault = PunchDamage * Figure.Weight / Figure.UsualWeight,
            ForceImpactDefault = PunchPush * Figure.Size,
            timeCircleAtk = cycle,
            timeEndAtk = PunchWindow * cycle,
        });

        // One punch is one hit, however many limbs the fist goes on to meet.
        punch.Landed.Add(() => (punch.ReadyFight, punch.currentReloadAtk) = (false, punch.timeEndAtk + Time.PhysicsStep));

        // The clip starts whenever an enemy comes near, so it has to set the fist's clock.
        Unit.MainAnim.Cued.Add(cue =>
        {
            if (cue == Poses.Channel(forearm))
                punch.currentReloadAtk = 0;
        });
    }
}
