using Flopkin.Content.Maps;
using Flopkin.Game.CarMode;

namespace Flopkin.Content.CarMode;

/// <summary>A stage: hills that grow steeper towards the goal, and what stands on them.</summary>
/// <param name="Name">The stage's template name.</param>
/// <param name="Scenery">Its sky, layers and soil.</param>
/// <param name="Turf">The colour of the surface, 0xRRGGBB.</param>
/// <param name="Gravity">Downwards.</param>
/// <param name="Waves">The hills are the sum of these sine waves.</param>
public sealed record Course(string Name, Scenery Scenery, uint Turf, float Gravity, params (float Height, float Length)[] Waves)
{
    public const float Length = 640;

    // Level ground lies before the start and behind the goal, further than the camera sees.
    private const float RunOut = 48;
    private const float FlatStart = 6;
    private const float Step = 0.5f;
    private const int StepsPerPiece = 24;
    private const float SoilDepth = 30;
    private const float FuelSpacing = 84;
    private const float CoinSpacing = 26;
    private const float ObstacleSpacing = 59;

    public static readonly Course[] All =
    [
        new(CarSave.Stages[0], Scenery.Country, 0x7cc24c, 9.81f, (2.3f, 53), (0.85f, 21), (0.13f, 8.3f)),
        new(CarSave.Stages[1], Scenery.Mars, 0xd5673c, 7, (3.2f, 71), (0.9f, 27), (0.12f, 10.1f)),
        new(CarSave.Stages[2], Scenery.Cave, 0x9490b4, 9.81f, (1.7f, 41), (0.7f, 16.5f), (0.15f, 6.7f)),
    ];

    public Template Template => field ??= new Template(Name, Build);

    public float HeightAt(float x)
    {
        var roughness = Ease.InOutSine.At(Maths.InverseLerp(FlatStart, FlatStart + 30, x))
            * Ease.InOutSine.At(Maths.InverseLerp(Length, Length - 30, x))
            * float.Lerp(0.7f, 1.4f, Maths.Clamp01(x / Length));
        return roughness * Waves.Sum(wave => wave.Height * float.SinPi(2 * (x - FlatStart) / wave.Length));
    }

    public float SlopeAt(float x) => Angles.FromDirection(PointAt(x + Step) - PointAt(x - Step));

    private Vector2 PointAt(float x, float lift = 0) => new(x, HeightAt(x) + lift);

    private void Build(SceneObject root)
    {
        root.Add(new EnvironmentManager { Gravity = new Vector2(0, -Gravity) });
        var distance = root.AddChild("Distance");
        distance.Add(new Parallax { Follow = new Vector2(0, 0.85f) });
        Scenery.AddBackground(distance.AddChild("Horizon", new Vector2(0, -2.2f)));
        AddGround(root);

        for (var x = FuelSpacing; x < Length - FuelSpacing / 2; x += FuelSpacing)
            Roadside.AddFuel(root, PointAt(Uphill(x)));
        for (var x = ObstacleSpacing / 2; x < Length; x += ObstacleSpacing)
            Roadside.AddObstacle(root, PointAt(x), SlopeAt(x), isHay: this == All[0] && (int)(x / ObstacleSpacing) % 2 == 0);
        for (var x = CoinSpacing / 2; x < Length - CoinSpacing / 2; x += CoinSpacing)
        {
            for (var i = 0; i < 5; i++)
                Roadside.AddCoin(root, PointAt(x + 1.1f * i, lift: 1), isLarge: i == 4);
        }

        Roadside.AddGoal(root, PointAt(Length));
    }

    /// <summary>The foot of a climb near x, where even a fast driver has his wheels on the ground.</summary>
    private float Uphill(float x) =>
        Enumerable.Range(-8, 17).Select(offset => x + offset).MaxBy(near => SlopeAt(near) - SlopeAt(near - 5));

    private void AddGround(SceneObject root)
    {
        var surface =
            Enumerable.Range(0, (int)((Length + 2 * RunOut) / Step) + 1).Select(i => PointAt(i * Step - RunOut)).ToArray();
        var ground = root.AddChild("Ground");
        (ground.Layer, ground.Tag) = (Layers.Ground, Tags.Platform);
        ground.Add(new EdgeCollider { Points = surface, Material = new PhysicsMaterial(Friction: 1) });

        // In pieces, so that what is off the screen is skipped. Lines overlap their neighbours to hide the joins.
        var turf = Color.FromRgb(Turf);
        for (var first = 0; first < surface.Length - 1; first += StepsPerPiece)
        {
            var top = surface[first..Math.Min(first + StepsPerPiece + 2, surface.Length)];
            ground.Add(new PolygonRenderer
            {
                Points = [.. top, top[^1] with { Y = -SoilDepth }, top[0] with { Y = -SoilDepth }],
                Sprite = Scenery.Soil,
                SortingLayer = SortingLayer.Terrain,
            });
            AddBand(ground, top, depth: 0.52f, width: 0.2f, Color.Lerp(turf, Theme.Ink, 0.3f), order: 1);
            AddBand(ground, top, depth: 0.23f, width: 0.46f, turf, order: 2);
            AddBand(ground, top, depth: 0, width: 0.05f, Theme.Ink, order: 3);
        }
    }

    private static void AddBand(SceneObject ground, Vector2[] top, float depth, float width, Color color, int order) =>
        ground.Add(new LineRenderer
        {
            Points = [.. top.Select(point => point - Vector2.UnitY * depth)],
            Width = width,
            Color = color,
            SortingLayer = SortingLayer.Terrain,
            SortingOrder = order,
        });
}
