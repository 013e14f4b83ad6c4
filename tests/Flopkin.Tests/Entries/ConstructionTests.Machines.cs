/*
 * Tells whether a machine or light does its work when switched on, and only then. Signs maps a
 * code name to a function that sets the scene and returns a check; WorksWhenSwitched calls that
 * function once, then polls the check, first expecting false and, after the switch, true.
 */
namespace Flopkin.Tests.Entries;

// The work of machines and lights.
public sealed partial class ConstructionTests
{
    /// <summary>For each machine: sets the scene around it, and gives back the sign that it does its work.</summary>
    private static readonly Dictionary<string, Func<TestGame, Body, Func<bool>>> Signs = new()
    {
        ["Rocket"] = (_, rocket) => () => rocket.Position.X > 6,
        ["TeslaCoil"] = (game, _) =>
            Watch(game.SpawnUnit(x: 4), unit => unit.bodyParts.Any(limb => limb.currentBodyPartsHP < limb.MaxBodyPartsHP - 5)),
        ["Magnet"] = (game, _) => Watch(game.Spawn("MetalBlock", 2.8f, 0.6f), block => block.Transform.Position.X < 1.6f),
        ["Fan"] = (game, _) => Watch(game.Spawn("WoodBlock", 2.5f, 0.6f), block => block.Transform.Position.X > 5),
        ["SpringTable"] = (game, _) => Watch(game.SpawnUnit(y: 2.6f), unit => unit.PosMain.Y > 6),
        ["Door"] = (_, _) => () => PhysicsWorld.RayCast(new Vector2(-2, 1.5f), Vector2.UnitX, 4, Layers.Loose) is null,
        ["Grabber"] = (game, _) => Watch(game.Spawn("WoodBlock", 0, 2.4f), block => block.Transform.Position.Y > 5),
        ["Pogo"] = (_, pogo) => () => pogo.Position.Y > 3,
        ["Seeker"] = (game, seeker) => Watch(game.SpawnUnit(x: 8), _ => seeker.Position.X > 2),
        ["CathodeLight"] = Glows,
        ["Lantern"] = Glows,
        ["DiscoBall"] = Glows,
    };

    /// <summary>
    /// The thing is spawned once, when the sign is made; the returned check only looks at it again.
    /// </summary>
    private static Func<bool> Watch<T>(T thing, Func<T, bool> isWorkedOn) => () => isWorkedOn(thing);

    private static Func<bool> Glows(TestGame game, Body lamp)
    {
        // The point on the screen is fixed here and its dark colour read at once, so the sign must
        // be made while the lamp is off.
        var beside = game.OnScreen(lamp.Position + new Vector2(0.7f, 0.4f));
        var dark = game.PixelAt(beside);
        return () => IsLit(game.PixelAt(beside), dark);
    }

    // By more than the step of a level or two that scenery may take when it is copied from one scaled to the screen.
    private static bool IsLit(Color pixel, Color dark) =>
        MathF.Max(MathF.Abs(pixel.R - dark.R), MathF.Max(MathF.Abs(pixel.G - dark.G), MathF.Abs(pixel.B - dark.B))) > 8 / 255f;

    private void WorksWhenSwitched(MachineController machine)
    {
        // Kept because a machine may start on; two clicks must bring back whichever state it had.
        var startsOn = machine.isActive;
        game.RunSeconds(1);
        game.Select(machine.rigidbody);
        var works = Signs[machine.CodeName](game, machine.rigidbody);
        game.RunSeconds(2);
        // With the scene set and the switch untouched for 2 seconds, a sign already true would
        // prove nothing.
        Assert.False(works());

        game.Feedback.Voices.Clear();
        game.Click("Switch");
        Assert.True(game.RunUntil(works, seconds: 5));
        game.Click("Switch");
        Assert.Equal(startsOn, machine.isActive);
        // The click and switch sounds are set aside, so the machine must be heard making one of
        // its own.
        Assert.Contains(game.Feedback.Sounds, sound => sound is not (AudioManager.ButtonClicked or "MachineOn" or "MachineOff"));
    }
}
