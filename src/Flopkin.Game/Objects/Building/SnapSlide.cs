namespace Flopkin.Game.Objects.Building;

/// <summary>The glide of a dropped block or group to its snap point. One runs at a time, even while time is stopped.</summary>
public sealed class SnapSlide
{
    public const string Sound = "BlockSnap";
    public const string Effect = "SnapVFX";

    private readonly Tween tween;
    private readonly Action arrive;

    private SnapSlide(Transform mover, Transform from, Transform to, float seconds, Action join)
    {
        var goal = mover.Position + to.Position - from.Position;
        arrive = () =>
        {
            mover.Position = goal;
            if (!from.Exists() || !to.Exists())
                return;

            join();
            AudioManager.Instance.Play(Sound);
            GUIManager.Instance.GetResourceObj(Effect, TypeResourceObj.VFX)?.Instantiate(to.Position);
        };
        tween = mover.TweenPosition(goal, seconds).Eased(Ease.Linear).Unscaled().OnComplete(arrive);
    }

    /// <summary>Completes the slide that is under way, so that nothing is welded after the player has moved it elsewhere.</summary>
    public static void Finish()
    {
        if (Singleton.Find<SnapSlide>() is not { tween.IsActive: true } slide)
            return;

        slide.tween.Kill();
        slide.arrive();
    }

    /// <summary>Brings two snap points together, and then joins what they are on, if both are still there.</summary>
    internal static void Start(Transform mover, Transform from, Transform to, float seconds, Action join) =>
        Singleton.Set(new SnapSlide(mover, from, to, seconds, join));
}
