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
        var count = tweens.Count;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            try
            {
                if (tween.IsActive)
                    tween.Advance();
            }
            catch (Exception fault) when (Engine.Current.Absorbs(fault, $"A tween of {tween.Target}"))
            {
                tween.Abandon();
            }
        }

        tweens.RemoveAll(static tween => !tween.IsActive);
    }
}
