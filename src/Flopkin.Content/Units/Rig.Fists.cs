namespace Flopkin.Content.Units;

// Punching, and how held things are drawn and heard.
public sealed partial class Rig
{
    private const float PunchDamage = 4;
    private const float PunchPush = 150;
    private const float FollowThroughSeconds = 0.5f;
    private const float SwingSeconds = 0.45f, TempoSpread = 0.22f;
    private const int OverTheHat = 2;

    // The share of the clip, from its cue, in which a fist is on its way out.
    private const float PunchWindow = 0.2f;

    private void AddFists()
    {
        AddFist(Limb.ForearmR);
        AddFist(Limb.ForearmL);
        Unit.grabbingH?.OrderFromLimb = OverTheHat;
        Unit.PunchFollowThrough = FollowThroughSeconds;

        var (animator, tempo) = (Unit.MainAnim, Unit.MainAnim.Speed);
        animator.Cued.Add(cue =>
        {
            if (cue != UnitAnimation.Swing)
                return;

            // Without this, twins would trade blows in step and always die together.
            animator.Speed = tempo * Rng.Range(1 - TempoSpread, 1 + TempoSpread);
            animator.After(SwingSeconds, () => animator.Speed = tempo);
            AudioManager.Instance.Play("Whoosh");
        });
    }

    private void AddFist(Limb forearm)
    {
        var cycle = Poses.PunchSeconds / Unit.MainAnim.Speed;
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
