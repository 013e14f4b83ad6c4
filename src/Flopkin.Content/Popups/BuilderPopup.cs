/*
 * Builds the block's popup: a row of four buttons, three of which go with a hidden drawer for
 * moving, weight or size. The component is added first with its step sizes, and the drawers and
 * sliders are stored in it as they are made. The buttons' lambdas read those fields later, which
 * is why the row can come before its drawers.
 */
using Flopkin.Content.Screens;
using static Flopkin.Game.UI.Context.PopupBuilderActivity;

namespace Flopkin.Content.Popups;

/// <summary>The context popup of a block in builder mode.</summary>
internal static class BuilderPopup
{
    public static readonly Template Template = new(nameof(PopupBuilderActivity), root =>
    {
        // Set the steps here, before the pad is built: the captions of the small turns read
        // StepRotate once, giving "5°", and do not follow later changes.
        var popup = root.Add(new PopupBuilderActivity { StepMove = 0.25f, StepRotate = 5 });
        var block = ContextBlock.Of(popup);
        var row = block.Row("BuilderRow");
        row.BarButton("Move", "move", "Move", popup.OnClickPositions).LitWhen(() => popup.positions.IsActiveSelf);
        row.BarButton("Weight", "weight", "Weight", popup.ClickWeightless).LitWhen(() => popup.WeightPanel.IsActiveSelf);
        row.BarButton("Size", "resize", "Size", popup.ClickReSizeless).LitWhen(() => popup.SizePanel.IsActiveSelf);
        var ungroup = row.BarButton("Ungroup", "unlink", "Detach", popup.ClickUnGroup);
        // The watch yields true for a block that is not grouped, and the negation then disables
        // Detach.
        ungroup.Object.Add(new StateWatch(() => !popup.IsGrouped, isSingle => ungroup.IsInteractable = !isSingle));

        popup.positions = block.Drawer("MovePanel");
        // Four columns put the four moves in the upper row and the four turns below. Arguments
        // carry only the direction: 1 is right, up or a left turn.
        var pad = popup.positions.Grid(
            "Pad", new Vector2(PlayLayout.ButtonWidth, PlayLayout.ButtonHeight), columns: 4, ContextBlock.Gap, Insets.Symmetric(0, 6));
        pad.BarButton("MoveLeft", "arrow-left", "Left", () => popup.ClickMoveRight(-1));
        pad.BarButton("MoveUp", "arrow-up", "Up", () => popup.ClickMoveUp(1));
        pad.BarButton("MoveDown", "arrow-down", "Down", () => popup.ClickMoveUp(-1));
        pad.BarButton("MoveRight", "arrow-right", "Right", () => popup.ClickMoveRight(1));
        pad.BarButton("TurnLeft45", "rotate-left", "45°", () => popup.ClickRotate45(1));
        pad.BarButton("TurnLeft", "rotate-left", $"{popup.StepRotate}°", () => popup.ClickRotate(1));
        pad.BarButton("TurnRight", "rotate-right", $"{popup.StepRotate}°", () => popup.ClickRotate(-1));
        pad.BarButton("TurnRight45", "rotate-right", "45°", () => popup.ClickRotate45(-1));

        popup.WeightPanel = block.Drawer("WeightPanel");
        // LeastWeight and the other bounds come from PopupBuilderActivity through the static
        // using, not from ContextBlock's own limits.
        popup.sliderWeight =
            ContextBlock.Dial(popup.WeightPanel, "WeightSlider", "Weight", "{0:0.#} kg", LeastWeight, MostWeight, popup.ChangeWeight);
        popup.SizePanel = block.Drawer("SizePanel");
        popup.sliderResize =
            ContextBlock.Dial(popup.SizePanel, "SizeSlider", "Size", "× {0:0.0}", LeastSize, MostSize, popup.ChangeReSize);
    });
}
