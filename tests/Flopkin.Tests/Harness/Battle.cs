namespace Flopkin.Tests.Harness;

/// <summary>Two ranks of armed figures that face each other, in the arena or a sandbox. It runs with or without a window.</summary>
public sealed class Battle
{
    private const string Fighter = "Flopkin";
    private const float FrontLine = 2;
    private const float Spacing = 1.2f;
    private const float DeepestRank = 16;

    // Every other figure has a gun.
    private static readonly string[] Weapons =
        ["Sword", "Glock", "Axe", "AK47", "Spear", "Remington870", "Bat", "Crossbow", "Katana", "M4A1"];

    /// <summary>Draws the sides up in the running scene, puts the palette away and brings them all into view.</summary>
    public Battle(int figures)
    {
        var perSide = figures / 2;
        var spacing = MathF.Min(Spacing, DeepestRank / perSide);
        Figures =
        [
            .. from place in Enumerable.Range(0, perSide)
               from side in new[] { -1, 1 }
               select Enlist(side * (FrontLine + place * spacing), Weapons[place % Weapons.Length]),
        ];

        ScreenMain.Current!.HidenView(0);
        var camera = Camera.Main;
        camera.OrthographicSize = MathF.Max(camera.OrthographicSize, (2 * FrontLine + perSide * spacing) / camera.Aspect);
        camera.Transform.Position = new Vector2(0, 0.6f * camera.OrthographicSize);
    }

    public Unit[] Figures { get; }

    public int Alive => Figures.Count(figure => !figure.isDeath);

    public int Armed => Figures.Count(figure => figure.AllItemInHand().Count > 0);

    public bool IsDecided => Figures.Where(figure => !figure.isDeath).DistinctBy(figure => figure.teamID).Count() < 2;

    public void Start()
    {
        // A sandbox figure forgets its team as it starts, so the sides are given out only now.
        foreach (var figure in Figures)
            figure.SetTeamID(figure.xDirView > 0 ? 1 : 2);

        if (ScreenBattleMode._Instance is { } arena)
            arena.SetBattle();
        else
            BattleManager.Current.StartBattle();
    }

    private static Unit Enlist(float x, string weapon)
    {
        var touch = TouchManager.Instance ?? TouchBattleManager.InstanceTouchBattle!;
        var figure = touch.SpawnUnit(new DataSpawn(Fighter, isLeft: false, TabType.UNIT), new Vector2(x, 1.5f))!.Require<Unit>();
        if (figure.xDirView * x > 0)
            figure.FirstFlip();
        figure.SetItemInHand(BattleManager.Current.SpamItem(weapon, new Vector2(x, 6))!.MainScript!);
        return figure;
    }
}
