/*
 * Counts the sounds that buttons give in the car scenes, the maps, the shop and the workshop of
 * custom units. Each test empties the recorded voices right before a press, runs two frames and
 * passes what was heard through IsAnswer, which leaves other sounds out of the count.
 */
using Flopkin.Content.CarMode;
using Flopkin.Game.CarMode;

namespace Flopkin.Tests.Rules.UI;

/// <summary>Every press answers with exactly one sound: a click, a refusal or a reward.</summary>
public sealed class PressTests
{
    /// <summary>
    /// The presses of a row build on each other: the offer to watch an ad exists only after the
    /// purchase was refused. Each one is checked, not just the last.
    /// </summary>
    public static TheoryData<string, string[]> Presses => new()
    {
        { SceneNames.CarMenu, ["StageTab"] },
        { SceneNames.CarMenu, ["VehicleTab"] },
        { SceneNames.CarMenu, ["Card"] },
        { SceneNames.CarMenu, ["Start"] },
        { SceneNames.CarMode, ["Pause"] },
        { SceneNames.CarMode, ["Pause", "Resume"] },
        { SceneNames.MapNormal, ["Pause"] },
        { SceneNames.Arena, ["Pause"] },
        { SceneNames.MapNormal, ["Shop", "Cell2/Buy", "NotEnoughCoins/WatchAd"] },
    };

    [Theory]
    [MemberData(nameof(Presses))]
    public void A_press_answers_once(string scene, string[] presses)
    {
        using var game = new TestGame(scene);

        // So that the shop turns the purchase down.
        GameManager.Instance.SetCurrency(0);
        foreach (var press in presses)
        {
            game.Feedback.Voices.Clear();
            game.Click(press);
            // Two frames give a second, late answer the time to be heard as well.
            game.RunFrames(2);

            Assert.Single(game.Feedback.Sounds, IsAnswer);
        }
    }

    [Fact]
    public void The_hill_drive_popup_answers_its_ad_card_and_its_close()
    {
        using var game = new TestGame(SceneNames.MapNormal);
        foreach (var press in new[] { $"{Racers.All[^1].Name}/Drive", "PopupCarMode/Close" })
        {
            // The popup is made anew for each button, so the close is tested whatever the ad card
            // did to the one before.
            PopupCarMode.Create();
            game.RunFrames(2);
            game.Feedback.Voices.Clear();
            game.Click(press);
            game.RunFrames(2);

            Assert.Single(game.Feedback.Sounds, IsAnswer);
        }
    }

    [Theory]
    [InlineData("UpgradeDamage")]
    [InlineData("BuyHandPincer")]
    public void A_refusal_for_too_few_coins_is_the_one_answer(string button)
    {
        using var game = new TestGame(SceneNames.Customizes);
        GameManager.Instance.SetCurrency(0);
        game.RunFrames(2);
        game.Feedback.Voices.Clear();
        game.Click(button);
        game.RunFrames(2);

        // Comparing the whole list also rules out a click sounding beside the refusal.
        Assert.Equal([AudioManager.Refusal], game.Feedback.Sounds.Where(IsAnswer));
    }

    private static bool IsAnswer(string sound) => sound is AudioManager.ButtonClicked or AudioManager.Refusal or AudioManager.Reward;
}
