namespace Flopkin.Game.Scene.Looks;

/// <summary>Draws a decoration just in front of the limb that it hangs on.</summary>
public sealed class MatchSortingParent : Component, IPoolObject
{
    public required SpriteRenderer sprite;

    /// <summary>Also when it starts, for what is not spawned through a pool.</summary>
    public bool isAwake;

    /// <summary>Brings what has been hung on a limb into its band. A picture of negative order stays behind the figures.</summary>
    public static void Adopt(SceneObject decoration)
    {
        foreach (var picture in decoration.GetAllInChildren<SpriteRenderer>(includeInactive: true))
        {
            if (picture is not { SortingLayer: SortingLayer.Characters, SortingOrder: >= 0 })
                continue;

            var match = picture.Get<MatchSortingParent>();
            (match ?? picture.Object.Add(new MatchSortingParent { sprite = picture, isAwake = true })).OnSpawn();
        }
    }

    public void OnSpawn()
    {
        if (Object.GetInParents<SpriteMaskRangeFixer>()?.renderer is { } limb)
            (sprite.SortingLayer, sprite.SortingOrder) = (limb.SortingLayer, limb.SortingOrder + 1);
    }

    protected override void OnStart()
    {
        if (isAwake)
            OnSpawn();
    }
}
