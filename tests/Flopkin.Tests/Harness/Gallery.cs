/*
 * Brings a TestGame into one state after another and saves a screenshot of each, without asserting
 * anything. Popup and Shoot do the common work: Popup opens something on a cleared screen, lets it
 * appear, has Shoot take the picture and clears up again. Within one game the order matters, since
 * whatever has been spawned stays in the later pictures until it is cleared. The waits are in game
 * time and give things time to settle before a shot.
 */
using Flopkin.Game.CarMode;
using Flopkin.Content;

namespace Flopkin.Tests.Harness;

/// <summary>
/// Pictures of every screen and popup at three window shapes, and of every palette tab, for looking over the layout by eye.
/// It runs only when asked for, and writes to artifacts/gallery.
/// </summary>
public sealed class Gallery
{
    /// <summary>
    /// Two sizes of 16:9, which show what scaling does, and one of 4:3, which shows what a narrower
    /// shape does.
    /// </summary>
    public static TheoryData<int, int> Sizes => new() { { 960, 540 }, { 1920, 1080 }, { 1440, 1080 } };

    [Theory(Explicit = true)]
    [MemberData(nameof(Sizes))]
    public void Menus(int width, int height)
    {
        // Closed by its own block, so that this game is gone before the one at the menu starts.
        using (var game = new TestGame(null, prepare: Resize(width, height)))
        {
            game.RunSeconds(1.5f);
            Shoot(game, width, height, "start");
        }

        using var menu = TestGame.AtMenu(prepare: Resize(width, height));
        menu.RunSeconds(1);
        Shoot(menu, width, height, "menu");
        Popup(menu, width, height, "shop", PopupShop.Create);
        Popup(menu, width, height, "car-mode", () => PopupCarMode.Create());
        Popup(menu, width, height, "update", () => PopupUpdateApp.Create(isAct: true));
        // The first asking only sets the time for the real one.
        Popup(menu, width, height, "rating", () =>
        {
            PopupVote.Create();
            PopupVote.Create();
        });
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Sizes))]
    public void Sandbox(int width, int height)
    {
        using var game = new TestGame(SceneNames.MapNormal, prepare: Resize(width, height));
        var unit = game.SpawnUnit("Knight", -1);
        var sword = game.Spawn("Sword", 1, 1);
        game.Spawn("Crate", 3, 0.5f);
        game.RunSeconds(2);
        Shoot(game, width, height, "sandbox");

        // Houses, powers and ropes, and the package units under NONE, are in the utility bar on the right.
        TabType[] utilities = [TabType.HOUSE, TabType.POWER, TabType.ROPE, TabType.NONE];
        foreach (var tab in Enum.GetValues<TabType>().Where(tab => tab is not TabType.CUSTOMIZES))
        {
            if (utilities.Contains(tab))
            {
                // The list is closed first, so that it doesn't cover part of the utility picture.
                game.Screen.CloseList();
                game.Screen.ToggleUtility(tab);
            }
            else
            {
                game.Screen.OpenList(tab.ToStringCached());
            }

            game.RunSeconds(0.5f);
            // Opening a tab may bring up a popup of its own, which would hide the entries in the
            // picture.
            PopupManager.Instance.ClearAll();
            game.RunSeconds(0.3f);
            Shoot(game, width, height, $"palette-{tab.ToStringCached().ToLowerInvariant()}");
            // A second toggle closes the utility tab again; left open, it would show in the next
            // picture.
            if (utilities.Contains(tab))
                game.Screen.ToggleUtility(tab);
        }

        game.Screen.CloseList();
        Popup(game, width, height, "unit", () => PopupActivityUnit.Create(unit.Require<ActivityUnit>()));
        Popup(game, width, height, "item", () => PopupActivityItem.Create(sword.Require<ActivityItem>()));
        Popup(game, width, height, "daily", PopupDaily.Create);
        Popup(game, width, height, "bundles", PopupBundleInGame.Create);
        Popup(game, width, height, "pause", PopupPause.Create);
        Popup(game, width, height, "information", () =>
        {
            // The harness keeps these questions away from every other test.
            Stage.FindAll<GreetingSweeper>().ForEach(sweeper => sweeper.Enabled = false);
            PopupInformation.Create(true);
        });
        Popup(game, width, height, "reward", () => PopupReward.Create("Ninja", "Katana"));
        Popup(game, width, height, "toast", () => PopupMessage.Create("Limited Unit", Color.Red, 3));
        Popup(game, width, height, "unlock", () => game.Pick("BlackHole"));
        Popup(game, width, height, "hints", () => PopupTutorials.Create(RawSaveGameKey.TUTORIAL_UNIT));
        Popup(game, width, height, "guide", () => PopupTutorialsVer2.Create(TutorialStep.BeginHighlightUnit));

        // Spawned only now, so that neither stands in the pictures taken before.
        var buggy = game.Spawn("Buggy", 2, 1.5f);
        var fan = game.Spawn("Fan", -3, 1);
        game.RunSeconds(1);
        Popup(game, width, height, "vehicle", () => PopupAvtivityDriving.Create(buggy.Require<ActivityDriving>()));
        Popup(game, width, height, "machine", () => PopupActivityMachine.Create(fan.Require<MachineController>()));
        // Comes last because nothing here leaves the builder again.
        game.Screen.ActiveBuider();
        game.RunSeconds(0.5f);
        Shoot(game, width, height, "builder");
    }

    [Theory(Explicit = true)]
    [MemberData(nameof(Sizes))]
    public void Places(int width, int height)
    {
        foreach (var scene in new[] { SceneNames.Arena, SceneNames.MapCanyon, SceneNames.Creator, SceneNames.Customizes, SceneNames.CarMode, SceneNames.CarMenu })
        {
            // A new game for each scene, so no objects or popups carry over from the one before.
            using var game = new TestGame(scene, prepare: Resize(width, height));
            game.RunSeconds(2);
            Shoot(game, width, height, scene);
            if (scene == SceneNames.Creator)
            {
                Popup(game, width, height, "choose-template", PopupChooseTheTemplate.Create);
                Popup(game, width, height, "drop-picture", PopupDropPicture.Create);
            }
        }
    }

    /// <summary>Every entry standing in the sandbox, a few to a picture and in palette order, to see how each one looks in play.</summary>
    [Fact(Explicit = true)]
    public void Entries()
    {
        const int width = 1920, height = 1080;
        using var game = new TestGame(SceneNames.MapNormal, prepare: Resize(width, height));
        game.Screen.CloseList();
        game.Screen.HidenList();
        // Grouping keeps the catalogue's order, both of the tabs and inside each tab.
        var groups = Catalogue.Entries.GroupBy(entry => TestGame.TabOf(entry)).Where(group => group.Key != TabType.ROPE);
        foreach (var group in groups)
        {
            // Houses and vehicles are wide, and would stand in one another six to a picture.
            var perPicture = group.Key switch { TabType.HOUSE => 2, TabType.DRIVING or TabType.MACHINE => 3, _ => 6 };
            var chunks = group.Chunk(perPicture).ToArray();
            for (var page = 0; page < chunks.Length; page++)
            {
                // Empties the scene for each page, since the last page's entries would otherwise
                // stand among the new ones.
                game.Screen.ClearAllObj();
                PopupManager.Instance.ClearAll();
                game.RunSeconds(0.3f);
                var view = Camera.Main.View;
                // One more gap than there are entries keeps the outer ones off the edges: six in a
                // view 21 wide stand 3 apart, from 3 to 18. A last page with fewer entries keeps
                // the same step and leaves its right side empty.
                var step = view.Width / (perPicture + 1);
                for (var i = 0; i < chunks[page].Length; i++)
                {
                    // Ropes are drawn between two things by a drag, and are not spawned on their own.
                    var data = new DataSpawn(chunks[page][i].CodeName, isLeft: false, group.Key);
                    TouchManager.Instance!.SpamAllItem(new Vector2(view.Min.X + step * (i + 1), 1.5f), data);
                }
                game.RunSeconds(1.2f);
                // Clears what the spawning itself may have opened, and the short run after it lets
                // that vanish before the shot.
                PopupManager.Instance.ClearAll();
                game.RunSeconds(0.2f);
                var names = string.Join('-', chunks[page].Select(entry => entry.CodeName));
                Shoot(game, width, height, $"entries/{group.Key.ToStringCached().ToLowerInvariant()}-{page + 1}");
                // Writes the code names from left to right beside the picture, under the same file
                // name, so that an odd-looking entry can be looked up. WriteAllText makes no
                // folders, so this has to follow the shot that goes into the same one. The path
                // repeats the one in Shoot and must change with it.
                File.WriteAllText(
                    Path.Combine(AppContext.BaseDirectory, $"../../../gallery/{width}x{height}/entries/{group.Key.ToStringCached().ToLowerInvariant()}-{page + 1}.txt"),
                    names);
            }
        }
    }

    /// <summary>Every weapon in a figure's hand, facing both ways, six to a picture, for seeing whether each sits right.</summary>
    [Fact(Explicit = true)]
    public void Held()
    {
        // The same six kinds that WeaponTests uses; a kind added there has to be added here too.
        var weapons = Catalogue.Entries
            .Where(entry => entry.Kind is TypeMod.SLASHING or TypeMod.STABBING or TypeMod.BLUNT or TypeMod.FIREARMS
                or TypeMod.ENERGY or TypeMod.THROWING)
            .Select(entry => entry.CodeName).Chunk(6).ToList();
        for (var sheet = 0; sheet < weapons.Count; sheet++)
        {
            // Each sheet gives two files, such as 0-right and 0-left, from separate games with the
            // same weapons in the same places. Sheets count from 0, whereas the pages of Entries
            // count from 1.
            foreach (var facingLeft in (bool[])[false, true])
            {
                using var game = new TestGame(SceneNames.MapNormal, prepare: Resize(1280, 720));
                game.Screen.HidenList();
                for (var i = 0; i < weapons[sheet].Length; i++)
                    game.Give(game.SpawnUnit(x: -7.5f + 3 * i, facingLeft: facingLeft), weapons[sheet][i]);
                // Six figures 3 apart, from -7.5 to 7.5, stand evenly about the middle. Two
                // seconds let the weapons settle in the hands.
                game.RunSeconds(2);
                game.Screenshot(Path.Combine(AppContext.BaseDirectory,
                    $"../../../gallery/held/{sheet}-{(facingLeft ? "left" : "right")}.png"));
            }
        }
    }

    /// <summary>
    /// Returns the resizing as an action and doesn't do it, because TestGame takes it as its
    /// prepare step and runs it itself.
    /// </summary>
    private static Action Resize(int width, int height) => () => Viewport.Resize(width, height);

    /// <summary>
    /// Clears before opening as well as after, so the picture doesn't depend on what an earlier
    /// step left open. The action is run only after the first wait, when the old popups have had
    /// time to go.
    /// </summary>
    private static void Popup(TestGame game, int width, int height, string name, Action open)
    {
        PopupManager.Instance.ClearAll();
        game.RunSeconds(0.3f);
        open();
        game.RunSeconds(0.8f);
        Shoot(game, width, height, name);
        PopupManager.Instance.ClearAll();
        game.RunSeconds(0.3f);
    }

    /// <summary>
    /// The folder lies three levels above the one the tests run from. The name may hold a slash, as
    /// the entries' names do, and then leads into a subfolder.
    /// </summary>
    private static void Shoot(TestGame game, int width, int height, string name) =>
        game.Screenshot(Path.Combine(AppContext.BaseDirectory, $"../../../gallery/{width}x{height}/{name}.png"));
}
