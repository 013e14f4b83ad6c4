/*
 * Tries bombs and powers, with the seeker and the mystery box, against one figure in a sandbox.
 * The theory takes its code names from the catalogue lists and looks each up in Uses, which says
 * how far from the figure to place it, which sign shows that it worked and which sounds must be
 * heard. It places the entry by tapping the screen, sets it off if it needs that, waits for the
 * sign and then checks that clear-all restores the first census. A second test follows the timing
 * of a grenade's fuse.
 */
using Flopkin.Content;
using Flopkin.Content.Bombs;

namespace Flopkin.Tests.Entries;

public sealed class BombAndPowerTests
{
    /// <summary>
    /// Every placing is reckoned from here: a distance of 5 gives x = -2.5, and a negative one lies
    /// to the right, as -4.5 gives x = 7.
    /// </summary>
    private const float VictimX = 2.5f;

    /// <summary>
    /// The signs are delegates, so BattleManager.Current and the camera are read when a sign is
    /// checked, not when this static table is built.
    /// </summary>
    private static readonly Dictionary<string, Use> Uses = new()
    {
        ["Grenade"] = new(Distance: 0.9f, Maimed, "FuseBeep", "Blast"),
        ["Dynamite"] = new(Distance: 3, Thrown, "FuseHiss", "Blast"),
        ["FireBottle"] = new(Distance: 1.5f, Burning, "FuseHiss", "FireWhoomp"),
        ["IceBomb"] = new(Distance: 1.5f, Frozen, "FuseBeep", "FrostBurst"),
        ["Missile"] = new(Distance: 5, Hurt, "MissileThrust", "Blast"),
        ["HomingMissile"] = new(Distance: -4.5f, Hurt, "MissileThrust", "Blast"),
        ["Crawler"] = new(Distance: -4.5f, Hurt, "Clockwork", "Blast"),
        ["Cluster"] = new(Distance: 1.2f, Hurt, "FuseHiss", "BlastSmall"),
        ["PulseBomb"] = new(Distance: 3, victim => victim.isDeath, "FuseBeep", "Pulse"),
        ["PlagueBomb"] = new(Distance: 1.5f, _ => BattleManager.Current.units is [{ codeName: "Zombie" }], "PlagueBubbles"),
        ["BrickBomb"] = new(Distance: 4, victim => !victim.Exists() && BattleManager.Current.items is [{ codeName: "Brick" }],
            "FuseHiss", "Poof"),
        ["MegaBomb"] = new(Distance: 5.5f, Thrown, "FuseBeep", "BlastHuge"),
        ["Seeker"] = new(Distance: 5, Hurt, "SeekerHover", "Blast"),
        ["MysteryBox"] = new(Distance: 4, _ => HasSurprise(), "Surprise"),
        ["PowerBlast"] = new(Distance: 2, Thrown, "PowerCharge", "Blast"),
        ["PowerFire"] = new(Distance: 1.5f, Burning, "FireWhoomp"),
        ["PowerSnow"] = new(Distance: 1.5f, victim => Frozen(victim) && Camera.Main.Object.GetInChildren<Snow_Dense>() is not null,
            "Blizzard"),
        ["BlackHole"] = new(Distance: 4, victim => victim.PosMain.X < VictimX - 3, "BlackHoleHum"),
        ["PowerElectric"] = new(Distance: 1, Hurt, "Thunder"),
        ["PowerSun"] = new(Distance: 4, Burning, "Sunrise", "FireWhoomp"),
        ["PowerTornado"] = new(Distance: 2, victim => victim.PosMain.Y > 3, "TornadoGale"),
    };

    /// <summary>
    /// The seeker and the mystery box are appended singly, as they come from neither of the two
    /// lists.
    /// </summary>
    public static TheoryData<string> CodeNames =>
        [.. Explosives.All.Concat(Powers.All).Append(Seeker.Entry).Append(MysteryBox.Entry).Select(entry => entry.CodeName)];

    [Theory, MemberData(nameof(CodeNames))]
    public void Each_is_placed_from_the_palette_does_its_own_work_and_is_cleared_away(string codeName)
    {
        // A listed code name without a row here throws KeyNotFoundException, so a new bomb or
        // power needs its row in Uses.
        var use = Uses[codeName];
        using var game = TestGame.InSandbox();
        // Unlocked before the pick, so that the palette cell gives the thing itself.
        Store.Set(DataTap.UnlockKey(codeName), 1);
        // Taken before the figure and the entry are there, since both must be gone again at the
        // end.
        var empty = game.TakeCensus();
        var victim = game.SpawnUnit(x: VictimX);
        game.Pick(codeName);
        game.Tap(game.OnScreen(VictimX - use.Distance, 0.9f));
        // Explosives and machines wait to be set off by hand; the other kinds must work from the
        // tap alone.
        if (Catalogue.Entries.Single(entry => entry.CodeName == codeName).Kind is TypeMod.EXPLOSIVES or TypeMod.MACHINE)
        {
            game.RunSeconds(1.5f);
            // Proves that the sign is not already true through the fall or the mere presence of
            // the thing, which would make the later wait worthless.
            Assert.False(use.HasWorked(victim), "It went off by itself.");
            // Single also demands that the tap placed exactly one.
            var placed = Stage.Roots.Single(root => CodeNameOf(root) == codeName).Object;
            game.Select(placed.Require<Body>());
            game.Click(placed.Get<MachineController>() is null ? "Use" : "Switch");
        }

        Assert.True(game.RunUntil(() => use.HasWorked(victim), seconds: 7));
        // Only the listed sounds are required; others may be heard too.
        Assert.All(use.Sounds, sound => Assert.Contains(sound, game.Feedback.Sounds));
        game.AssertClearAllRestores(empty);
    }

    [Fact]
    public void A_grenade_waits_for_its_fuse_throws_a_crate_and_is_gone()
    {
        using var game = TestGame.InSandbox();
        var crate = game.Spawn("Crate", x: 2.6f, y: 0.6f);
        var grenade = game.Spawn("Grenade", y: 0.3f);
        grenade.Require<ActivityItem>().ActiveItem(true, isOne: true);

        // The grenade must still be there after 1.9 seconds and have thrown the crate above height
        // 2 by 3.4 seconds.
        game.RunSeconds(1.9f);
        Assert.True(grenade.Exists());
        Assert.True(game.RunUntil(() => crate.Transform.Position.Y > 2, seconds: 1.5f));
        Assert.False(grenade.Exists());
        Assert.Empty(BattleManager.Current.items);
    }

    /// <summary>
    /// The margin of 15 keeps a small knock from passing as the work of a bomb.
    /// </summary>
    private static bool Hurt(Unit victim) => victim.currentHp < victim.MaxHp - 15;

    /// <summary>
    /// Beyond x = 5.5, so a figure that is hurt but falls where it stood does not count.
    /// </summary>
    private static bool Thrown(Unit victim) => Hurt(victim) && victim.PosMain.X > VictimX + 3;

    /// <summary>
    /// At least one part must have come off; this rests on a whole figure having no fewer than 13.
    /// </summary>
    private static bool Maimed(Unit victim) => victim.bodyParts.Count < 13;

    private static bool Burning(Unit victim) => victim.bodyParts.TrueForAll(limb => limb.IsCorrosive);

    private static bool Frozen(Unit victim) => victim.bodyParts.TrueForAll(limb => limb.IsFreeze);

    /// <summary>
    /// Living things are passed over so that a figure on the stage is not taken for the surprise.
    /// Matching by prefix allows for the number at the end of a name.
    /// </summary>
    private static bool HasSurprise() => Catalogue.Entries.Any(entry => entry.Kind is not (TypeMod.LIVING or TypeMod.TOY)
        && Stage.Roots.Any(root => CodeNameOf(root).StartsWith(entry.CodeName, StringComparison.Ordinal)));

    // A pool numbers its copies, and each test spawns only the first.
    private static string CodeNameOf(Transform root) => root.Object.Name.TrimEnd('0');

    /// <param name="Distance">How far to the victim's left it is placed.</param>
    private sealed record Use(float Distance, Func<Unit, bool> HasWorked, params string[] Sounds);
}
