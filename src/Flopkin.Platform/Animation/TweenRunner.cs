/*
 * Holds the tweens and advances them in the order they were added. Finished ones leave only at the
 * end of Advance, so indices stay valid while callbacks add or kill tweens.
 */
namespace Flopkin.Platform.Animation;

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void KillAll(SceneObject target)
    {
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            if (tweens[i].Target == target)
                tweens[i].Kill();
        }
    }

    public void Advance()
    {
        // Tweens that callbacks add during this pass wait for the next one.
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            // A battle keeps up to two for each figure, and each asks its target whether it is gone.
            if (i + Prefetch.Lead < count)
            {
                Prefetch.Of(tweens[i + Prefetch.Lead]);
                Prefetch.Of(tweens[i + Prefetch.Lead / 2].Target, bytes: 128);
            }

            var tween = tweens[i];
            try
            {
                if (tween.IsActive)
                    tween.Advance();
            }
            catch (Exception fault) when (Engine.Current.Absorbs(fault, $"A tween of {tween.Target}"))
            {
                // Ends the tween without its killed callback, so it is not run again after an
                // absorbed exception.
                tween.Abandon();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
