/*
 * Takes each catalogue entry of eight kinds through three rounds in one game: worked fully and
 * cleared, cleared while running, and deleted by hand while running. Place puts the entry where
 * its kind needs it, Work picks the check that suits it, and Start sets machines and vehicles
 * going. After each round the game must match the census taken at the start, so a round that
 * leaves something behind fails the test.
 */
using Flopkin.Content;

namespace Flopkin.Tests.Entries;

/// <summary>Every block, house, rope, machine and vehicle, from its palette cell to its removal.</summary>
public sealed partial class ConstructionTests : IDisposable
{
    /// <summary>
    /// A kind added here brings its entries into the theory at once; unless Work has an arm for it,
    /// they are treated as blocks and need a MaterialController.
    /// </summary>
    private static readonly TypeMod[] Kinds =
    [
        TypeMod.BUILDS, TypeMod.OTHERS, TypeMod.HOUSE, TypeMod.ROPE,
        TypeMod.MACHINE, TypeMod.LIGHT, TypeMod.LAND_VEHICLE, TypeMod.AIR_VEHICLE,
    ];

    private readonly TestGame game = TestGame.InSandbox();

    public static TheoryData<string, TypeMod> Entries =>
        [.. Catalogue.Entries.Where(entry => Kinds.Contains(entry.Kind)).Select(entry => (entry.CodeName, entry.Kind))];

    public void Dispose() => game.Dispose();

    [Theory, MemberData(nameof(Entries))]
    public void Every_entry_comes_from_its_cell_does_its_work_and_leaves_nothing_behind(string codeName, TypeMod kind)
    {
        // Comes before the census and the first placing, as the entry must be free to place in all
        // three rounds.
        GameManager.Instance.GamerData.UnlockItem.Add(codeName);
        var empty = game.TakeCensus();

        Work(Place(codeName, kind), kind);
        game.AssertClearAllRestores(empty);

        Start(Place(codeName, kind));
        game.AssertClearAllRestores(empty);

        var thing = Place(codeName, kind);
        Start(thing);
        DeleteWithItsEnds(thing);

        // What it has fired flies on, and goes off where it lands.
        game.RunUntil(() => Stage.FindAll<ProjectileBase>().Count == 0, 5);
        // No clear-all helps in this round: what deletion leaves must vanish by itself.
        game.AssertSettlesBackTo(empty);
        Assert.Null(PopupActivityMachine.Instance);
        Assert.Null(PopupAvtivityDriving.Instance);
    }

    /// <summary>
    /// What falls from height 3 has to lose a little health on landing, which RestsAndBreaks
    /// checks, so that height matters.
    /// </summary>
    private SceneObject Place(string codeName, TypeMod kind) => kind switch
    {
        TypeMod.ROPE => TieTwoCrates(codeName).Object,
        TypeMod.HOUSE => game.Place(codeName, 0, 1),
        TypeMod.MACHINE or TypeMod.LIGHT => game.Place(codeName, 0, 1.8f),
        _ => game.Place(codeName, 0, 3),
    };

    private void Work(SceneObject thing, TypeMod kind)
    {
        // The arms for a whole kind come first, then two names, and last the default for ordinary
        // blocks.
        switch (kind, thing.Name)
        {
            case (TypeMod.MACHINE or TypeMod.LIGHT, _): WorksWhenSwitched(thing.Require<MachineController>()); break;
            case (TypeMod.LAND_VEHICLE or TypeMod.AIR_VEHICLE, _): SeatsAFigureAndDoesItsAct(thing.Require<DrivingController>()); break;
            case (TypeMod.ROPE, _): Pulls(thing.Require<RopeScript>()); break;
            case (TypeMod.HOUSE, _): BearsAFigure(thing); break;
            case (_, "Post"): StandsFast(thing.Require<Body>()); break;
            case (_, "Strut"): JoinsTwoCrates(thing); break;
            default: RestsAndBreaks(thing.Require<MaterialController>()); break;
        }
    }

    /// <summary>What is removed while it runs has the most to leave behind.</summary>
    private void Start(SceneObject thing)
    {
        game.RunSeconds(1);
        // Blocks, houses and ropes have neither controller, so for them both calls are skipped and
        // only time passes.
        thing.Get<MachineController>()?.ForceActive();
        thing.Get<DrivingController>()?.Setactive(true);
        game.RunSeconds(0.5f);
    }

    private void DeleteWithItsEnds(SceneObject thing)
    {
        // The pattern matches a rope with two or more nodes and names its first and last; anything
        // else is deleted by its first body.
        if (thing.Get<RopeScript>() is not { node: [var end, .., var begin] })
        {
            game.Delete(thing.GetInChildren<Body>()!);
            return;
        }

        // A second click on its cell puts the rope down, so that a press selects again.
        game.Pick(thing.Name);
        game.Delete(end);
        Assert.False(thing.Exists());
        Assert.Equal(0, PhysicsWorld.JointCount);
        // This end outlives the rope, so it must be deleted too before the census can match.
        game.Delete(begin);
    }
}
