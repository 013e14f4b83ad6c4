namespace Flopkin.Content.Customizer;

/// <summary>Fires a worn gun at the enemy, while its wearer goes on fighting as it would without.</summary>
internal sealed class Gunner(Shooter gun) : Worn
{
    private const float Range = 11;
    private const float ReloadSeconds = 1.5f;

    private float loadedAt;

    protected override void OnFrame()
    {
        if (Time.Now < loadedAt || Wearer?.activityUnit is not { ReadyFight: true, TargetEnemy: { } enemy } brain)
            return;

        var aim = enemy.PosMain - Transform.Position;
        if (aim.Length() > Range)
            return;

        loadedAt = Time.Now + ReloadSeconds;
        gun.activityUnit = brain;
        gun.Shoot(aim, gun.vanTocBullet);
    }
}
