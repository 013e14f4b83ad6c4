/*
 * Compares the unit's health, death and readiness to fight with what they were a frame before, and
 * sends a mood to the speech bubble when something has changed. A death or a revival goes first,
 * then pain, then the start of a fight. When nothing has been said for a random while, an idle or
 * angry face fills the silence, and any bubble restarts that wait.
 */
namespace Flopkin.Content.Units;

/// <summary>Watches a figure, and has its speech bubble answer what happens to it.</summary>
public sealed class Moods : Component
{
    private const float PainSeconds = 1.1f, AngerSeconds = 1.4f, DeathSeconds = 2.5f, IdleSeconds = 1.6f;

    // A brawl would otherwise be hidden behind its bubbles.
    private const float PainPause = 2.5f;
    private const float LeastBoredom = 20, MostBoredom = 50;

    public required Unit Unit;
    public required DialogUnit Dialog;

    private float health;
    private bool wasDead, wasFighting;
    private float nextPain, nextIdle;

    private bool IsDecaying => Unit.WasEverAfflicted && Unit.bodyParts.Exists(static limb => limb.IsCorrosive);

    protected override void OnStart()
    {
        health = Unit.MaxHp;
        PutOffIdling();
    }

    protected override void OnFrame()
    {
        var isFighting = Unit.activityUnit.ReadyFight;
        if (Unit.isDeath != wasDead)
            Say(Unit.isDeath ? TypeStatusEmoji.Death : TypeStatusEmoji.Idle, Unit.isDeath ? DeathSeconds : IdleSeconds);
        else if (!Unit.isDeath)
            Feel(isFighting);
        (health, wasDead, wasFighting) = (Unit.currentHp, Unit.isDeath, isFighting);
    }

    private void Feel(bool isFighting)
    {
        // Pain within the pause is dropped and not kept for later, because OnFrame stores the new
        // health regardless. Decay needs no fresh loss: it brings the bubble back about every 2.5
        // seconds.
        if (Time.Now >= nextPain && (Unit.currentHp < health || IsDecaying))
        {
            nextPain = Time.Now + PainPause;
            Say(TypeStatusEmoji.Painful, PainSeconds);
        }
        else if (isFighting && !wasFighting)
            Say(TypeStatusEmoji.Angry, AngerSeconds);
        else if (Time.Now >= nextIdle)
            Say(isFighting ? TypeStatusEmoji.Angry : TypeStatusEmoji.Idle, IdleSeconds);
    }

    private void Say(TypeStatusEmoji mood, float seconds)
    {
        Dialog.SetSupplantStattus(mood, seconds);
        PutOffIdling();
    }

    private void PutOffIdling() => nextIdle = Time.Now + Rng.Range(LeastBoredom, MostBoredom);
}
