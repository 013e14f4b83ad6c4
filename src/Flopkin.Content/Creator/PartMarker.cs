/*
 * Frames the selected body part with four mirrored copies of one corner picture, following it
 * after each frame's movement and hiding them when nothing is selected.
 */
namespace Flopkin.Content.Creator;

/// <summary>Four corners that breathe around the picture of the selected body part.</summary>
internal sealed class PartMarker : Component
{
    private const float Breath = 0.012f, BreathRate = 5;

    private static readonly Vector2[] Sides = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    protected override void OnCreate()
    {
        foreach (var side in Sides)
        {
            var corner = Object.AddChild("Corner");
            corner.Transform.LocalScale = side;
            corner.Add(new SpriteRenderer { Sprite = Art.Sprite("menu/corner", scale: 8), SortingLayer = SortingLayer.Overlay });
        }
    }

    protected override void OnLateFrame()
    {
        var part = ScreenCreator.Instance.ChildDataPrefabs;
        if (part is not null)
            Transform.LocalPose = part.Transform.WorldPose;

        // Half the picture's size plus a sway of at most 0.012: a 2 by 1 picture has its corners
        // near (1, 0.5).
        var reach = (part?.Sprite.Sprite?.Size ?? Vector2.Zero) / 2 + new Vector2(Breath * MathF.Sin(Time.UnscaledNow * BreathRate));
        for (var i = 0; i < Sides.Length; i++)
        {
            // Children are matched to Sides by index, so OnCreate must add the corners first and
            // in that order.
            Transform.Children[i].Object.SetActive(part is not null);
            Transform.Children[i].LocalPosition = Sides[i] * reach;
        }
    }
}
