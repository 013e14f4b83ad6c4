/*
 * Builds the Use for things that go off beside a figure, and holds the signs by which their work
 * is known. Beside returns a recipe that runs only when the theory calls Play, and reaches the
 * game through the test instance handed to it.
 */
using Flopkin.Content;

namespace Flopkin.Tests.Entries;

// What goes off beside a figure.
public sealed partial class EffectEntryTests
{
    private const float VictimX = 2.5f;

    /// <summary>It is placed so far to a figure's left, and set off unless it goes off by itself.</summary>
    private static Use Beside(float distance, Func<Unit, bool> hasWorked, params string[] sounds) => new((test, codeName) =>
    {
        var game = test.game;
        var victim = game.SpawnUnit(x: VictimX);
        // With a distance of 0.9 it lands at x = 1.6, and with -4.5 at x = 7, on the figure's
        // other side.
        var placed = game.Place(codeName, VictimX - distance, 0.9f);
        if (Catalogue.Entries.Single(entry => entry.CodeName == codeName).Kind is TypeMod.EXPLOSIVES or TypeMod.MACHINE)
        {
            game.RunSeconds(1.5f);
            Assert.False(hasWorked(victim), "It went off by itself.");
            game.Select(placed.Require<Body>());
            game.Click(placed.Get<MachineController>() is null ? "Use" : "Switch");
        }

        // The 7 seconds count from the click, or from the placing for what needs none.
        return game.RunUntil(() => hasWorked(victim), seconds: 7);
    }, sounds);

    private static bool Hurt(Unit victim) => victim.currentHp < victim.MaxHp - 15;

    private static bool Thrown(Unit victim) => Hurt(victim) && victim.PosMain.X > VictimX + 3;

    private static bool Maimed(Unit victim) => victim.bodyParts.Count < 13;

    private static bool Burning(Unit victim) => victim.bodyParts.TrueForAll(limb => limb.IsCorrosive);

    private static bool Frozen(Unit victim) => victim.bodyParts.TrueForAll(limb => limb.IsFreeze);

    private static bool HasSurprise() => Catalogue.Entries.Any(entry => entry.Kind is not (TypeMod.LIVING or TypeMod.TOY)
        && Stage.Roots.Any(root => root.Object.Name.StartsWith(entry.CodeName, StringComparison.Ordinal)));
}
