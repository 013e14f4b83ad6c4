/*
 * Finds the nearest foe for many fighters from one snapshot per frame. The first search in a frame
 * has Note rebuild the list, sorted by team and then by X, with one range per team. NearestTo then
 * walks outwards from the fighter's X in each enemy range. Forget voids the snapshot, so the next
 * search notes the units afresh.
 */
using System.Runtime.InteropServices;

namespace Flopkin.Game.Scene.Registry;

/// <summary>Where the living units stand, noted once a frame by team and from left to right, so that a search reads few.</summary>
internal sealed class Muster
{
    private const int Never = -1;

    private readonly List<Entry> living = [];
    private readonly List<Range> teams = [];
    private int notedInFrame = Never;

    public void Forget() => notedInFrame = Never;

    /// <summary>The nearest that is not of the fighter's team, and among equals the one spawned last.</summary>
    public Unit? NearestTo(Unit fighter, List<Unit> units)
    {
        if (notedInFrame != Time.FrameCount)
            Note(units);

        var (from, least) = (fighter.PosMain, float.MaxValue);
        Entry nearest = default;
        foreach (var range in teams)
        {
            var team = CollectionsMarshal.AsSpan(living)[range];
            if (fighter.teamID != 0 && team[0].Team == fighter.teamID)
                continue;

            // The place may match no entry; the complement of a negative result is then where it
            // would be inserted. Walking both ways from there reaches either side.
            var found = team.BinarySearch(new Entry(from, team[0].Team, 0, fighter));
            var start = found < 0 ? ~found : found;
            Search(team, start, step: 1);
            Search(team, start - 1, step: -1);
        }

        return nearest.Unit;

        void Search(Span<Entry> team, int start, int step)
        {
            for (var i = start; i >= 0 && i < team.Length; i += step)
            {
                var across = team[i].Place.X - from.X;
                // X only grows further away along the walk, so nothing beyond can be nearer. With
                // least at 9, an entry 3 across is still read for ties, while one 4 across ends
                // the walk.
                if (across * across > least)
                    return;

                var squared = Vector2.DistanceSquared(from, team[i].Place);
                if (team[i].Unit != fighter && (squared < least || (squared == least && team[i].Order >= nearest.Order)))
                    (nearest, least) = (team[i], squared);
            }
        }
    }

    private void Note(List<Unit> units)
    {
        notedInFrame = Time.FrameCount;
        living.Clear();
        foreach (var unit in units)
        {
            // The count before adding numbers the living in spawn order, which sorting by place
            // would otherwise lose.
            if (!unit.isDeath)
                living.Add(new Entry(unit.PosMain, unit.teamID, living.Count, unit));
        }

        living.Sort();
        teams.Clear();
        // Running end up to the count closes the last range too: teams 1, 1, 2 give 0..2 and 2..3,
        // and an empty list gives none.
        for (var (start, end) = (0, 1); end <= living.Count; end++)
        {
            if (end < living.Count && living[end].Team == living[start].Team)
                continue;

            teams.Add(start..end);
            start = end;
        }
    }

    private readonly record struct Entry(Vector2 Place, int Team, int Order, Unit Unit) : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Team == other.Team ? Place.X.CompareTo(other.Place.X) : Team.CompareTo(other.Team);
    }
}
