/*
 * Dresses the unit one slot at a time. SetClothes finds the slot's renderers by clothes type,
 * strips each and gives it either a sprite or, through Fasten, a solid thing jointed to the limb.
 * Dressing a slot again therefore replaces what it wore.
 */
namespace Flopkin.Game.Scene.Units;

// What it wears.
public partial class Unit
{
    public bool canWearClothes = true;

    /// <summary>The slots. Each renderer is a grandchild of the limb that wears it.</summary>
    public readonly List<SpriteRenderer> Hats = [], Shirts = [], RSleeve = [], LSleeve = [];
    public readonly List<SpriteRenderer> RPants = [], LPants = [], RShoe = [], LShoe = [];

    /// <summary>Until then its slots are empty, and nothing need look at them.</summary>
    public bool WasEverDressed { get; private set; }

    /// <summary>Dresses one slot with a picture or, with <paramref name="isValidObj"/>, with a solid thing.</summary>
    public void SetClothes(
        string codeName, ClothesType type, IReadOnlyList<Vector2> localPos, IReadOnlyList<Vector2> size,
        bool isValidObj, string visualObj)
    {
        WasEverDressed = true;
        var slot = SlotOf(type);
        // Renderers past the end of localPos keep what they wear: with three renderers and two
        // positions, the third is untouched.
        for (var k = 0; k < Math.Min(slot.Count, localPos.Count); k++)
        {
            var renderer = slot[k];
            if (!renderer.Exists())
                continue;

            renderer.Transform.LocalPosition = localPos[k];
            renderer.Transform.LocalScale = k < size.Count ? size[k] : Vector2.One;
            renderer.Sprite = null;
            // Takes off a solid thing that an earlier call fastened here.
            renderer.Transform.DestroyChildren();
            if (isValidObj)
                Fasten(visualObj, renderer);
            else
                renderer.Sprite = GUIManager.Instance.GetResourceSprite($"{codeName}{k}", TypeResourceSprite.CLOTHES);
        }
    }

    private void Fasten(string templateName, SpriteRenderer slot)
    {
        if (GUIManager.Instance.GetResourceObj(templateName, TypeResourceObj.ITEM)?.Instantiate(slot.Transform) is not { } worn)
            return;

        // The list outlasts this call while re-dressing destroys worn things, so it is pruned
        // before the new colliders join.
        ignoreCollisions.Prune();
        worn.CollectInChildren(ignoreCollisions);
        IgnoreCollisions(ignoreCollisions);
        // Items already in hand were picked up before this thing existed, so each must be told
        // again.
        foreach (var item in AllItemInHand())
            item.PassThrough(this);
        MatchSortingParent.Adopt(worn);
        // The search upwards from the slot ends at the limb's body, so the thing moves with that
        // limb.
        worn.Add(new FixedJoint { ConnectedBody = slot.Object.GetInParents<Body>() });
    }

    /// <summary>
    /// An unlisted type gets an empty list, so SetClothes then changes no renderer.
    /// </summary>
    private List<SpriteRenderer> SlotOf(ClothesType type) => type switch
    {
        ClothesType.Hat => Hats,
        ClothesType.Shirt => Shirts,
        ClothesType.RSleeve => RSleeve,
        ClothesType.LSleeve => LSleeve,
        ClothesType.RPants => RPants,
        ClothesType.LPants => LPants,
        ClothesType.RShoe => RShoe,
        ClothesType.LShoe => LShoe,
        _ => [],
    };
}
