/*
 * Builds four small animated scenes that teach spawning, giving orders, fighting and arming. Each
 * template lays out its pictures on a HintCard, then hands the card's Play a component that holds
 * the marked spots and the pointing hand. OnMap wraps a scene for the map under a name from
 * WallCubeTutorial1 to 4, while TutorialPopups takes Spawning, Commanding and Arming unwrapped, so
 * an edit to one of those shows in both places.
 */
using static Flopkin.Content.Tutorial.HintCard;

namespace Flopkin.Content.Tutorial;

/// <summary>The hints, and the pairs in which they stand on a map.</summary>
internal static class Hints
{
    // From the middle of the view: between the palette and the bar on the right.
    private const float LeftX = -1, RightX = 5.3f;

    /// <summary>
    /// The height serves both PointSpawn and the end of the newcomer's fall, so the two cancel out:
    /// a newcomer whose root is at GroundY + 1.25 starts with its feet 0.85 below that, at GroundY
    /// + 0.4, and ends 1.25 below, on GroundY.
    /// </summary>
    private const float DropHeight = 1.25f, DropSeconds = 0.3f;

    // From the fingertip, and to one side so that the hand does not hide the figure.
    private static readonly Vector2 NewcomerFeet = new(-0.35f, -0.85f);

    /// <summary>Appears at the finger and drops to the ground.</summary>
    private static readonly Template Newcomer = new("Newcomer", root =>
    {
        root.Add<PopIn>();
        Figure(root, NewcomerFeet).Transform
            .TweenLocalPosition(NewcomerFeet with { Y = -DropHeight }, DropSeconds).Eased(Ease.InQuad);
    });

    public static readonly Template Spawning = new("SpawningHint", root =>
    {
        var card = new HintCard(root, "Spawn something", "Pick it from the list on the left,\nthen tap an empty spot.");
        var list = Picture(root, "List", Art.Sprite("hints/menu"), new(-2, 0.2f));
        list.Transform.LocalRotation = 90;
        Cell(root, "Flopkin", new(-2, 0.76f));
        Cell(root, "AK47", new(-2, -0.36f));
        card.Play(new TutorialBeginDrag
        {
            Begin = card.Spot("Begin", -0.3f, 0),
            Click = card.Spot("Click", -1.7f, 0.62f),
            PointSpawn = card.Spot("PointSpawn", 1.2f, GroundY + DropHeight),
            Touch = card.Hand(),
            Spawned = Newcomer,
        });
    });

    public static readonly Template Commanding = new("CommandingHint", root =>
    {
        var card = new HintCard(root, "Give orders", "Tap a figure to open its menu.\nDrag it to throw it about.");
        Figure(root, new(-1.2f, GroundY));
        card.Play(new TutorialActive
        {
            obj = card.Menu(1.3f, 0.6f, forPickUp: false),
            Begin = card.Spot("Begin", 1.2f, -0.1f),
            Click = card.Spot("Click", -1.1f, 0.15f),
            Touch = card.Hand(),
        });
    });

    public static readonly Template Fighting = new("FightingHint", root =>
    {
        var card = new HintCard(root, "Start a fight", "Spawn two figures or more,\nthen press Fight!");
        Figure(root, new(-1.6f, GroundY));
        Figure(root, new(-0.2f, GroundY), isFoe: true);
        Key(root, new(1.9f, 0.1f), "sword", "Fight!", ButtonStyle.Primary);
        var clash = root.AddChild("Clash", new(-0.9f, 0.3f));
        clash.Add<PopIn>();
        Picture(clash, "Burst", Art.Sprite("hints/clash"));
        Words(clash, "POW!", default, 0.36f, Theme.Ink);
        card.Play(new TutorialActive
        {
            obj = clash,
            Begin = card.Spot("Begin", 0.7f, 1.2f),
            Click = card.Spot("Click", 2.25f, 0.25f),
            Touch = card.Hand(),
        });
    });

    public static readonly Template Arming = new("ArmingHint", root =>
    {
        // Head and Fist are reckoned from this, at x -0.35 and -0.42. The menu, GunBesideFigure
        // and HandBesideFigure have numbers of their own, so they need moving by hand if the
        // figure moves.
        const float figureX = -0.5f;
        var card = new HintCard(root, "Arm a figure", "Drag a weapon to it, tap the figure,\nthen choose Pick up.");
        Figure(root, new(figureX, GroundY));
        card.Play(new TutorialActiveWeapon
        {
            table = card.Menu(1.5f, 0.75f, forPickUp: true),
            gun = Picture(root, "Gun", Art.Sprite("weapons/ak47", new(22, 14.8f)), new(1.6f, GroundY + 0.15f), FigureScale).Transform,
            Begin = card.Spot("Begin", 0.8f, 0.9f),
            pivotGunBegin = card.Spot("Grab", 1.8f, GroundY + 0.25f),
            rightUnitGun = card.Spot("GunBesideFigure", 0.35f, -0.35f),
            rightUnitTouch = card.Spot("HandBesideFigure", 0.55f, -0.25f),
            head = card.Spot("Head", figureX + 0.15f, 0.45f),
            hand = card.Spot("Fist", figureX + 0.08f, GroundY + 0.88f),
            Click = card.Spot("Click", 2.42f, 0.9f),
            Touch = card.Hand(),
        });
    });

    /// <summary>
    /// Stands below the four hints because static fields are filled in the order they are written:
    /// above them, OnMap would capture null.
    /// </summary>
    public static readonly Template[] All =
    [
        OnMap("WallCubeTutorial1", Spawning, LeftX),
        OnMap("WallCubeTutorial2", Commanding, LeftX),
        OnMap("WallCubeTutorial3", Fighting, RightX),
        OnMap("WallCubeTutorial4", Arming, RightX),
    ];

    private static Template OnMap(string name, Template hint, float x) => new(name, root =>
    {
        var place = root.AddChild("Place", new(x, 0));
        // Switched off before the hint is built beneath it, so the hint begins inactive.
        // FleetingHint goes on the root instead, and is given this object as its card.
        place.SetActive(false);
        hint.Instantiate(place.Transform);
        root.Add(new FleetingHint { Card = place });
    });

    /// <summary>
    /// The icon is a child of the cell, so it moves with it. It is looked up when the card is
    /// built, not when the template is declared.
    /// </summary>
    private static void Cell(SceneObject card, string codeName, Vector2 at)
    {
        var cell = Picture(card, "Cell", Art.Sprite("hints/key"), at, color: Theme.Paper);
        Picture(cell, "Icon", GUIManager.Instance.GetResourceSprite(codeName, TypeResourceSprite.ICON), scale: 0.92f);
    }
}
