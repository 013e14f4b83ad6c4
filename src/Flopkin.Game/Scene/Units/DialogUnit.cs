namespace Flopkin.Game.Scene.Units;

/// <summary>A unit's speech bubble, which shows one of a mood's pictures for a while.</summary>
public sealed class DialogUnit : Component
{
    /// <summary>The bubble.</summary>
    public required SceneObject Pivot;
    public required SpriteRenderer Icon;
    public List<Sprite?> Idle = [], Painful = [], Angry = [], Death = [];

    public void Init() => Pivot.SetActive(false);

    /// <summary>Shows a mood, unless one is showing.</summary>
    public void SetStattus(TypeStatusEmoji typeStatusEmoji, float Duration)
    {
        if (Pivot.IsActive)
            return;

        var pictures = typeStatusEmoji switch
        {
            TypeStatusEmoji.Death => Death,
            TypeStatusEmoji.Painful => Painful,
            TypeStatusEmoji.Idle => Idle,
            _ => Angry,
        };
        pictures.RemoveAll(static picture => picture is null);
        if (pictures.Count == 0)
            return;

        Icon.Sprite = Rng.Pick(pictures);
        Pivot.SetActive(true);
        GameManager.Instance.SetTimeLoading(Pivot, Duration).tween.OnKill(Init);
    }

    /// <summary>Shows a mood in place of the one that is showing.</summary>
    public void SetSupplantStattus(TypeStatusEmoji typeStatusEmoji, float Duration)
    {
        ClearEmoji();
        SetStattus(typeStatusEmoji, Duration);
    }

    public void ClearEmoji()
    {
        if (Pivot.IsActive)
            GameManager.Instance.RemoveTween(Pivot);
    }
}
