namespace Flopkin.Game.Objects.Effects;

/// <summary>Replacing a unit with one of another kind.</summary>
public static class Conversion
{
    /// <summary>In the arena, the converted fight both sides.</summary>
    public const int Team = 3;

    private static readonly Vector2 Offset = new(0, -0.25f);

    /// <summary>The new unit; null when there is no such kind, in which case the old one is gone all the same.</summary>
    public static Unit? Convert(Unit unit, string codeName)
    {
        var place = unit.PosMain + Offset;
        unit.Object.SetActive(false);
        unit.SetUnActiveDelay();
        if (BattleManager.Find()?.SpamUnit(codeName, place)?.MainScript is not { } converted)
            return null;

        converted.InitAwake(codeName);
        if (ScreenMain.Current is { IsLeft: true })
            converted.FirstFlip();
        converted.SetTeamID(Team);
        return converted;
    }
}
