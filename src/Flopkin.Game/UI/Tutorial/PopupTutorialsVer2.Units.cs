/*
 * Plays the tutorial on units as a chain: pick from the list, spawn two units, press the first,
 * start its attack. Each click acts and then plays the next step, and the popup closes
 * FistFightSeconds after the last one.
 */
namespace Flopkin.Game.UI.Tutorial;

// The first tutorial: two units are spawned, and one is set on the other.
public sealed partial class PopupTutorialsVer2
{
    private const float FistFightSeconds = 4.5f;

    /// <summary>Where on the canvas the first unit is asked for.</summary>
    public Vector2 PosFxScreenWithSpawnUnit;

    /// <summary>
    /// PickUnit replaces it with the first cell's data, if there is any; SpawnUnit uses it for the
    /// gun tutorial's fighters too.
    /// </summary>
    private DataSpawn dataUnit = new("DuvorizeveVad", isLeft: true, TabType.UNIT);
    private Unit? unit1Spawn, unit2;

    private void PickUnit()
    {
        TrackingManager.Instance.TrackingFinishTus("OpenUnit");
        Screen.OpenList(nameof(TabType.UNIT));
        var cell = Screen.dataTaps.FirstOrDefault();
        dataUnit = cell?.Data ?? dataUnit;
        PointAt(cell?.Transform, () => PlayStep(TutorialStep.TapToScreenWithSpawnUnit));
    }

    private void SpawnFirstUnit() => Ask("Tap here to Spawn unit", () => PosFxScreenWithSpawnUnit, () =>
    {
        unit1Spawn = SpawnUnit(SpotInWorld);
        PlayStep(TutorialStep.TapToScreenWithSpawnUnit2);
    });

    private void SpawnSecondUnit()
    {
        // Worked out before Ask moves the cue, since SpotInWorld follows the cue: with the cue
        // over (3, 2) this stays (4, 2), whereas inside the lambda it would go one further right
        // each frame.
        var beside = SpotInWorld + Vector2.UnitX;
        Ask("Tap here to Spawn more", () => OnCanvas(beside), () =>
        {
            unit2 = SpawnUnit(beside);
            PlayStep(TutorialStep.ClickToUnit1);
        });
    }

    private void PressFirstUnit()
    {
        if (unit1Spawn is not { } unit)
            return;

        Ask("Click on unit to controll", () => OnCanvas(unit.PosMain), () =>
        {
            Press(unit);
            PlayStep(TutorialStep.ClickToAutoAtk);
        });
    }

    private void StartFistFight()
    {
        Header.Text = "Now the unit will attack other enemies";
        PointAt(PopupActivityUnit.Instance?.PivotAutoAtk, () =>
        {
            PopupActivityUnit.Instance?.ClickAutoAtk();
            DeepBackground.BorderColor = OffBackground;
            EndAfter(FistFightSeconds, "FinishUnit");
        });
    }
}
