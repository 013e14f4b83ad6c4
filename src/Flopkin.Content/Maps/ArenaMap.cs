namespace Flopkin.Content.Maps;

/// <summary>The walled field where the blue team, on the left, meets the red.</summary>
public static class ArenaMap
{
    private const float HalfWidth = 24;
    private const float StripeHeight = 0.22f;
    private const float DashLength = 0.5f;
    private const float BannerSpacing = 7;

    private static readonly Terrain Field = Terrain.Flat(HalfWidth);

    public static readonly Place Place = new(new Template(SceneNames.Arena, scene =>
    {
        var camera = PlayField.Lay(scene, Field);
        camera.Transform.Position = new Vector2(0, 3.2f);
        var look = PlayField.Dress(scene, Field, Scenery.Arena);
        AddCentreLine(look);
        AddSide(look, team: 1, direction: -1, Theme.Blue);
        AddSide(look, team: 2, direction: 1, Theme.Red);
        scene.AddChild("Registry").Add(new BattleModeManager { CamBattle = camera });
        scene.AddChild("Touch").Add(new TouchBattleManager { camBattle = camera }).Confine(Field);
    }), gui => gui.GoToBattleMode());

    private static void AddCentreLine(SceneObject look)
    {
        for (var y = DashLength / 2; y < Terrain.Ceiling; y += 2 * DashLength)
            AddPatch(look, new Vector2(0, y), new Vector2(0.07f, DashLength), Color.White.WithAlpha(0.8f), SortingLayer.Scenery);
    }

    private static void AddSide(SceneObject look, int team, float direction, Color color)
    {
        var stripe = new Vector2(HalfWidth, StripeHeight);
        AddPatch(look, new Vector2(direction * HalfWidth / 2, -0.04f - StripeHeight / 2), stripe, color, SortingLayer.Foreground);
        for (var x = BannerSpacing / 2; x < HalfWidth; x += BannerSpacing)
        {
            var flag = Art.Sprite($"flags/team-{team}", scale: 8);
            look.AddChild("Banner", new Vector2(direction * x, 0))
                .Add(new SpriteRenderer { Sprite = flag.WithPivot(new Vector2(0.5f, 0.05f)), SortingLayer = SortingLayer.Scenery })
                .Transform.LocalScale = new Vector2(-direction, 1) * (1.5f / flag.Size.Y);
        }
    }

    private static void AddPatch(SceneObject look, Vector2 centre, Vector2 size, Color color, SortingLayer layer) =>
        look.AddChild("Marking", centre).Add(new SpriteRenderer { Sprite = Sprite.Square, Color = color, SortingLayer = layer })
            .Transform.LocalScale = size;
}
