/*
 * Builds tweens whose callbacks write straight into a transform. The transform's object is the
 * target, so a tween ends with it. Start values are read when the method is called, so a later
 * Delayed does not refresh them.
 */
namespace Flopkin.Platform.Animation;

/// <summary>Tweens of a transform, each starting from where the transform is when it is made.</summary>
public static class TransformTweens
{
    public static Tween TweenPosition(this Transform transform, Vector2 to, float duration) =>
        Tween.Value(transform.Object, transform.Position, to, duration, value => transform.Position = value);

    public static Tween TweenLocalPosition(this Transform transform, Vector2 to, float duration) =>
        Tween.Value(transform.Object, transform.LocalPosition, to, duration, value => transform.LocalPosition = value);

    public static Tween TweenLocalRotation(this Transform transform, float to, float duration) =>
        Tween.Value(transform.Object, transform.LocalRotation, to, duration, value => transform.LocalRotation = value);

    public static Tween TweenScale(this Transform transform, Vector2 to, float duration) =>
        Tween.Value(transform.Object, transform.LocalScale, to, duration, value => transform.LocalScale = value);

    /// <summary>Moves in straight lines through the world waypoints, with the x axis on <paramref name="lookAt"/> if given.</summary>
    public static Tween TweenPath(this Transform transform, IEnumerable<Vector2> waypoints, float duration, Vector2? lookAt = null)
    {
        // The current position comes first, so the path has a point even without waypoints.
        Vector2[] path = [transform.Position, .. waypoints];
        var length = path.Zip(path.Skip(1), Vector2.Distance).Sum();
        return Tween.Progress(transform.Object, duration, t =>
        {
            transform.Position = PointAlong(path, t * length);
            // At the point itself there is no direction to face, so the last rotation stays.
            if (lookAt is { } point && !point.IsNear(transform.Position))
                transform.Rotation = Angles.FromDirection(point - transform.Position);
        });
    }

    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">How many degrees each swing may stray from straight back.</param>
    public static Tween ShakeScale(this Transform transform, float duration, float strength, int vibrato = 10, float randomness = 90)
    {
        var rest = transform.LocalScale;

        // More swings than frames could not be seen.
        var swings = Math.Max(2, (int)(Math.Min(vibrato, Time.TargetFrameRate) * duration));
        // The first and last offsets stay zero, so the scale starts and ends at rest. Ten swings a
        // second for 0.5 s give 5 swings and 6 offsets.
        var offsets = new Vector2[swings + 1];
        var angle = Rng.Range(0f, 360f);
        for (var i = 1; i < swings; i++)
        {
            // The first swing has full strength and later ones shrink evenly: with 5 swings, 1,
            // 0.8, 0.6 and 0.4 of it.
            offsets[i] = Angles.ToDirection(angle) * strength * (1 - (i - 1f) / swings);
            angle += 180 + Rng.Range(-randomness, randomness);
        }

        return Tween.Progress(transform.Object, duration, t =>
        {
            // At t = 1 the index would equal swings and the next offset would lie past the array;
            // capped, the blend lands on the final zero.
            var swing = Math.Min((int)(t * swings), swings - 1);
            transform.LocalScale = rest + Vector2.Lerp(offsets[swing], offsets[swing + 1], t * swings - swing);
        }).Eased(Ease.Linear);
    }

    private static Vector2 PointAlong(Vector2[] path, float distance)
    {
        for (var i = 1; i < path.Length; i++)
        {
            var leg = Vector2.Distance(path[i - 1], path[i]);
            // Distance is used up leg by leg: with legs of 3 and 4, a distance of 5 leaves 2,
            // halfway along the second.
            if (leg > 0 && distance < leg)
                return Vector2.Lerp(path[i - 1], path[i], distance / leg);
            distance -= leg;
        }

        return path[^1];
    }
}
