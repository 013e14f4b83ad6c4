/*
 * Puts the coins, fuel, goal and obstacles of a stage into its scene, all as triggers, so that
 * they report a touch without stopping a vehicle. Course.Build calls these methods with points
 * taken from its ground line. Coins, fuel and the goal go through Pickup, which joins a picture
 * and a trigger to a CollidingObject. An obstacle is built twice under one object, once whole and
 * once as loose pieces that start inactive.
 */
using Flopkin.Content.Effects;
using Flopkin.Game.CarMode;

namespace Flopkin.Content.CarMode;

/// <summary>What a driver meets on a stage. All but the coins are placed by a point of the ground.</summary>
internal static class Roadside
{
    /// <summary>
    /// Centres measured from the obstacle's foot: two bales side by side and the third resting
    /// across them.
    /// </summary>
    private static readonly (string Art, Vector2 At)[] HayBales =
        [("hay-bale", new(-0.44f, 0.3f)), ("hay-bale", new(0.44f, 0.3f)), ("hay-bale", new(0, 0.86f))];

    private static readonly (string Art, Vector2 At)[] BarrierPieces =
    [
        ("barrier-leg", new(-0.5f, 0.45f)), ("barrier-leg", new(0.5f, 0.45f)),
        ("barrier-plank", new(-0.35f, 0.5f)), ("barrier-plank", new(0.35f, 0.5f)),
        ("barrier-plank", new(-0.35f, 0.95f)), ("barrier-plank", new(0.35f, 0.95f)),
    ];

    public static void AddCoin(SceneObject stage, Vector2 at, bool isLarge)
    {
        var sprite = Art.Sprite("props/coin", scale: 5);
        var coin = Pickup(stage, "Coin", at, sprite, new CircleCollider { Radius = 0.7f * sprite.Size.X, IsTrigger = true });
        // Dividing by the picture's width makes a large coin 0.9 wide whatever the size of the
        // drawing. The trigger shrinks with it: 0.7 * 0.9 gives a radius of 0.63, well beyond the
        // coin's own 0.45.
        coin.Transform.LocalScale = new Vector2((isLarge ? 0.9f : 0.62f) / sprite.Size.X);
        coin.price = isLarge ? 25 : 5;
    }

    /// <summary>
    /// The box is centred 0.7 + 0.5 = 1.2 above the foot and is 2.4 high, so it stands on the
    /// ground with no gap beneath.
    /// </summary>
    public static void AddFuel(SceneObject stage, Vector2 foot) =>
        Pickup(stage, "Fuel", foot + Vector2.UnitY * 0.7f, Art.Sprite("carmode/fuel-can"),
            new BoxCollider { Size = new Vector2(1, 2.4f), Offset = Vector2.UnitY * 0.5f, IsTrigger = true });

    /// <summary>It reaches higher than anything can jump.</summary>
    public static void AddGoal(SceneObject stage, Vector2 foot) =>
        Pickup(stage, "Goal", foot, Art.Sprite("carmode/goal-flag", new Vector2(18.5f, 181)),
            new BoxCollider { Size = new Vector2(0.5f, 100), IsTrigger = true });

    public static void AddObstacle(SceneObject stage, Vector2 foot, float slope, bool isHay)
    {
        var obstacle = stage.AddChild("Obstacle", foot);
        obstacle.Transform.LocalRotation = slope;
        var sprite = Art.Sprite(isHay ? "carmode/hay-stack" : "carmode/barrier").WithPivot(new Vector2(0.5f, 0.04f));
        // The pivot is near the picture's edge, so the box has to be shifted to the bounds' centre
        // to cover the picture.
        obstacle.Add(new BoxCollider { Size = sprite.Size, Offset = sprite.Bounds.Centre, IsTrigger = true });
        var whole = obstacle.AddChild("Whole").Add(new SpriteRenderer { Sprite = sprite, SortingOrder = -1 });
        var impact = obstacle.Add(new ObjImpact { visuals = whole.Object, ImpactBonusMin = 350, ImpactBonus = 650 });

        var fragments = obstacle.AddChild("Fragments");
        fragments.Layer = Layers.Debris;
        // The pieces, the smoke and the sound all hang under this object, so they stay out of play
        // until it is activated.
        fragments.SetActive(false);
        fragments.Add(new SoundsController { CodeName = "WoodImpact", StatAwake = true });
        fragments.Burst("smoke-1", 7, isHay ? Fx.Gold : Color.White).At(0, 0.6f).Sized(0.5f, 0.9f)
            .Flying(1, 4, drag: 4).Living(0.3f, 0.6f).Swelling();
        foreach (var (art, at) in isHay ? HayBales : BarrierPieces)
        {
            var fragment = fragments.AddChild(art, at);
            var picture = fragment.Add(new SpriteRenderer { Sprite = Art.Sprite($"carmode/{art}"), SortingOrder = 6 });
            fragment.Add(new Body { AngularVelocity = Rng.Range(-400f, 400f) });
            impact.collider2Ds.Add(fragment.Add(new BoxCollider { Size = picture.Sprite!.Size * 0.9f }));
        }
    }

    private static CollidingObject Pickup(SceneObject stage, string name, Vector2 at, Sprite sprite, Collider reach)
    {
        var pickup = stage.AddChild(name, at);
        pickup.Add(new SpriteRenderer { Sprite = sprite, SortingOrder = -1 });
        pickup.Add(reach);
        return pickup.Add<CollidingObject>();
    }
}
