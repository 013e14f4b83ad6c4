/*
 * Uses syringes, traps and toys as a player would, by picking, tapping and dragging, and checks
 * the effect and the sound of each. The Uses table joins an entry's name to its sound and to a
 * Play function, which returns whether the effect came about. The main test places the entry,
 * stores it in the field thing, runs Play on itself, and then clears the stage and compares it
 * with how it was. A separate test covers the falling snow.
 */
using Flopkin.Content;
using Flopkin.Content.Units;

namespace Flopkin.Tests.Entries;

public sealed class SyringeTrapAndToyTests : IDisposable
{
    /// <summary>
    /// The x at which things are placed; figures and drags are set out from it.
    /// </summary>
    private const float Spot = 1;

    /// <summary>How a player uses each entry, the sound that answers, and what has then become of the figure or the toy.</summary>
    private static readonly Dictionary<string, (string Sound, Func<SyringeTrapAndToyTests, bool> Play)> Uses = new()
    {
        ["AcidSyringe"] = ("AcidJab", t => t.Jab().bodyParts.All(limb => LimbLook.StateOf(limb) == LimbState.Corroding)),
        ["DeathSyringe"] = ("DeathJab", t => t.Jab().isDeath),
        ["FireSyringe"] = ("FireJab", t => t.Jab().bodyParts.All(limb => LimbLook.StateOf(limb) == LimbState.Burning)),
        ["FreezeSyringe"] = ("FreezeJab", t => t.Jab().bodyParts.All(limb => limb.IsFreeze)),
        ["HeartSyringe"] = ("HeartJab", t => t.Jab(unit => unit.OnShockDeath()) is { isDeath: false, currentHp: > 0 }),
        ["HeavySyringe"] = ("HeavyJab", t => t.Jab().bodyParts.Sum(limb => limb.rgBody.Mass) is > 23 and < 60),
        ["SuperSyringe"] = ("SuperJab", t => t.Jab().bodyParts.All(limb => limb.meshBreak.meshMaterial == MeshMaterial.METAL)),
        ["WeightlessSyringe"] = ("WeightlessJab",
            t => t.Jab().bodyParts.All(limb => limb is { isWeightless: true, rgBody.GravityScale: 0 })),
        ["ZombieSyringe"] = ("ZombieJab",
            t => !t.Jab().Exists() && BattleManager.Current.units is [{ codeName: "Zombie", isDeath: false }]),
        ["Spikes"] = ("SpikeStab", t => IsCut(t.DropFigure())),
        ["SawBlade"] = ("SawRip", t => IsCut(t.DropFigure())),
        ["Mine"] = ("Blast", t => t.DropFigure().isDeath && !t.thing.Exists()),
        ["Campfire"] = ("Singe", t => t.DropFigure().bodyParts.All(limb => limb.IsCorrosive)),
        ["IcePad"] = ("FigureFreeze", t => t.DropFigure().bodyParts.All(limb => limb.IsFreeze)),
        ["StickyField"] = ("Squelch", t => t.HangsUntilSwitchedOff(t.DropFigure())),
        ["Ball"] = ("BallBounce", t => t.Bounces()),
        ["Ghost"] = ("GhostWail", t => t.WandersAndDissolves()),
        ["RainCloud"] = ("RainPatter", t => t.PutsOutAFire()),
    };

    private readonly TestGame game = TestGame.InSandbox();
    /// <summary>
    /// Filled by the main test before it calls Play; the helpers below read it and would fail on
    /// null if called earlier.
    /// </summary>
    private SceneObject thing = null!;

    /// <summary>
    /// The catalogue's syringes and traps are joined with the table's keys, without duplicates. A
    /// syringe or trap that has no row in the table therefore gets a case as well, and fails at the
    /// lookup.
    /// </summary>
    public static TheoryData<string> CodeNames =>
    [
        .. Catalogue.Entries.Where(entry => entry.Kind is TypeMod.SYRINGES or TypeMod.TRAPS).Select(entry => entry.CodeName)
        .Union(Uses.Keys),
    ];

    public void Dispose() => game.Dispose();

    [Theory]
    [MemberData(nameof(CodeNames))]
    public void It_does_its_own_thing_and_clear_all_leaves_nothing(string codeName)
    {
        game.RunSeconds(1);
        // Copied into a list, so that it keeps the roots of this moment while the stage goes on
        // changing.
        var before = Stage.Roots.ToList();
        game.Pick(codeName);
        game.RunSeconds(0.5f);
        game.Tap(game.OnScreen(Spot, 4));
        // Exactly one root may carry the name; none or several throw here.
        thing = Stage.Roots.Single(root => root.Object.Name.StartsWith(codeName, StringComparison.Ordinal)).Object;

        Assert.True(Uses[codeName].Play(this));
        // Checked after Play, because the sound comes from the use and not from the placing.
        Assert.Contains(Uses[codeName].Sound, game.Feedback.Sounds);

        BattleManager.Current.ClearCacheObj();
        game.RunFrames(2);
        // Compares contents and order, so a leftover object and a missing one both fail.
        Assert.Equal(before, Stage.Roots);
        Assert.Empty(BattleManager.Current.items);
        Assert.Empty(GameManager.Instance.Timeloadings);
    }

    [Fact]
    public void Snow_falls_in_winter_only_and_ends_at_the_ground()
    {
        // The last map is the wintry one, and its weather is looked for among inactive objects as
        // it has not been chosen yet.
        var snow = BattleManager.Current.Maps[^1].GetInChildren<ClimateController>(includeInactive: true)!.weatherParticles;
        Assert.False(snow.IsPlaying);

        BattleManager.Current.SelecteMap(BattleManager.Current.Maps.Count - 1);
        game.RunSeconds(3);
        var flakes = snow.Particles.ToArray().Select(flake => flake.Position).Where(flake => MathF.Abs(flake.X) < 30).ToList();
        Assert.True(flakes.Count(Camera.Main.View.Contains) > 30);
        // Flakes in the band from -3 to -0.6 would have passed through the ground.
        Assert.DoesNotContain(flakes, flake => flake.Y is < -0.6f and > -3);
    }

    /// <summary>
    /// Asks for more than 20 lost health and a damaged picture, so a mere bump does not pass for a
    /// cut.
    /// </summary>
    private static bool IsCut(Unit unit) =>
        unit.currentHp < unit.MaxHp - 20 && unit.Object.GetAllInChildren<MeshCanBreak>().Exists(picture => picture.IsDamaged);

    /// <summary>Drags the syringe, needle first, into a figure that stands or lies to its right.</summary>
    private Unit Jab(Action<Unit>? prepare = null)
    {
        var unit = game.SpawnUnit(x: Spot + 4);
        game.RunSeconds(1);
        // Runs once the figure stands, with two seconds to follow, so that one killed here for the
        // heart syringe is lying down before the needle comes.
        prepare?.Invoke(unit);
        game.RunSeconds(2);
        game.Press(game.OnScreen(thing.Transform.Position));
        // Goes to the figure's height first, still well to its left, so the next glide is level
        // and the needle enters from the side.
        game.Glide(game.OnScreen(Spot, unit.PosMain.Y), 0.4f);
        game.Glide(game.OnScreen(unit.PosMain - new Vector2(0.5f, 0)), 0.6f);
        game.Release();
        game.RunSeconds(3.5f);
        return unit;
    }

    private Unit DropFigure()
    {
        // The trap gets time to come to rest, and the figure is then dropped from above onto where
        // it really lies.
        game.RunSeconds(2);
        var unit = game.SpawnUnit(x: thing.Transform.Position.X, y: 4);
        game.RunSeconds(3);
        return unit;
    }

    private bool HangsUntilSwitchedOff(Unit unit)
    {
        var foot = FigureYard.LimbOf(unit, Limb.FootR).Transform;
        var hung = foot.Position.Y;
        thing.Require<ActivityItem>().ActiveItem(true, isOne: true);
        game.RunSeconds(2);
        // The foot was held above 0.7 three seconds after the drop and comes down below 0.45 once
        // the field is off, so it was the field that held it.
        return hung > 0.7f && foot.Position.Y < 0.45f && !unit.isDeath;
    }

    private bool Bounces()
    {
        // The height alone could also be that of a ball that never fell; the bounce sound, which
        // the main test checks, rules that out.
        game.RunSeconds(1.55f);
        return thing.Transform.Position.Y > 2;
    }

    private bool WandersAndDissolves()
    {
        game.RunSeconds(11.5f);
        // Read about halfway through the dissolving and kept, because four seconds later the ghost
        // must no longer exist.
        var dissolved = thing.Require<ToyGhost>().spriteRenderer.Properties.GetFloat(ShaderProperties.DissolveAmount);
        var hasMoved = Vector2.Distance(thing.Transform.Position, new Vector2(Spot, 4)) > 0.5f;
        game.RunSeconds(4);
        return hasMoved && dissolved is > 0.4f and < 0.6f && !thing.Exists();
    }

    private bool PutsOutAFire()
    {
        var unit = game.SpawnUnit(x: Spot + 0.8f);
        unit.TriggerFire(FigureYard.LimbOf(unit, Limb.Chest), 0, 0.2f, 0.15f);
        game.RunSeconds(2.5f);
        var burnsWhileDry = unit.bodyParts.All(limb => limb.IsCorrosive);
        game.RunSeconds(1);
        // Both halves are needed: without the first, a fire that never caught would pass as one
        // put out by the rain.
        return burnsWhileDry && !unit.bodyParts.Exists(limb => limb.IsCorrosive);
    }
}
