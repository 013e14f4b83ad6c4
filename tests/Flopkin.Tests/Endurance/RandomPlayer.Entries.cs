/*
 * Spawns the catalogue's entries in the map and handles what appears, recording which entries were
 * spawned and which were really put to use. TryNextEntry takes an entry from a shuffled queue,
 * picks its cell in the palette, taps or drags in the map, and finds the new object by comparing
 * the scene before and after. Handle then grabs a body, may carry it somewhere, lets go and works
 * the popup that opens. Build and HandleAnyBody use the same steps without the queue. The choices
 * draw on the player's seeded random numbers, so adding, removing or reordering a draw changes the
 * run that a seed gives.
 */
using Flopkin.Content;

namespace Flopkin.Tests.Endurance;

// Going through the palette: chance alone would leave most entries unspawned, and the rest lying idle.
public sealed partial class RandomPlayer
{
    private const int CrowdedBodies = 160;

    private readonly Queue<Entry> untried = [];

    private static IEnumerable<Transform> Things => Stage.Roots.Concat(BattleManager.Find()?.Transform.Children ?? []);

    /// <summary>
    /// A point under a widget does not count, since a press there would reach the interface and not
    /// the map.
    /// </summary>
    private static bool IsInView(Vector2 screenPoint) =>
        new Rect(Vector2.Zero, Viewport.Size).Contains(screenPoint) && UiInput.ObjectAt(screenPoint) is null;

    private static DataTap? CellOf(Entry entry) =>
        TestEngine.Widgets<DataTap>().FirstOrDefault(cell => cell.Data?.CodeName == entry.CodeName);

    private List<Body> BodiesInView(SceneObject? of = null) =>
        (of?.GetAllInChildren<Body>() ?? Stage.FindAll<Body>()).FindAll(body => IsInView(game.OnScreen(body.Position)));

    private void TryNextEntry()
    {
        // Closing or resuming something uses up the move. The palette is looked at in a later
        // move, when nothing covers it.
        if (ClickFirstOf(Closers) || Click("Resume") || Click("FinishBuilding"))
            return;
        if (PhysicsWorld.BodyCount > CrowdedBodies)
            ClickFirstOf(["Clear", "NewBattle", "Undo"]);
        // A scale of 0 is undone with Freeze, and one between 0 and 1 with Slow. At 1 or more
        // nothing is clicked.
        if (Time.Scale < 1 && Chance(0.4f))
            Click(Time.Scale == 0 ? "Freeze" : "Slow");

        // The arena offers only some entries, so it does not get to strike any off the list.
        if (GUIManager.Instance.IsBattleMode || Chance(0.12f))
        {
            if (Chance(0.7f))
                Click("Tab" + TabType.UNIT);
            WorkOneOf(Controls(control => control.Get<DataTap>() is not null));
            TapIntoMap();
            return;
        }

        // Refilled just when empty, so each entry gets its turn before any comes round again. An
        // entry that cannot be picked has left the queue already and waits for the next round.
        if (untried.Count == 0)
            Array.ForEach(Shuffled(Catalogue.Entries), untried.Enqueue);
        var entry = untried.Dequeue();
        if (!Pick(entry))
            return;

        var before = Things.ToHashSet();
        // The two ends are drawn separately, so both may fall on the same body. With no body in
        // view a rope is merely tapped into the map.
        if (entry.Kind == TypeMod.ROPE && BodiesInView() is [_, ..] bodies)
            game.Drag(game.OnScreen(OneOf(bodies).Position), game.OnScreen(OneOf(bodies).Position), 0.1f);
        else
            TapIntoMap();

        // The name is compared as well, since other things, such as effects, may have appeared in
        // the meantime.
        if (Things.FirstOrDefault(thing => !before.Contains(thing) && thing.Object.Name.StartsWith(entry.CodeName)) is not { } spawned)
            return;

        Coverage.Spawned.Add(entry.CodeName);
        var worksByItself = entry.Kind is TypeMod.POWER or TypeMod.ROPE || spawned.Object.Get<ToyGhost>() is not null;
        Wait(0.1f);
        // Being spawned is not enough to count as used: a body of it must have been held. If the
        // first press brings an ad instead, the ad is watched and the press tried once more.
        if (worksByItself || HandleIt() || WatchAd() && HandleIt())
            Coverage.Used.Add(entry.CodeName);

        bool HandleIt() => spawned.Object.Exists() && BodiesInView(spawned.Object) is [_, ..] parts && Handle(OneOf(parts));
    }

    /// <summary>A press on something locked brings an ad. False when none is up.</summary>
    private bool WatchAd() =>
        game.Has("AdCountdown") && game.RunUntil(() => game.Has("AdClaim"), seconds: 6) && Click("AdClaim");

    private bool Pick(Entry entry)
    {
        Note($"looks for {entry.CodeName}");
        var tab = TestGame.TabOf(entry);
        // Tries the entry's tab, then its utility tab, and if neither can be clicked opens Tools
        // and tries the utility tab again. An entry whose cell is already there needs no click.
        if (CellOf(entry) is null && !Click("Tab" + tab) && !Click("Utility" + tab) && Click("Tools"))
            Click("Utility" + tab);
        if (CellOf(entry) is not { } cell || !ScrollTo(cell.Object))
            return false;

        game.Tap(TestEngine.MiddleOf(cell.Object));
        if (cell.isLockedVer2)
        {
            Wait(0.3f);
            Click("Unlock");
        }

        // The tap alone proves nothing, as the cell may still be locked, so the game's own
        // selection decides.
        return ScreenMain.Current?.CurrentDataSpawn?.CodeName == entry.CodeName;
    }

    /// <summary>Mostly near something else, so that things meet.</summary>
    private void TapIntoMap()
    {
        const int MostTries = 10;
        var bodies = BodiesInView();
        for (var tries = 0; tries < MostTries; tries++)
        {
            // The offset is in world units, up to 3 to either side and 1 to 3 up, and is turned
            // into a screen point afterwards.
            var point = bodies.Count > 0 && Chance(0.7f)
                ? game.OnScreen(OneOf(bodies).Position + new Vector2(Between(-3, 3), Between(1, 3)))
                : Anywhere;
            if (!IsInView(point))
                continue;

            Note($"taps {point}");
            game.Tap(point);
            return;
        }
    }

    private void Build()
    {
        if (!game.Has("FinishBuilding") && !Click("Build"))
            return;

        // The upper bound is exclusive, so this places 2 to 4 blocks.
        for (var blocks = random.Next(2, 5); blocks > 0; blocks--)
        {
            WorkOneOf(Controls(control => control.Get<DataTap>() is not null));
            TapIntoMap();
            Wait(0.1f);
            if (BodiesInView().FindAll(body => body.Get<BuildingObject>() is not null) is [_, ..] placed)
                Handle(OneOf(placed));
        }
    }

    private void HandleAnyBody()
    {
        if (BodiesInView() is [_, ..] bodies)
            Handle(OneOf(bodies));
    }

    /// <summary>Takes hold of a body, may bring it to a figure or throw it, and works its popup. False when the press missed.</summary>
    private bool Handle(Body body)
    {
        Note($"handles {TestEngine.PathOf(body.Object)}");
        // A body's position may lie outside its own shape, so the press goes to the nearest point
        // of the collider.
        var solid = body.Object.GetInChildren<Collider>()?.ClosestPoint(body.Position);
        game.MovePointer(game.OnScreen(solid ?? body.Position));
        game.Press(Pointer.Position);
        // Read while the pointer is still down, because the release ends the hold. The press may
        // also have destroyed the body, hence the check that it exists.
        var isHeld = body.Exists() && body.Transform.Root.Object.GetInChildren<TargetJoint>() is not null;
        if (Chance(0.5f))
        {
            var limbs = BodiesInView().FindAll(other => other.Get<BodyParts>() is not null);
            game.Glide(limbs.Count > 0 && Chance(0.7f) ? game.OnScreen(OneOf(limbs).Position) : Anywhere, Between(0.05f, 0.5f));
        }

        game.Release();
        Wait(0.2f);
        for (var turns = random.Next(1, 5); turns > 0; turns--)
            WorkOneOf(Controls(control => control.Object.GetInParents<IContextPopup>() is not null));
        return isHeld;
    }
}
