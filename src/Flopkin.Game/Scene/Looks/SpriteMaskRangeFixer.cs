namespace Flopkin.Game.Scene.Looks;

/// <summary>Gives a limb three sorting orders of its own, so that its mask cuts only what that limb wears.</summary>
public sealed class SpriteMaskRangeFixer : Component
{
    /// <summary>No band reaches this order, so whatever is to be in front of every figure starts here.</summary>
    public const int AboveAll = 31_000;

    private const int BandWidth = 3;

    // Figures that share bands are drawn through each other, so the count starts again as seldom as the orders allow.
    private const int RestartAt = 30_000;

    public SpriteRenderer? rendererClothes;

    /// <summary>The limb's picture; null until it has its band.</summary>
    public SpriteRenderer? renderer { get; private set; }

    protected override void OnStart()
    {
        if (Get<SpriteRenderer>() is not { } picture || Get<SpriteMask>() is not { } mask)
            return;

        var index = Singleton.FindOrCreate<Bands>().Next(Transform.Root.Object.Id);
        renderer = picture;
        picture.SortingOrder = index - 1;
        rendererClothes?.SortingLayer = picture.SortingLayer;
        rendererClothes?.SortingOrder = index;
        mask.Sprite = picture.Sprite;
        mask.SetRange(picture.SortingLayer, index - 2, index);
    }

    private sealed class Bands
    {
        private int index;
        private int lastFigure;

        // A restart in the middle of a figure would put its head behind its far arm.
        public int Next(int figure)
        {
            if (index >= RestartAt && figure != lastFigure)
                index = 0;
            lastFigure = figure;
            return index += BandWidth;
        }
    }
}
