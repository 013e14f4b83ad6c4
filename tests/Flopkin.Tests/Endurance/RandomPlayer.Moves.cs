/*
 * Chooses and makes the player's single moves, from taps, drags and keys to resizing the window,
 * going to the background and dropping picture files. Move weighs the moves by what is on screen,
 * makes one and then waits briefly, which also inspects the scene. Each move notes what it is
 * about to do before it does it, so the last note names the move during which a fault arose.
 */
using System.Runtime.InteropServices;

namespace Flopkin.Tests.Endurance;

// The moves that make sense, or no sense, anywhere.
public sealed partial class RandomPlayer
{
    private static readonly (int Width, int Height)[] Windows =
        [(1280, 720), (960, 540), (960, 540), (1024, 768), (1920, 1080), (600, 900), (1600, 500), (320, 200)];

    /// <summary>
    /// Repeats raise the odds: Right is in the list three times, Left, Escape and Space twice, and
    /// other keys as often as the enum names them.
    /// </summary>
    private static readonly Key[] Keys = [.. Enum.GetValues<Key>(), Key.Right, Key.Right, Key.Left, Key.Escape, Key.Space];

    private Vector2 Anywhere => Viewport.Size * new Vector2(Between(0, 1), Between(0, 1));

    private void Move()
    {
        // Worked out afresh for each move, since the last one may have left the map or hidden its
        // controls. Outside the map the first four moves weigh 0 and cannot be drawn.
        var isInMap = BattleManager.Find() is not null && game.Has("HideSwitch");
        (float Weight, Action Make)[] moves =
        [
            (isInMap ? 40 : 0, TryNextEntry),
            (isInMap ? 10 : 0, HandleAnyBody),
            (isInMap ? 2 : 0, Build),
            (isInMap ? 2 : 0, () => ClickFirstOf(["Fight", "StartBattle"])),
            (isInMap ? 14 : 50, WorkAnyControl),
            (isInMap ? 4 : 8, TapAnywhere),
            (isInMap ? 3 : 8, DragAnywhere),
            (3, TurnWheel),
            (Stage.SceneName == SceneNames.CarMode ? 40 : 3, HoldKeys),
            (game.Has(nameof(PopupDropPicture)) ? 100 : 0.3f, DropPicture),
            (1, Pinch),
            (1, ClickWithSecondFinger),
            (0.7f, Resize),
            (0.3f, GoAway),
            (3, () => Wait(Between(0.5f, 2))),
        ];

        var roll = Between(0, moves.Sum(move => move.Weight));
        // Takes weights off the roll until it drops below zero. In the map a roll of 45 becomes 5
        // after the 40 of TryNextEntry and -5 after the 10 of HandleAnyBody, which is then made.
        // Should rounding leave no match, Find gives a default tuple whose Make is null, and
        // nothing is done.
        Array.Find(moves, move => (roll -= move.Weight) < 0).Make?.Invoke();
        Wait(0.02f);
    }

    private void TapAnywhere()
    {
        var point = Anywhere;
        Note($"taps {point}");
        game.Tap(point);
    }

    private void DragAnywhere()
    {
        // The end may lie up to a fifth of the window outside it: for a width of 1280, x runs from
        // -256 to 1536.
        var (from, to) = (Anywhere, 1.4f * Anywhere - 0.2f * Viewport.Size);
        Note($"drags from {from} to {to}");
        game.Drag(from, to, Between(0, 0.5f));
    }

    private void TurnWheel()
    {
        Note("turns the wheel");
        game.MovePointer(Anywhere);
        game.TurnWheel(Between(-4, 4) * (Chance(0.1f) ? 20 : 1));
    }

    private void HoldKeys()
    {
        // In car mode the second key is Right, held for up to 4 seconds instead of 0.4. Both keys
        // may be the same.
        Key[] keys = [OneOf(Keys), Stage.SceneName == SceneNames.CarMode ? Key.Right : OneOf(Keys)];
        Note($"holds {keys[0]} and {keys[1]}");
        Array.ForEach(keys, game.HoldKey);
        Wait(Between(0, Stage.SceneName == SceneNames.CarMode ? 4 : 0.4f));
        Array.ForEach(keys, game.ReleaseKey);
    }

    private void Pinch()
    {
        Note("pinches");
        game.PinchFingers(Anywhere, Chance(0.2f) ? 0 : Between(0, 400), Between(0, 400), Between(0, 0.3f));
    }

    /// <summary>On a touch screen, a button can be pressed in the middle of a drag.</summary>
    private void ClickWithSecondFinger()
    {
        const long Finger = 3;
        if (Controls(_ => true) is not [_, ..] controls)
            return;

        var control = OneOf(controls);
        Note($"{NameOf(control)} in the middle of a drag");
        var from = BodiesInView() is [_, ..] bodies ? game.OnScreen(OneOf(bodies).Position) : Anywhere;
        // Measured before the drag starts, since the drag may move things. The finger goes down
        // and up while the pointer is still pressed.
        var button = TestEngine.MiddleOf(control.Object);
        game.Press(from);
        game.Glide(from + new Vector2(30), 0.1f);
        game.Engine.Input.PressFinger(Finger, button);
        game.Engine.Input.ReleaseFinger(Finger, button);
        game.Glide(Anywhere, 0.2f);
        game.Release();
    }

    private void Resize()
    {
        var (width, height) = OneOf(Windows);
        Note($"resizes to {width}x{height}");
        Viewport.Resize(width, height);
    }

    private void GoAway()
    {
        Note("minimises the window");
        game.Engine.SetInBackground(true);
        // The clock jumps while the game is in the background, so on its return up to 40 hours
        // have passed at once.
        game.Clock.Now += TimeSpan.FromHours(Between(0, 40));
        game.Engine.SetInBackground(false);
    }

    private void DropPicture()
    {
        var picture = new Texture(OneOf([1, 2, 40, 300]), OneOf([1, 3, 64, 200]));
        // The noise comes from the seeded generator, so a replay drops the same picture. One in
        // five keeps the pixels of a new texture.
        if (Chance(0.8f))
            random.NextBytes(MemoryMarshal.AsBytes(picture.Edit()));

        Note($"drops a picture of {picture.Size}");
        var (path, file) = (Path.Combine(pictures.FullName, "picture.png"), picture.EncodePng());
        // One file in five is cut to its first half, so that the game also meets a picture it
        // cannot fully read.
        File.WriteAllBytes(path, Chance(0.2f) ? file[..(file.Length / 2)] : file);
        game.DropFile(path);
    }
}
