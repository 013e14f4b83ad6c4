/*
 * Tries bombs, traps, syringes, powers and toys, each by a recipe in Uses. The theory unlocks the
 * entry, takes a census, calls the recipe's Play, which places the thing and reports whether it
 * had its effect, then checks the sounds and that clear-all brings the census back. Recipes are
 * made by Beside for what goes off near a figure and by Dropped for what a figure meets or the
 * test watches. Three further tests cover locked powers, a grenade's fuse and falling snow.
 */
using Flopkin.Content;
using Flopkin.Content.Units;

namespace Flopkin.Tests.Entries;

/// <summary>Every bomb, trap, syringe, power and toy, from its palette cell to clear-all.</summary>
public sealed partial class EffectEntryTests : IDisposable
{
    /// <summary>
    /// Entries of these kinds must have a row in Uses; one without it fails on the lookup.
    /// </summary>
    private static readonly TypeMod[] Kinds = [TypeMod.EXPLOSIVES, TypeMod.TRAPS, TypeMod.SYRINGES, TypeMod.POWER, TypeMod.TOY];

    /// <summary>
    /// Static and shared by all cases, so a row holds no game or figure of its own; Play gets the
    /// running test as its argument.
    /// </summary>
    private static readonly Dictionary<string, Use> Uses = new()
    {
        ["Grenade"] = Beside(0.9f, Maimed, "FuseBeep", "Blast"),
        ["Dynamite"] = Beside(3, Thrown, "FuseHiss", "Blast"),
        ["FireBottle"] = Beside(1.5f, Burning, "FuseHiss", "FireWhoomp"),
        ["IceBomb"] = Beside(1.5f, Frozen, "FuseBeep", "FrostBurst"),
        ["Missile"] = Beside(5, Hurt, "MissileThrust", "Blast"),
        ["HomingMissile"] = Beside(-4.5f, Hurt, "MissileThrust", "Blast"),
        ["Crawler"] = Beside(-4.5f, Hurt, "Clockwork", "Blast"),
        ["Cluster"] = Beside(1.2f, Hurt, "FuseHiss", "BlastSmall"),
        ["PulseBomb"] = Beside(3, victim => victim.isDeath, "FuseBeep", "Pulse"),
        ["PlagueBomb"] = Beside(1.5f, _ => BattleManager.Current.units is [{ codeName: "Zombie" }], "PlagueBubbles"),
        ["BrickBomb"] = Beside(4, victim => !victim.Exists() && BattleManager.Current.items is [{ codeName: "Brick" }],
            "FuseHiss", "Poof"),
        ["MegaBomb"] = Beside(5.5f, Thrown, "FuseBeep", "BlastHuge"),
        ["Seeker"] = Beside(5, Hurt, "SeekerHover", "Blast"),
        ["MysteryBox"] = Beside(4, _ => HasSurprise(), "Surprise"),
        ["PowerBlast"] = Beside(2, Thrown, "PowerCharge", "Blast"),
        ["PowerFire"] = Beside(1.5f, Burning, "FireWhoomp"),
        ["PowerSnow"] = Beside(1.5f, victim => Frozen(victim) && Camera.Main.Object.GetInChildren<Snow_Dense>() is not null,
            "Blizzard"),
        ["BlackHole"] = Beside(4, victim => victim.PosMain.X < VictimX - 3, "BlackHoleHum"),
        ["PowerElectric"] = Beside(1, Hurt, "Thunder"),
        ["PowerSun"] = Beside(4, Burning, "Sunrise", "FireWhoomp"),
        ["PowerTornado"] = Beside(2, victim => victim.PosMain.Y > 3, "TornadoGale"),
        ["AcidSyringe"] = Dropped("AcidJab", t => t.Jab().bodyParts.All(limb => LimbLook.StateOf(limb) == LimbState.Corroding)),
        ["DeathSyringe"] = Dropped("DeathJab", t => t.Jab().isDeath),
        ["FireSyringe"] = Dropped("FireJab", t => t.Jab().bodyParts.All(limb => LimbLook.StateOf(limb) == LimbState.Burning)),
        ["FreezeSyringe"] = Dropped("FreezeJab", t => t.Jab().bodyParts.All(limb => limb.IsFreeze)),
        ["HeartSyringe"] = Dropped("HeartJab", t => t.Jab(unit => unit.OnShockDeath()) is { isDeath: false, currentHp: > 0 }),

        // Half as much again for each limb that the jab touches.
        ["HeavySyringe"] = Dropped("HeavyJab", t => t.Jab().bodyParts.Sum(limb => limb.rgBody.Mass) is > 23 and < 130),
        ["SuperSyringe"] = Dropped("SuperJab",
            t => t.Jab().bodyParts.All(limb => limb.meshBreak.meshMaterial == MeshMaterial.METAL)),
        ["WeightlessSyringe"] = Dropped("WeightlessJab",
            t => t.Jab().bodyParts.All(limb => limb is { isWeightless: true, rgBody.GravityScale: 0 })),
        ["ZombieSyringe"] = Dropped("ZombieJab",
            t => !t.Jab().Exists() && BattleManager.Current.units is [{ codeName: "Zombie", isDeath: false }]),
        ["Spikes"] = Dropped("SpikeStab", t => IsCut(t.DropFigure())),
        ["SawBlade"] = Dropped("SawRip", t => IsCut(t.DropFigure())),
        ["Mine"] = Dropped("Blast", t => t.DropFigure().isDeath && t.IsGone),
        ["Campfire"] = Dropped("Singe", t => t.DropFigure().bodyParts.All(limb => limb.IsCorrosive)),
        ["IcePad"] = Dropped("FigureFreeze", t => t.DropFigure().bodyParts.All(limb => limb.IsFreeze)),
        ["StickyField"] = Dropped("Squelch", t => t.HangsUntilSwitchedOff(t.DropFigure())),
        ["Ball"] = Dropped("BallBounce", t => t.Bounces()),
        ["Ghost"] = Dropped("GhostWail", t => t.WandersAndDissolves()),
        ["RainCloud"] = Dropped("RainPatter", t => t.PutsOutAFire()),
    };

    /// <summary>
    /// xUnit makes an instance for each case, so each recipe starts in a sandbox of its own.
    /// </summary>
    private readonly TestGame game = TestGame.InSandbox();

    /// <summary>
    /// The union works both ways: a catalogue entry without a row is still run and fails, and a row
    /// of another kind, such as the seeker, is run as well. Names in both come up once.
    /// </summary>
    public static TheoryData<string> CodeNames =>
        [.. Catalogue.Entries.Where(entry => Kinds.Contains(entry.Kind)).Select(entry => entry.CodeName).Union(Uses.Keys)];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(CodeNames))]
    public void Each_is_placed_from_the_palette_does_its_own_work_and_is_cleared_away(string codeName)
    {
        Store.Set(DataTap.UnlockKey(codeName), "Done");
        // Play spawns the figure too, so the census has to come before it.
        var empty = game.TakeCensus();

        // Play returns a bool rather than asserting, so a failure here says only that the effect
        // was missing; an early blast is reported by Beside's own message.
        Assert.True(Uses[codeName].Play(this, codeName));

        Assert.All(Uses[codeName].Sounds, sound => Assert.Contains(sound, game.Feedback.Sounds));
        game.AssertClearAllRestores(empty);
        Assert.Empty(BattleManager.Current.items);
        // Asked for besides the census: no timed loading may be left in the game manager once the
        // stage is cleared.
        Assert.Empty(GameManager.Instance.Timeloadings);
    }

    [Fact]
    public void Each_locked_power_offers_its_unlocking_with_a_picture_of_its_own()
    {
        // Holds the names of the pictures met so far; Add returns false for a repeat, so two
        // powers sharing one picture fail the test.
        HashSet<string> seen = [];
        foreach (var power in new[] { "BlackHole", "PowerElectric", "PowerSun", "PowerTornado" })
        {
            // Nothing has unlocked the power here, so the pick must bring up the popup.
            game.Pick(power);
            // Single requires exactly one popup, which is why each is closed and given half a
            // second to go before the next pick.
            var picture = Stage.FindAll<PopupUnlock>().Single().Icon.Sprite;

            Assert.NotNull(picture);
            Assert.Same(GUIManager.Instance.GetResourceSprite(power, TypeResourceSprite.ICON), picture);
            Assert.True(seen.Add(picture.Name));
            // The pick of a locked power must not make it the thing to be spawned; having nothing
            // chosen also passes.
            Assert.NotEqual(power, game.Screen.CurrentDataSpawn?.CodeName);
            game.Click("PopupUnlockAds/Close");
            game.RunSeconds(0.5f);
        }
    }

    [Fact]
    public void A_grenade_waits_for_its_fuse_throws_a_crate_and_is_gone()
    {
        var crate = game.Spawn("Crate", x: 2.6f, y: 0.6f);
        var grenade = game.Spawn("Grenade", y: 0.3f);
        grenade.Require<ActivityItem>().ActiveItem(true, isOne: true);

        // A lower bound on the fuse: the grenade may not go off within 1.9 seconds. The wait that
        // follows gives the upper one, 3.4 seconds in all.
        game.RunSeconds(1.9f);
        Assert.True(grenade.Exists());
        Assert.True(game.RunUntil(() => crate.Transform.Position.Y > 2, seconds: 1.5f));
        // Checked at the moment the crate is seen in the air, so the grenade must be gone by then.
        Assert.False(grenade.Exists());
        Assert.Empty(BattleManager.Current.items);
    }

    [Fact]
    public void Snow_falls_in_winter_only_and_ends_at_the_ground()
    {
        // The winter map is the last one. It is not selected yet, so inactive children must be
        // searched too, and its snow must be still.
        var snow = BattleManager.Current.Maps[^1].GetInChildren<ClimateController>(includeInactive: true)!.weatherParticles;
        Assert.False(snow.IsPlaying);

        // Picks the same map as the index from the end above, by its number from the start.
        BattleManager.Current.SelecteMap(BattleManager.Current.Maps.Count - 1);
        game.RunSeconds(3);
        // Copied into a list so that both checks judge the same moment; flakes 30 or more units to
        // either side are left out.
        var flakes = snow.Particles.ToArray().Select(flake => flake.Position).Where(flake => MathF.Abs(flake.X) < 30).ToList();
        Assert.True(flakes.Count(Camera.Main.View.Contains) > 30);
        // Looks for flakes that went through the ground: one at -1 fails, one at -0.5 passes, and
        // those at -3 or lower are not judged.
        Assert.DoesNotContain(flakes, flake => flake.Y is < -0.6f and > -3);
    }

    /// <param name="Play">Places the entry and uses it as a player would. True if it then has its effect.</param>
    /// <param name="Sounds">What is heard meanwhile.</param>
    private sealed record Use(Func<EffectEntryTests, string, bool> Play, params string[] Sounds);
}
