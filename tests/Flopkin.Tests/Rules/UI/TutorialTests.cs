namespace Flopkin.Tests.Rules.UI;

public sealed class TutorialTests
{
    [Theory]
    [InlineData(SceneNames.MapNormal)]
    [InlineData(SceneNames.MapCanyon)]
    public void The_first_hints_wait_for_the_greetings_then_leave_and_never_return(string map)
    {
        using var game = TestGame.AtMenu();
        game.Click(map);
        game.RunSeconds(FleetingHint.ShownSeconds + 2);
        Assert.Empty(Stage.FindAll<HintLoop>());

        PopupManager.Instance.ClearAll();
        game.RunSeconds(FleetingHint.ShownSeconds - 1);
        var cards = Stage.FindAll<HintLoop>().ConvertAll(loop => loop.Object.FindDescendant("Card")!.Require<SpriteRenderer>().Bounds);
        Assert.Equal(2, cards.Count);
        Assert.False(cards[0].Overlaps(cards[1]));
        Assert.All(cards.SelectMany(card => new[] { card.Min, card.Max }), corner => Assert.Null(UiInput.ObjectAt(game.OnScreen(corner))));
        Assert.All(cards, card => Assert.Empty(PhysicsWorld.OverlapBoxAll(card.Centre, card.Size, 0, LayerMask.Of(Layers.Ground))));

        game.Tap(game.OnScreen(cards[1].Centre));
        game.RunSeconds(2);
        Assert.Single(BattleManager.Current.units);
        Assert.Empty(Stage.FindAll<FleetingHint>());

        game.Screen.OpenTutorialBegin();
        Assert.Empty(Stage.FindAll<FleetingHint>());
    }

    [Theory]
    [InlineData(RawSaveGameKey.TUTORIAL_BEGIN, "Newcomer", 7.5f, 9.5f)]
    [InlineData(RawSaveGameKey.TUTORIAL_UNIT, "Menu", 5.5f, 7.5f)]
    [InlineData(RawSaveGameKey.TUTORIAL_WEAPON, "Menu", 6.2f, 13)]
    public void A_hint_shows_its_outcome_in_every_round_and_goes_with_its_popup(
        RawSaveGameKey key, string outcome, float shownAt, float round)
    {
        using var game = TestGame.InSandbox();
        var hint = PopupTutorials.Create(key)!.Shown!;
        for (var i = 0; i < 2; i++)
        {
            game.RunSeconds(shownAt - 0.3f);
            Assert.False(hint.FindDescendant(outcome) is { IsActive: true });
            game.RunSeconds(0.6f);
            Assert.True(hint.FindDescendant(outcome) is { IsActive: true });
            game.RunSeconds(round - shownAt - 0.3f);
        }

        Assert.Null(PopupTutorials.Create(RawSaveGameKey.TUTORIAL_BEGIN_VER)!.Shown);
        game.RunFrames(2);
        Assert.False(hint.Exists());
    }

    [Fact]
    public void The_unit_tutorial_ends_in_a_fight_and_clears_the_map()
    {
        using var game = TestGame.InSandbox();
        PopupTutorialsVer2.Create(TutorialStep.BeginHighlightUnit);
        Follow(game, "Highlight", "Spot", "Spot", "Spot", "Highlight");
        var units = BattleManager.Current.units;
        Assert.Equal([true, false], units.Select(unit => unit.activityUnit.ReadyFight));
        Assert.True(game.RunUntil(() => units[1].currentHp < units[1].MaxHp, seconds: 4));
        AssertEnds(game, "OpenUnit", "FinishUnit");
    }

    [Fact]
    public void The_gun_tutorial_takes_four_shots_arms_a_unit_and_clears_the_map()
    {
        using var game = TestGame.InSandbox();
        var popup = PopupTutorialsVer2.Create(TutorialStep.ClickTabWeapon)!;
        game.RunSeconds(0.5f);
        Assert.False(game.Has("Highlight"));

        popup.PlayClickTabWeapon();
        Follow(game, "Highlight", "Highlight", "Spot", "Spot", "Highlight", "Highlight", "Highlight", "Highlight");
        game.RunSeconds(1);
        Assert.Equal(TutorialStep.ActiveToShoot, popup.Step);

        Follow(game, "Highlight", "Spot", "Highlight", "Highlight");
        Assert.True(Assert.Single(BattleManager.Current.items).IsUsed);
        var foe = BattleManager.Current.units[1];
        var health = foe.currentHp;
        Assert.True(game.RunUntil(() => foe.currentHp < health, seconds: 4));
        AssertEnds(game, "OpenGun", "FinishGun");
    }

    [Fact]
    public void Arming_without_a_unit_popup_skips_to_the_ending()
    {
        using var game = TestGame.InSandbox();
        PopupTutorialsVer2.Create(TutorialStep.ClickUnitActiveUseGun);
        Assert.True(game.Shows("Now unit ready fight!"));
        AssertEnds(game, "FinishGun");
    }

    private static void Follow(TestGame game, params string[] cues)
    {
        foreach (var cue in cues)
        {
            game.RunSeconds(1.5f);
            game.Click($"{nameof(PopupTutorialsVer2)}/{cue}");
        }
    }

    private static void AssertEnds(TestGame game, params string[] reports)
    {
        Assert.True(game.RunUntil(() => PopupTutorialsVer2.instance is null, seconds: 6));
        game.RunFrames(3);
        Assert.Empty(BattleManager.Current.units);
        Assert.Empty(BattleManager.Current.items);
        Assert.Empty(PopupManager.Instance.ActivePopups);
        Assert.Equal(reports, game.Analytics.Lines.Where(line => line.StartsWith("Tutorial(", StringComparison.Ordinal))
            .Select(line => line.Split('(', '=')[1]));
    }
}
