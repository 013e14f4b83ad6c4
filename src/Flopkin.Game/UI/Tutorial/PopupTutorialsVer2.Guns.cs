/*
 * Plays the gun tutorial as a chain of steps, in which a method shows a cue, and the click on it
 * acts and then calls PlayStep for the next. PlayClickTabWeapon leads in; after it come picking,
 * spawning, pressing, aiming and firing the gun, then pressing, arming and starting the gunner.
 * The steps hand on itemController and unitTakeGun, so they rely on that order, and a step that
 * lacks the gun or control it points at shows no cue. EndGunFight closes the popup after a delay.
 */
namespace Flopkin.Game.UI.Tutorial;

// The second tutorial: a gun is spawned, aimed and fired, and then put into a unit's hand.
public sealed partial class PopupTutorialsVer2
{
    private const string GunName = "AK47";
    private const float GunDamage = 50;
    private const int ShotsToFire = 4;

    // So that the fight lasts as long as it is shown.
    private const float FighterHealth = 1500;
    /// <summary>
    /// Offsets along x in the world: with the gun at x = 1 the gunner appears at 1.8, and if he
    /// stays there the foe appears at 4.4.
    /// </summary>
    private const float GunnerFromGun = 0.8f, FoeFromGunner = 2.6f;
    private const float PaletteSeconds = 0.15f, PopupSeconds = 0.25f, LastShotSeconds = 0.8f, GunFightSeconds = 5.6f;

    /// <summary>Where on the canvas the gun is asked for.</summary>
    public Vector2 PosSpawnGun = new(-81, 199);

    private ItemController? itemController;
    private Unit? unitTakeGun;
    private int Shoot;

    /// <summary>The first step, which <see cref="PlayStep"/> does not play.</summary>
    public void PlayClickTabWeapon()
    {
        DeepBackground.BorderColor = OnBackground;
        PointAt(Screen.Object.FindDescendant($"Tab{TabType.RANGE}")?.Transform, () =>
        {
            Screen.OpenList(nameof(TabType.RANGE));
            After(PaletteSeconds, () => PlayStep(TutorialStep.SelectedWeapon));
        });
    }

    private void PickGun()
    {
        TrackingManager.Instance.TrackingFinishTus("OpenGun");
        Screen.OpenList(nameof(TabType.RANGE));
        // The cell is looked up only after the delay, when the lambda runs, not when the list is
        // opened.
        After(PaletteSeconds, () => PointAt(
            Screen.dataTaps.Find(cell => cell.Data?.CodeName == GunName)?.Transform, () => PlayStep(TutorialStep.SpawnWeapon)));
    }

    private void SpawnGun() => Ask("Tap here to Spawn Weapon", () => PosSpawnGun, () =>
    {
        itemController = Registry.SpamItem(GunName, SpotInWorld)?.MainScript;
        if (itemController is null)
            return;

        // Holds the gun in place while the player is asked to press it; AimGun lifts this before
        // it clicks the popup's button.
        itemController.Rg.Constraints = BodyConstraints.Position;
        itemController.Dmg = GunDamage;
        SetLayermask(itemController.Transform, LayerTus);
        PlayStep(TutorialStep.ClickToWeapon);
    });

    private void PressGun()
    {
        if (itemController is not { } gun)
            return;

        Ask("Click on Weapon to controll", () => OnCanvas(gun.Transform.Position), () =>
        {
            Press(gun.Rg);
            // AimGun reads PopupActivityItem.Instance as soon as it is played, and with no popup
            // there yet it would show no cue.
            After(PopupSeconds, () => PlayStep(TutorialStep.AutoArm));
        });
    }

    private void AimGun() => PointAt(PopupActivityItem.Instance?.pivotButtonAutoAtk, () =>
    {
        itemController?.Rg.Constraints = BodyConstraints.None;
        PopupActivityItem.Instance?.ClickAutoAtk();
        PlayStep(TutorialStep.ActiveToShoot);
    });

    private void FireGun() => PointAt(PopupActivityItem.Instance?.pivotButtonShoot, () =>
    {
        PopupActivityItem.Instance?.ClickActive();
        // Clicks 1 to 3 bring the same cue back; the fourth makes Shoot 4 and goes on after
        // LastShotSeconds.
        if (++Shoot < ShotsToFire)
            FireGun();
        else
            After(LastShotSeconds, () => PlayStep(TutorialStep.TapUnit_NewSpawnInHide));
    });

    private void PressGunner()
    {
        // Both are null when the tutorial on units was not played in this popup.
        unit1Spawn.OrNull()?.SetUnActiveDelay();
        unit2.OrNull()?.SetUnActiveDelay();
        if (itemController is null || SpawnFighter(itemController.Transform.Position, GunnerFromGun) is not { } unit)
            return;

        // The spot follows the unit, since where the gun has come to lie depends on the map and on its recoil.
        unitTakeGun = unit;
        Ask("You can let a unit use a weapon by tapping on the unit", () => OnCanvas(unit.PosMain), () =>
        {
            Press(unit);
            PlayStep(TutorialStep.ClickUnitActiveUseGun);
        });
    }

    private void ArmGunner()
    {
        // With no unit popup there is no control to point at, so the arming and the foe are
        // skipped and the tutorial ends.
        if (PopupActivityUnit.Instance is not { } popup)
        {
            EndGunFight();
            return;
        }

        PointAt(popup.PivotActive, () =>
        {
            if (itemController.Exists())
                unitTakeGun?.activityUnit.PickupItem(itemController);
            PlayStep(TutorialStep.TapAutoAtkUnit_NewSpawnInHide);
        });
    }

    private void StartGunFight()
    {
        if (unitTakeGun is not null)
            SpawnFighter(unitTakeGun.PosMain, FoeFromGunner);
        PointAt(PopupActivityUnit.Instance?.PivotAutoAtk, () =>
        {
            PopupActivityUnit.Instance?.ClickAutoAtk();
            EndGunFight();
        });
    }

    private void EndGunFight()
    {
        Header.Text = "Now unit ready fight!";
        EndAfter(GunFightSeconds, "FinishGun");
    }

    private Unit? SpawnFighter(Vector2 beside, float toTheRight)
    {
        var unit = SpawnUnit(beside + new Vector2(toTheRight, 0));
        unit?.UpdateHp(FighterHealth);
        return unit;
    }
}
