/*
 * Builds the four context popups on the shared ContextBlock, which supplies the card, the weight
 * drawer and the size panel. Each template adds its popup component first, so that buttons can
 * bind to its methods, then its own rows and finally the common body row. Panels and sliders are
 * stored back into the component, and the lambdas for lit buttons and captions read its state
 * whenever they are called.
 */
using Flopkin.Content.Screens;
using Flopkin.Game.UI.Components;

namespace Flopkin.Content.Popups;

/// <summary>The context popups of units, items, plain objects and machines.</summary>
internal static class ActivityPopups
{
    /// <summary>
    /// Team 0 means none, so there are Teams + 1 = 10 buttons, which fill two rows of five.
    /// </summary>
    private const int Teams = 9;
    /// <summary>
    /// The dial is logarithmic, so the lower bound must stay above zero. Halfway between 1 and 40
    /// on such a scale is about 6.3, not 20.5.
    /// </summary>
    private const float LeastRange = 1, MostRange = 40;

    /// <summary>A shorter press of the fire button is one shot.</summary>
    private const float SecondsToHold = 0.18f;

    private static readonly Template ForUnit = new(nameof(PopupActivityUnit), root =>
    {
        var popup = root.Add<PopupActivityUnit>();
        var block = ContextBlock.Of(popup, popup.SetWeghtless);
        var row = block.Row("UnitRow");
        popup.PivotAutoAtk = row.BarButton("AutoFight", "sword", "Fight", popup.ClickAutoAtk)
            .LitWhen(() => popup.IsSwitchLit, ButtonStyle.On).Transform;
        popup.PivotActive = row.BarButton("PickUp", "pick-up", "Pick up", popup.ClickActive).Transform;
        // SetTeamObj is assigned further down. The lambda reads it on each call, so it must not be
        // called before the drawer exists.
        row.BarButton("Team", "flag", "Team", popup.ClickTeam).LitWhen(() => popup.SetTeamObj.IsActiveSelf);
        row.BarButton("Follow", "eye", "Follow", popup.ClickFollowCamera)
            .LitWhen(() => BattleManager.Current.camUnit == popup.Target.unit, ButtonStyle.On);
        block.BodyRow(popup, popup.SetFlip);

        popup.RangePanel = block.Drawer("RangePanel");
        popup.sliderAutoAtk =
            ContextBlock.Dial(popup.RangePanel, "RangeSlider", "Fights within", "{0:0} m", LeastRange, MostRange, popup.SetRangeAtk);
        popup.SetTeamObj = block.Drawer("TeamPanel");
        TeamButtons(popup.SetTeamObj.Grid("Teams", new Vector2(68), columns: 5, ContextBlock.Gap, Insets.Symmetric(2, 6)), popup);
    });

    private static readonly Template ForItem = new(nameof(PopupActivityItem), root =>
    {
        var popup = root.Add<PopupActivityItem>();
        var block = ContextBlock.Of(popup, popup.SetWeghtless);
        var row = popup.UseRow = block.Row("ItemRow");
        // Both this button and Fire go into ActivationControls and lead to ClickActive, but only
        // Fire can also be held.
        popup.ActivationControls.Add(row.WideButton("Use", "play", "Use", popup.ClickActive).Object);

        var actions = popup.ActionObj = row.Row("Actions", ContextBlock.Gap);
        popup.pivotButtonAutoAtk = actions.BarButton("Aim", "target", "Aim", popup.ClickAutoAtk)
            .LitWhen(() => popup.IsSwitchLit, ButtonStyle.On).Transform;
        var fire = actions.IconButton("Fire", "fire", word: "Fire", style: ButtonStyle.Primary)
            .Sized(PlayLayout.ButtonWidth, PlayLayout.ButtonHeight).Object
            .Add(new HoldButtonExtension { OnlyListenPressed = true, DelayPressed = SecondsToHold });
        // A tap of 0.1 seconds ends in ClickActive. A press that outlasts 0.18 seconds goes to
        // HoldActive, and its release to UnHoldActive.
        fire.OnClick.Add(popup.ClickActive);
        fire.OnHoldButton.Add(_ => popup.HoldActive());
        fire.OnHoldEnd.Add(popup.UnHoldActive);
        popup.pivotButtonShoot = fire.Transform;
        popup.ActivationControls.Add(fire.Object);
        block.BodyRow(popup, popup.ClickFlip);
    });

    private static readonly Template ForObject = new(nameof(PopupActivityObject), root =>
    {
        var popup = root.Add<PopupActivityObject>();
        ContextBlock.Of(popup, popup.SetWeghtless).BodyRow(popup, popup.ClickFlip);
    });

    private static readonly Template ForMachine = new(nameof(PopupActivityMachine), root =>
    {
        var popup = root.Add<PopupActivityMachine>();
        var block = ContextBlock.Of(popup, popup.SetWeghtless);
        var button = block.Row("MachineRow").WideButton("Switch", "power", "Switch on", popup.ClickActive)
            .LitWhen(() => popup.IsSwitchLit, ButtonStyle.On);
        // Caption and light follow the same IsSwitchLit, so the word names what a press will do:
        // "Switch off" while lit.
        button.Object.Add(new StateWatch(() => popup.IsSwitchLit, on => button.Caption()!.Text = on ? "Switch off" : "Switch on"));
        block.BodyRow(popup, popup.ClickFlip);
    });

    /// <summary>
    /// Has to follow the templates, because static fields are initialised in textual order.
    /// </summary>
    public static readonly Template[] All = [ForUnit, ForItem, ForObject, ForMachine];

    /// <summary>A button that takes what room its row has left.</summary>
    public static Button WideButton(this SceneObject row, string name, string icon, string word, Action onClick) =>
        row.TextButton(name, word, onClick, icon: icon).Sized(PlayLayout.ButtonWidth, PlayLayout.ButtonHeight).Grow();

    private static void TeamButtons(SceneObject grid, PopupActivityUnit popup)
    {
        // The loop variable is new in each round, so each button's lambdas keep their own team
        // number.
        foreach (var team in Enumerable.Range(0, Teams + 1))
        {
            var button = grid.Button($"Team{team}", () => popup.SetTeam(team), ButtonStyle.Cell);
            // Looks up the target's team on each call, so the ring also follows a change made
            // elsewhere.
            button.Object.Add(new StateWatch(() => popup.Target.unit.teamID == team, isChosen => button.Ringed(isChosen)));
            // Teams 1 to 9 each need a sprite, from flags/team-1 to flags/team-9; raising Teams
            // calls for more.
            if (team == 0)
                button.Object.Label("Word", "None", Theme.SmallText, Theme.Ink);
            else
                button.Object.Picture("Flag", Art.Sprite($"flags/team-{team}"), 46);
        }
    }
}
