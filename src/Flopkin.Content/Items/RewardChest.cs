/*
 * Builds the chest as a heavy, solid box the size of its picture, with a ChestWheel that is handed
 * the text label above it.
 */
namespace Flopkin.Content.Items;

/// <summary>The chest with a countdown over it.</summary>
public static class RewardChest
{
    public static readonly Template Template = new("WheelChest", root =>
    {
        (root.Layer, root.Tag) = (Layers.Overlay, Tags.WheelChest);
        var picture = Art.Sprite("props/reward-chest");
        root.Add(new SpriteRenderer { Sprite = picture });
        // The label is a child of the root, so locking rotation keeps it upright.
        root.Add(new Body { Mass = 8, Constraints = BodyConstraints.Rotation });
        root.Add(new BoxCollider { Size = picture.Size });
        var label = new TextRenderer { FontSize = 0.45f, OutlineColor = Kit.Theme.Ink, SortingLayer = SortingLayer.Overlay };
        root.Add(new ChestWheel { TextTime = root.AddChild("Time", new Vector2(0, 0.85f)).Add(label) });
    });
}
