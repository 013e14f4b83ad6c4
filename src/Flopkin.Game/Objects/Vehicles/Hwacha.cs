namespace Flopkin.Game.Objects.Vehicles;

/// <summary>A rack that fires ragged salvos for a while each time that its vehicle is switched on.</summary>
public sealed class Hwacha : Component
{
    private const int LargestSalvo = 2;

    /// <summary>The seconds for which it fires.</summary>
    public float TimeShoot;

    /// <summary>The seconds between two salvos.</summary>
    public float RateLoadShoot;

    public required Shooter shooter;
    public required ActivityDriving activityDriving;

    private float m_TimeShoot = -1;
    private float m_LoadShoot;

    public void OnActive()
    {
        m_TimeShoot = Time.Now + TimeShoot;
        activityDriving.drivingController.Setactive(false);
    }

    protected override void OnFrame()
    {
        if (Time.Now >= m_TimeShoot)
            return;

        if (m_LoadShoot < RateLoadShoot)
        {
            m_LoadShoot += Time.Delta;
            return;
        }

        m_LoadShoot = 0;
        for (var shots = Rng.Range(0, LargestSalvo + 1); shots > 0; shots--)
            shooter.EnforceActive();
    }
}
