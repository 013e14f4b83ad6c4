namespace Flopkin.Tests.Harness;

/// <summary>A row of figures that are set alight, with bombs at their feet that go off one after another.</summary>
public sealed class Inferno
{
    /// <summary>From the start until the smoke of the last bomb has cleared.</summary>
    public const float Seconds = 8;

    private const float Width = 36;
    private const float SecondsOfLighting = 4;

    private readonly ItemController[] bombs;

    // It stands aside, and only lends its kind of fire.
    private readonly ItemController bottle;

    public Inferno(TestGame game, int figures, int bombs)
    {
        Figures = [.. Along(figures).Select(x => game.SpawnUnit(x: x))];
        this.bombs = [.. Along(bombs).Select((x, i) => game.SpawnItem(i % 2 == 0 ? "Grenade" : "Dynamite", x, y: 0.4f))];
        bottle = game.SpawnItem("FireBottle", x: Width / 2 + 4);
    }

    public Unit[] Figures { get; }

    public int Burning => Figures.Count(figure => figure.bodyParts.Exists(limb => limb.IsCorrosive));

    public int BombsGoneOff => bombs.Count(bomb => !bomb.Exists());

    public void Start()
    {
        var fire = bottle.Require<FireBomb>();
        foreach (var figure in Figures)
            figure.TriggerFire(figure.rgMainMovement.Require<BodyParts>(), fire.delay, fire.dmg, fire.rate);
        foreach (var (i, bomb) in bombs.Index())
            bomb.After(SecondsOfLighting * i / bombs.Length, bomb.Require<Fuse>().Light);
    }

    private static IEnumerable<float> Along(int count) => Enumerable.Range(0, count).Select(i => Width * ((i + 0.5f) / count - 0.5f));
}
