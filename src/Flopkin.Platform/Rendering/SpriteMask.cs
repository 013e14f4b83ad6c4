namespace Flopkin.Platform.Rendering;

/// <summary>An unseen picture that cuts the sprite renderers which ask for it. Until given a range it reaches all of them.</summary>
public sealed class SpriteMask : Component
{
    public Sprite? Sprite { get; set; }

    internal int BackRank { get; private set; }

    internal int FrontRank { get; private set; } = int.MaxValue;

    /// <summary>Limits it to the orders of one layer from the back one to the front one, both included.</summary>
    public void SetRange(SortingLayer layer, int backOrder, int frontOrder) =>
        (BackRank, FrontRank) = (Renderer.RankOf(layer, backOrder), Renderer.RankOf(layer, frontOrder));

    public bool Reaches(Renderer renderer) => renderer.Rank >= BackRank && renderer.Rank <= FrontRank;

    protected override void OnEnable() => RenderWorld.Current.Masks.Add(this);

    protected override void OnDisable() => RenderWorld.Current.Masks.Remove(this);
}
