using Flopkin.Content.Effects;

namespace Flopkin.Content.Blocks;

/// <summary>What builder mode needs of the content: snap points, guide lines, the group and the flash of a weld.</summary>
public static class Snapping
{
    private const float FlashSeconds = 0.35f;

    public static readonly Template Group = new(BuildingObject.GroupTemplate, root =>
    {
        root.Tag = Tags.GroupBuilder;
        root.Add<GroupController>();
    });

    // Particles would hang in the air while time is stopped, so this one is a tweened sprite.
    public static readonly Template Flash = new(SnapSlide.Effect, root =>
    {
        var ring = root.Add(new SpriteRenderer { Sprite = Art.Sprite("effects/ring"), SortingLayer = SortingLayer.Effects });
        Show(0);
        Tween.Progress(root, FlashSeconds, Show).Unscaled().OnComplete(root.Destroy);

        void Show(float t)
        {
            root.Transform.LocalScale = new Vector2(float.Lerp(0.2f, 1.4f, t)) / ring.Sprite!.Size;
            ring.Color = Fx.Gold.WithAlpha(1 - t * t);
        }
    });

    internal static BuildingObject Add(SceneObject root, SpriteRenderer look, Body body, Vector2[] points) =>
        root.Add(new BuildingObject
        {
            Parent = root.Transform,
            visualTarget = look,
            Rigidbody = body,
            Points = [.. points.Select(point => root.AddChild("SnapPoint", point).Transform)],
            Lines = [.. points.Select((_, i) => root.Add(Guide(isClosest: i == 0)))],
        });

    private static LineRenderer Guide(bool isClosest) => new()
    {
        Width = isClosest ? 0.11f : 0.03f,
        Color = isClosest ? Theme.Red : Color.White.WithAlpha(0.75f),
        HasRoundEnds = isClosest,
        SortingLayer = SortingLayer.Overlay,
        SortingOrder = isClosest ? 1 : 0,
    };
}
