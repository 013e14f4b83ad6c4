namespace Flopkin.Content.Ads;

public static class UnlockOverlays
{
    private const float Radius = 0.55f;

    /// <summary>A padlock that can be tapped. It is hidden until <see cref="UnlockAdsItem.Init"/> finds its owner locked.</summary>
    /// <param name="codeName">Given one, it finds that out for itself.</param>
    public static UnlockAdsItem UnlockOverlay(this SceneObject body, Vector2 localPosition = default, string? codeName = null)
    {
        var overlay = body.AddChild("UnlockAds", localPosition);
        (overlay.Layer, overlay.Tag) = (Layers.Overlay, Tags.RewardAds);
        overlay.SetActive(codeName is not null);
        overlay.Add(new CircleCollider { Radius = Radius, IsTrigger = true });

        var badge = overlay.AddChild("Badge");
        badge.Add(new SpriteRenderer { Sprite = Art.Sprite("props/unlock-badge", scale: 4), SortingLayer = SortingLayer.Overlay });
        badge.Add<BeckoningBadge>();
        return overlay.Add(new UnlockAdsItem { Codename = codeName ?? "", CheckLockAwake = codeName is not null });
    }
}
