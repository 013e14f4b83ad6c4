/*
 * Lays out the controls of the driving popup: a block with the weight slider, a row with two
 * pedals around the Drive button, and a row of actions. The pedals pass a signed output to
 * ClickControllMove, and the buttons call the popup's other handlers. The popup component keeps
 * the captions and the pedal row.
 */
using Flopkin.Content.Popups;
using Flopkin.Content.Screens;
using Flopkin.Game.UI.Components;

namespace Flopkin.Content.Vehicles;

/// <summary>The context popup of a vehicle.</summary>
internal static class VehiclePopup
{
    // Full speed after a second and a half, and a standstill soon after letting go.
    private const int Throttle = 2;
    private const float Letup = 2.5f;

    // Anything lighter is flung about by its own wheels.
    private const float LeastMass = 10;

    public static readonly Template Template = new(nameof(PopupAvtivityDriving), root =>
    {
        var popup = root.Add<PopupAvtivityDriving>();
        // The slider is read when the callback runs, not while the popup is built.
        var block = ContextBlock.Of(popup, () => popup.SetWeightless(popup.sliderWeght.Value));
        popup.sliderWeght.Min = LeastMass;

        var pedals = block.Row("DriveRow");
        // The sign gives the direction: -2 drives left and 2 drives right.
        var left = Pedal(pedals, popup, "Left", "arrow-left", -Throttle);
        pedals.WideButton("Drive", "steering-wheel", "Drive", popup.ClickActiveDriving)
            .LitWhen(() => popup.Vehicle.IsMoving, ButtonStyle.On);
        // Each pedal refers to the other, so they are linked only once both exist.
        var right = Pedal(pedals, popup, "Right", "arrow-right", Throttle);
        (left.Opposite, right.Opposite) = (right, left);
        popup.ActionGroup.Add(pedals);

        var acts = block.Row("ActRow");
        popup.SwitchCaption = acts.WideButton("Switch", "power", "Switch", popup.ClickActive)
            .LitWhen(() => popup.IsSwitchLit, ButtonStyle.On).Caption();
        popup.ForceCaption = acts.WideButton("Force", "bolt", "Force", popup.ClickForceActive).Caption();
        block.BodyRow(popup, popup.ClickFlip);
    });

    private static HoldButtonExtension Pedal(SceneObject row, PopupAvtivityDriving popup, string word, string icon, int output)
    {
        // The word serves twice: "Left" is the label and makes the name DriveLeft.
        var pedal = row.IconButton("Drive" + word, icon, word: word).Sized(PlayLayout.ButtonWidth, PlayLayout.ButtonHeight).Object
            .Add(new HoldButtonExtension { ParameterWithOutput = output, RatioDown = Letup });
        pedal.OnHoldButton.Add(popup.ClickControllMove);
        return pedal;
    }
}
