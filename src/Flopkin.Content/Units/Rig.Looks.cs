namespace Flopkin.Content.Units;

// What only shows: sorting bands, the states of the limbs, and the speech bubble.
public sealed partial class Rig
{
    private static readonly Vector2 BubbleTail = new(8, 42);
    private static readonly Vector2 BubbleFace = new Vector2(13, 25) / Sprite.SvgPixelsPerUnit;

    /// <summary>The last step, once the figure has everything that hangs on its limbs.</summary>
    internal void AddLooks()
    {
        var looks = AllLimbs.Select(AddBand).ToArray();
        Root.Add(new FigureStates { Unit = Unit, Limbs = looks });
        Root.Add(new Moods { Unit = Unit, Dialog = AddBubble() });
    }

    private static List<Sprite?> Faces(string mood) => [Art.Sprite($"moods/{mood}-1"), Art.Sprite($"moods/{mood}-2")];

    // Bands are handed out in the order of the limbs, so each figure is drawn whole, from its far arm to its near one.
    private LimbLook AddBand(Limb limb)
    {
        var (part, worn) = (this[limb].Object, clothes.GetValueOrDefault(limb));
        part.Add<SpriteMask>();
        part.Add(new SpriteMaskRangeFixer { rendererClothes = worn });
        foreach (var extra in part.Transform.Children)
            MatchSortingParent.Adopt(extra.Object);

        // Hats and shirts reach beyond their limb, and its mask would trim them to its outline.
        var isSnug = limb is not (Limb.Head or Limb.Chest);
        var skin = part.Add<MaterialPropertyController>();
        return new LimbLook(this[limb], skin, worn?.Object.Add<MaterialPropertyController>(), isSnug);
    }

    private DialogUnit AddBubble()
    {
        var bubble = Root.AddChild("Bubble");
        bubble.Add(new SpeechBubble { Head = this[Limb.Head].Transform });
        bubble.Add(new SpriteRenderer { Sprite = Art.Sprite("moods/bubble", BubbleTail), SortingLayer = SortingLayer.Overlay });
        var dialog = Root.Add(new DialogUnit
        {
            Pivot = bubble,
            Icon = bubble.AddChild("Face", BubbleFace).Add(new SpriteRenderer { SortingLayer = SortingLayer.Overlay }),
            Idle = Faces("idle"),
            Painful = Faces("pain"),
            Angry = Faces("anger"),
            Death = Faces("death"),
        });
        dialog.Init();
        return dialog;
    }
}
