namespace Flopkin.Game.UI.Tutorial;

/// <summary>The hand carries a gun to a figure, taps its head and then its menu, and the gun flies into the figure's hand.</summary>
public sealed class TutorialActiveWeapon : HintLoop
{
    private const float FetchSeconds = 1.5f;
    private const float CarrySeconds = 1.2f;
    private const float FlightSeconds = 0.8f;
    private const float HoldSeconds = 2.5f;
    private const float HeldAngle = -75.59f;

    /// <summary>Where the hand meets the gun, and where the two are carried to.</summary>
    public required Transform pivotGunBegin, rightUnitTouch, rightUnitGun;

    /// <summary>The figure's.</summary>
    public required Transform head, hand;

    /// <summary>Only a picture, so that nothing in play can bump into it or pick it up.</summary>
    public required Transform gun;

    /// <summary>The figure's menu.</summary>
    public required SceneObject table;

    private Pose OriginPosGun;

    protected override void OnCreate()
    {
        OriginPosGun = gun.LocalPose;
        base.OnCreate();
    }

    protected override IEnumerable<Wait> Act()
    {
        yield return Move(Touch, pivotGunBegin, FetchSeconds);
        Move(gun, rightUnitGun, CarrySeconds);
        yield return Move(Touch, rightUnitTouch, CarrySeconds);

        Touch.Position = head.Position;
        yield return Tap(vibrato: 2);
        table.SetActive(true);
        yield return Move(Touch, Click, ReachSeconds);
        yield return Tap(vibrato: 2);

        Move(gun, hand, FlightSeconds);
        yield return Finish(gun.TweenLocalRotation(HeldAngle, FlightSeconds));
        yield return Wait.Seconds(HoldSeconds);
    }

    protected override void Rewind()
    {
        table.SetActive(false);
        gun.LocalPose = OriginPosGun;
    }
}
