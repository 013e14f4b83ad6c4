/*
 * Plays the same round of creator, customizer, map and arena over and over in one game, and
 * compares what HeapCount finds after each. The comparison is exact, so a count that shrinks fails
 * just as one that grows. Each round begins and ends at the menu, which Leave checks, so that the
 * counts are taken in the same place.
 */
using Flopkin.Content;

namespace Flopkin.Tests.Endurance;

public sealed class LeakTests(ITestOutputHelper output) : IDisposable
{
    // Every fill gets its share of each kind, so that none has more figures than a map allows.
    private const int Fills = 5;

    private readonly TestGame game = new(SceneNames.MapNormal);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Rounds_of_filling_clearing_and_going_through_the_menu_leave_nothing_behind()
    {
        // Without a network the menu comes at once.
        game.Network.IsReachable = false;

        // Some minutes of play would otherwise bring the rating popup, and a bundle's cells to the palette.
        game.WinAllRewards();
        Store.Set("voted", 2);
        game.Click("Pause");
        Leave();

        // The first round sets the measure, so things made on a first visit and kept from then on
        // are not taken for leaks.
        var first = PlayRound();
        for (var round = 2; round <= Soak.Size(slice: 3, full: 50); round++)
        {
            var counts = PlayRound();
            Assert.True(counts == first, $"After round 1: {first}\nAfter round {round}: {counts}");
        }

        output.WriteLine($"After every round: {first}");
    }

    private string PlayRound()
    {
        Enter("Creator");
        game.StartMod();
        game.Click("Back");
        Leave();

        Enter("Customizer");
        Leave("Menu");

        Enter(SceneNames.MapNormal);
        // Entries are dealt out in turn: the first fill takes numbers 0, 5, 10 and so on, the
        // second 1, 6, 11. The lookup then parts ropes from the rest, as a rope needs two bodies
        // to hang between.
        for (var fill = 0; fill < Fills; fill++)
            FillAndClear(Catalogue.Entries.Where((_, i) => i % Fills == fill).ToLookup(entry => entry.Kind == TypeMod.ROPE));
        game.Click("Pause");
        Leave();

        Enter("Arena");
        new Battle(figures: 6).Start();
        game.RunSeconds(2);
        game.Click("Pause");
        Leave();

        // Gives whatever is still running down after the arena time to end before it is counted.
        game.RunSeconds(3);
        return string.Join(", ", HeapCount.Of(game.Engine).Select(count => $"{count.Value} {count.Key}"));
    }

    private void FillAndClear(ILookup<bool, Entry> byIsRope)
    {
        var (left, right) = (game.Spawn("Crate", x: 0, y: 6).Require<Body>(), game.Spawn("Crate", x: 3, y: 6).Require<Body>());
        foreach (var rope in byIsRope[true])
            game.Tie(rope.CodeName, left, right);

        var things = byIsRope[false].Select((entry, i) => game.Spawn(entry.CodeName, x: 1.5f * i - 20, y: 2)).ToList();
        game.RunSeconds(0.2f);
        // Things may have been destroyed in the time just run, and not all have something to
        // activate, so both are allowed for.
        things.ForEach(thing => thing.OrNull()?.Get<ActivityItem>()?.ActiveItem(true, isOne: true));
        game.Click("Fight");
        game.RunSeconds(1);
        game.Click("Clear");
    }

    private void Enter(string card)
    {
        game.Click(card);
        game.RunFrames(3);
        // The daily popup may come up on entering, and is hidden before the next click.
        PopupDaily.instance?.Hide();
    }

    private void Leave(string button = "Menu")
    {
        game.Click(button);
        game.RunSeconds(0.5f);
        Assert.NotNull(PopupMenu.instance);
    }
}
