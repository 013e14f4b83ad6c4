namespace Flopkin.Benchmarks;

/// <summary>Watches battles from outside, to show that the figures were really fighting while they were measured.</summary>
internal sealed class Tally
{
    private const float LongestStretch = 15;

    private readonly List<(double Seconds, int Armed, int AliveAtEnd)> stretches = [];
    private readonly List<int> alive = [];
    private int hits;

    /// <summary>
    /// Starts the battle and advances it for as long as most of its figures are alive: what comes after is cheaper, and no
    /// longer a battle of that size.
    /// </summary>
    public void Watch(Battle battle, Action advance)
    {
        var (figures, armed, start) = (battle.Figures, battle.Armed, Time.Now);
        var health = Array.ConvertAll(figures, figure => figure.currentHp);
        battle.Start();
        do
        {
            advance();
            alive.Add(battle.Alive);
            foreach (var (i, figure) in figures.Index())
            {
                if (health[i] > 0 && figure.currentHp < health[i])
                    hits++;
                health[i] = figure.currentHp;
            }
        }
        while (2 * alive[^1] > figures.Length && Time.Now - start < LongestStretch);

        stretches.Add((Time.Now - start, armed, alive[^1]));
    }

    public double GameSeconds => stretches.Sum(stretch => stretch.Seconds);

    /// <summary>All but the number of battles are means for one battle.</summary>
    public void Print(string scenario)
    {
        Report.Figure($"{scenario}.battles", stretches.Count);
        Report.Figure($"{scenario}.game_seconds", GameSeconds / stretches.Count);
        Report.Figure($"{scenario}.armed", stretches.Average(stretch => stretch.Armed));
        Report.Figure($"{scenario}.alive_mean", alive.Average());
        Report.Figure($"{scenario}.alive_at_end", stretches.Average(stretch => stretch.AliveAtEnd));
        Report.Figure($"{scenario}.hits", (double)hits / stretches.Count);
    }
}
