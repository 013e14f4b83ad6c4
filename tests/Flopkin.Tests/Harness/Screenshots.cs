/*
 * Stages two scenes at 1280 by 720, the menu and a fight in the sandbox, and saves one frame of
 * each as a PNG, replacing the picture already there. Each method starts its own game and runs it
 * for a while before the capture.
 */
namespace Flopkin.Tests.Harness;

/// <summary>Takes the pictures in docs/screenshots. It runs only when asked for; the README has the command.</summary>
public sealed class Screenshots
{
    [Fact(Explicit = true)]
    public void Menu()
    {
        using var game = TestGame.AtMenu(prepare: () => Viewport.Resize(1280, 720));
        game.RunSeconds(1);
        game.Screenshot(PathOf("menu"));
    }

    [Fact(Explicit = true)]
    public void Sandbox()
    {
        using var game = new TestGame(SceneNames.MapNormal, prepare: () => Viewport.Resize(1280, 720));
        // Two crates side by side, and a third above the middle of them: 6.1 lies halfway between
        // 5.6 and 6.6.
        game.Spawn("Crate", 5.6f, 0.5f);
        game.Spawn("Crate", 6.6f, 0.5f);
        game.Spawn("Crate", 6.1f, 1.5f);
        game.Give(game.SpawnUnit("Soldier", -2.8f), "AK47");
        game.Give(game.SpawnUnit("Knight", -0.5f), "Sword");
        game.Give(game.SpawnUnit("Pirate", 1.7f, facingLeft: true), "Axe");
        game.SpawnUnit("Zombie", 3.8f, facingLeft: true);
        game.RunSeconds(3);
        game.Click("Fight");
        game.RunSeconds(0.6f);
        // Spawned this late so that the capture, 0.15 seconds on, still shows it.
        GUIManager.Instance.GetResourceObj("Explosion", TypeResourceObj.VFX)!.Spawn(new Vector2(5, 1));
        game.RunSeconds(0.15f);
        game.Screenshot(PathOf("sandbox"));
    }

    // The tests run in artifacts/bin/Flopkin.Tests/release.
    private static string PathOf(string name) => Path.Combine(AppContext.BaseDirectory, $"../../../../docs/screenshots/{name}.png");
}
