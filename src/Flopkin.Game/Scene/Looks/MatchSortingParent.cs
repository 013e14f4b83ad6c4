namespace Flopkin.Game.Scene.Looks;

/// <summary>Draws a decoration just in front of the limb that it hangs on.</summary>
public sealed class MatchSortingParent : Component, IPoolObject
{
    public required SpriteRenderer sprite;

    /// <summary>Also when it starts, for what is not spawned through a pool.</summary>
    public bool isAwake;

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
