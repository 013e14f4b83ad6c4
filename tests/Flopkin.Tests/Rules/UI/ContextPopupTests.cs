/*
 * Opens the popups of items, objects, machines and figures in the sandbox and checks that each
 * control acts on the selected body. Most tests spawn something, select its body, then click or
 * slide controls by name and compare the body with what the popup shows. SelectFigure does the
 * first steps for figures, whose popup is also reachable as PopupActivityUnit.Instance. The last
 * test is apart from popups and measures the output of a hold button.
 */
using Flopkin.Game.UI.Components;

namespace Flopkin.Tests.Rules.UI;

public sealed class ContextPopupTests
{
    [Theory]
    [InlineData("Sword", "PopupItem=Sword/Freeze")]
    [InlineData("WoodBlock", "PopupObject=WoodBlock/Set_Freeze")]
    [InlineData("Magnet", "PopupMachine=Magnet/Set_Freeze")]
    public void A_thing_is_frozen_weighed_flipped_and_resized_from_its_popup(string codeName, string freezeReport)
    {
        using var game = TestGame.InSandbox();
        var body = game.Spawn(codeName, y: 4).Require<Body>();
        game.Select(body);
        // The caption is spaced for reading, so the spaces are removed before it is compared with
        // the code name.
        Assert.Equal(codeName, game.Find<Label>("Card/Caption").Text.Replace(" ", ""));

        game.Click("Pin");
        var height = body.Position.Y;
        game.RunSeconds(0.5f);
        // The body was spawned in the air, so an unchanged height after half a second shows that
        // the pin holds it.
        Assert.Equal(height, body.Position.Y, 0.01f);
        Assert.Contains($"ChooseWithUser({freezeReport})", game.Analytics.Lines);

        game.Click("Weight");
        Assert.Equal(body.Mass, game.Find<Slider>("WeightSlider").Value, 0.01f);
        game.Slide("WeightSlider", 200);
        // Dragging a slider is not exact, hence the wide tolerance here and at the other slides.
        Assert.Equal(200, body.Mass, 5f);

        game.Click("Flip");
        game.Click("Size");
        // Opening one panel closes the other.
        Assert.False(game.Has("WeightSlider"));
        game.Slide("SizeY", 2);
        // The two sizes move together for a thing, so sliding Y to 2 sets X as well. The flip
        // keeps X negative, which gives (-2, 2).
        Assert.InRange(Vector2.Distance(new Vector2(-2, 2), body.Transform.LocalScale), 0, 0.05f);
        Assert.Equal(2, game.Find<Slider>("SizeX").Value, 0.05f);

        var panelHeight = UiRect.Of(game.Find("SizePanel")).ScreenBounds.Centre.Y;
        // Unpinned, the body falls, and the panel must follow it down by at least 50 pixels.
        body.Constraints = BodyConstraints.None;
        game.RunSeconds(1.5f);
        Assert.InRange(UiRect.Of(game.Find("SizePanel")).ScreenBounds.Centre.Y, 0, panelHeight - 50);
    }

    // Toys used to scale the slider's value by their own mass, so 10 kg gave a ball 6 and a cloud 20, and again at each opening.
    [Theory]
    [InlineData("Ball")]
    [InlineData("RainCloud")]
    [InlineData("MysteryBox")]
    [InlineData("WoodBlock")]
    [InlineData("Glock")]
    [InlineData("Fan")]
    public void The_weight_slider_shows_and_sets_the_mass_itself(string codeName)
    {
        using var game = TestGame.InSandbox();
        var body = game.Spawn(codeName, x: 2, y: 1).Require<Body>();
        body.Constraints = BodyConstraints.All;
        // The targets are 10, 20 and 30 kg. Each opening must start from the mass that the last
        // one left, so any scaling that builds up would show.
        for (var opening = 0; opening < 3; opening++)
        {
            var mass = body.Mass;
            game.Select(body);
            game.Click("Weight");
            var slider = game.Find<Slider>("WeightSlider");
            Assert.Equal(mass, slider.Value, 0.001f);

            game.Slide("WeightSlider", 10 * (opening + 1));
            // Slider and mass must agree closely, while the next line allows for the inexact drag.
            Assert.Equal(slider.Value, body.Mass, 0.001f);
            Assert.Equal(10 * (opening + 1), body.Mass, 3f);
            game.Click("ClosePopup");
        }
    }

    // A syringe acts by its needle, so its use and fire buttons did nothing.
    [Theory]
    [InlineData("AcidSyringe", "Aim")]
    [InlineData("ZombieSyringe", "Aim")]
    [InlineData("Glock", "Use Aim Fire")]
    [InlineData("Grenade", "Use")]
    [InlineData("Sword", "")]
    public void An_item_popup_offers_only_the_controls_that_do_something(string codeName, string controls)
    {
        using var game = TestGame.InSandbox();
        var item = game.Spawn(codeName, x: 2, y: 3).Require<ItemController>();
        game.Select(item.Rg);

        // The filter keeps the order of the array, so the expected text must list controls as Use,
        // Aim, Fire.
        Assert.Equal(controls, string.Join(' ', ((string[])["Use", "Aim", "Fire"]).Where(game.Has)));
        // The Use button is offered exactly when the item has a listener for it.
        Assert.Equal(controls.Contains("Use"), item.OnActive.HasListeners);
    }

    [Fact]
    public void The_limb_that_was_pressed_last_is_the_one_that_changes()
    {
        using var game = TestGame.InSandbox();
        var unit = SelectFigure(game);
        // The popup is kept here to show that selecting another limb retargets it and does not
        // open a new one.
        var (popup, head) = (PopupActivityUnit.Instance, unit.Object.FindDescendant("Head")!.Require<Body>());
        var chestMass = unit.rgMainMovement.Mass;

        game.Click("Weight");
        game.Select(head);
        Assert.Same(popup, PopupActivityUnit.Instance);
        Assert.Equal("Head", popup!.text.Text);
        Assert.Equal(head.Mass, popup.sliderWeght.Value, 0.01f);

        game.Slide("WeightSlider", 4);
        game.Click("Size");
        game.Slide("SizeX", 2);
        game.Click("Pin");
        Assert.Equal(4, head.Mass, 0.1f);
        // The chest was selected first, so its unchanged mass shows that the slider let go of it.
        Assert.Equal(chestMass, unit.rgMainMovement.Mass);
        // A limb's sizes are independent, unlike those of a thing: X becomes 2 and Y stays 1.
        Assert.InRange(Vector2.Distance(new Vector2(2, 1), head.Transform.LocalScale), 0, 0.05f);
        Assert.Equal(BodyConstraints.All, head.Constraints);
        Assert.True(popup.IsFreezeLit);

        game.Select(unit.Object.FindDescendant("ShinR")!.Require<Body>());
        // The light follows the selected limb, and only the head was pinned.
        Assert.False(popup.IsFreezeLit);
        Assert.Matches("^(Right|Left) Shin$", popup.text.Text);

        // An arm is lighter than the least that a head may weigh.
        var other = game.SpawnUnit(x: 3);
        game.RunSeconds(1);
        game.Select(other.Object.FindDescendant("Head")!.Require<Body>());
        var arm = other.Object.FindDescendant("UpperArmL")!.Require<Body>();
        game.Select(arm);
        // The slider's range must be set for the new limb before its value, or the head's minimum
        // would hold the arm's lighter mass up.
        Assert.Equal(arm.Mass, PopupActivityUnit.Instance!.sliderWeght.Value, 0.01f);
    }

    [Fact]
    public void A_figure_takes_its_orders_from_its_popup()
    {
        using var game = TestGame.InSandbox();
        var sword = game.Spawn("Sword", x: 1, y: 0.5f).Require<ItemController>();
        var unit = SelectFigure(game);

        // The order matters: Team opens the choice in which Team3 is found, and AutoFight brings
        // up the range slider used below.
        foreach (var control in (string[])["PickUp", "Flip", "Team", "Team3", "Follow", "AutoFight"])
            game.Click(control);
        Assert.Same(unit, sword.User);
        Assert.Same(unit, BattleManager.Current.camUnit);
        // The range is 8 until the slider changes it.
        Assert.Equal((true, 3, true, 8f), (unit.xDirView < 0, unit.teamID, unit.activityUnit.ReadyFight, unit.activityUnit.RangeLockAt));

        game.Slide("RangeSlider", 20);
        Assert.Equal(20, unit.activityUnit.RangeLockAt, 0.5f);

        // A second click turns fighting off and takes the slider away.
        game.Click("AutoFight");
        Assert.False(unit.activityUnit.ReadyFight || game.Has("RangeSlider"));
    }

    [Fact]
    public void An_item_is_used_once_aimed_and_fired_for_as_long_as_the_button_is_held()
    {
        using var game = TestGame.InSandbox();
        var item = game.Spawn("Sword", x: 3, y: 4).Require<ItemController>();
        var (uses, releases) = (0, 0);
        (item.Activity().IsAutoAtkUIValued, item.Activity().RateReload) = (true, 0.3f);
        item.OnActive.Add(_ => uses++);
        item.UnActiveShootEvent.Add(() => releases++);
        game.Select(item.Rg);

        game.Click("Aim");
        game.Click("Use");
        game.RunSeconds(1);
        game.Click("Fire");
        game.RunSeconds(1);
        // One use comes from Use and one from the short press on Fire.
        Assert.Equal(2, uses);
        Assert.InRange(item.Rg.Position.Y, 2, 4);

        game.Hold("Fire");
        game.RunSeconds(1);
        game.Release();
        game.RunSeconds(1);
        // A second of holding at a reload of 0.3 s adds three uses, making five. The extra second
        // after the release adds none.
        Assert.Equal((5, 1), (uses, releases));
    }

    [Theory]
    [InlineData("ClosePopup")]
    [InlineData("Undo")]
    [InlineData("Delete")]
    [InlineData("Clear")]
    [InlineData("Hide")]
    [InlineData("TabMELEE")]
    [InlineData("Build")]
    [InlineData("death")]
    [InlineData("another thing")]
    public void The_popup_is_closed_by(string cause)
    {
        // The block stands at x 3, away from the figure, so that it can be selected as the other
        // thing.
        using var game = TestGame.InSandbox();
        var block = game.Spawn("WoodBlock", x: 3).Require<Body>();
        var unit = SelectFigure(game);
        Assert.NotNull(PopupActivityUnit.Instance);

        // These two causes are not controls, so they are carried out directly; the remaining names
        // are clicked.
        if (cause == "death")
            unit.OnShockDeath();
        else if (cause == "another thing")
            game.Select(block);
        else
            game.Click(cause);
        game.RunFrames(2);

        Assert.Null(PopupActivityUnit.Instance);
    }

    [Fact]
    public void A_hold_grows_falls_back_and_ends_with_one_zero()
    {
        using var game = TestGame.InSandbox();
        // The output is this factor times the seconds held, so it runs downwards here.
        var hold = game.Find("Undo").Add(new HoldButtonExtension { ParameterWithOutput = -1 });
        var outputs = new List<float>();
        hold.OnHoldButton.Add(output => outputs.Add(output.data));

        game.Hold("Undo");
        game.RunSeconds(0.7f);
        game.Release();
        game.RunSeconds(0.5f);
        Assert.Equal(-0.7f, outputs.Min(), 0.03f);
        // Half a second after the release, half of the 0.7 is gone, so the output falls back
        // gradually.
        Assert.Equal(-0.35f, outputs[^1], 0.03f);

        game.RunSeconds(1);
        // The value before the last is still negative, so zero was sent once and not repeated.
        Assert.True(outputs is [.., < 0, 0]);
    }

    /// <summary>
    /// The figure gets a second to settle before its main body is selected, which opens the popup
    /// on the chest.
    /// </summary>
    private static Unit SelectFigure(TestGame game)
    {
        var unit = game.SpawnUnit();
        game.RunSeconds(1);
        game.Select(unit.rgMainMovement);
        return unit;
    }
}
