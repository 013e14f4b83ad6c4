namespace Flopkin.Game.UI.Tutorial;

/// <summary>The steps of the guided tutorials: the one on units from 10, the one on guns from 20.</summary>
public enum TutorialStep
{
    BeginHighlightUnit = 10,
    TapToScreenWithSpawnUnit = 11,
    TapToScreenWithSpawnUnit2 = 12,
    ClickToUnit1 = 13,
    ClickToAutoAtk = 14,
    ClickTabWeapon = 20,
    SelectedWeapon = 21,
    SpawnWeapon = 22,
    ClickToWeapon = 23,
    AutoArm = 24,
    ActiveToShoot = 25,
    TapUnit_NewSpawnInHide = 27,
    ClickUnitActiveUseGun = 28,
    TapAutoAtkUnit_NewSpawnInHide = 30,
}
