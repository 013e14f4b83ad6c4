using System.Runtime.InteropServices;

namespace Flopkin.Game.Scene.Registry;

/// <summary>Where the living units stand, noted once a frame, so that each search reads one short list and visits no unit.</summary>
internal sealed class Muster
{
    private const int Never = -1;

    private readonly List<(Vector2 Place, int Team, Unit Unit)> living = [];
    private int notedInFrame = Never;

    public void Forget() => notedInFrame = Never;

    /// <summary>The nearest that is not of the fighter's team, and among equals the one spawned last.</summary>
    public Unit? NearestTo(Unit fighter, List<Unit> units)
    {
        if (notedInFrame != Time.FrameCount)
            Note(units);

        var (from, team, least) = (fighter.PosMain, fighter.teamID, float.MaxValue);
        Unit? nearest = null;
        foreach (ref var other in CollectionsMarshal.AsSpan(living))
        {
            var isEnemy = team == 0 ? other.Unit != fighter : other.Team != team;
            if (isEnemy && Vector2.DistanceSquared(from, other.Place) is var squared && squared <= least)
                (nearest, least) = (other.Unit, squared);
        }

        return nearest;
    }

    private void Note(List<Unit> units)
    {
        notedInFrame = Time.FrameCount;
        living.Clear();
        foreach (var unit in units)
        {
            if (!unit.isDeath)
                living.Add((unit.PosMain, unit.teamID, unit));
        }
    }
}
