using Flopkin.Content.Ads;

namespace Flopkin.Content.Items;

/// <summary>Builds what every hand-held item has, and keeps the parts for its family to add to.</summary>
public sealed class ItemParts
{
    private static readonly PhysicsMaterial Surface = new(Friction: 0.6f, Bounciness: 0.1f);

    public ItemParts(SceneObject root, string codeName, Item item)
    {
        (Root, Item) = (root, item);
        root.Layer = Layers.Item;
        Body = root.Add(new Body { Mass = item.Mass, AngularDamping = 0.6f });
        Frame = root.AddChild("Body");

        var sprite = Art.Sprite(item.Art, item.Grip);
        var visual = Frame.AddChild("Visual");
        Picture = visual.Add(new SpriteRenderer { Sprite = sprite, SortingLayer = SortingLayer.Characters });
        var split = item.HandleBelow is { } row ? ToLocal(new Vector2(0, row)).Y : float.NegativeInfinity;
        Collider = visual.Add(item.Shape?.Invoke() ?? Wrap(sprite, split, float.PositiveInfinity));

        Controller = root.Add(new ItemController
        {
            codeName = codeName,
            model = Picture,
            body = Frame.Transform,
            visualCol = Collider,
            handleCol = item.HandleBelow is null ? null : Frame.AddChild("Handle").Add(Wrap(sprite, float.NegativeInfinity, split)),
            TypeWeapon = item.Type,
            Weight = item.Mass,
            Dmg = item.Damage,
            ParameterPhysic = item.DamagePerMomentum,
            ParameterForceImpact = item.Push,
            ParameterRangeBreakBody = item.Hole,
            CanBreakMaterial = item.Breaks,
            RangeUse = item.Range,
            ValueAnimATK_R = item.Hold.Right,
            ValueAnimATK_L = item.Hold.Left,
            angularR = item.Angle,
            angularL = item.Angle,
            IsTwoHand = item.IsTwoHanded,
            IsEyeSlot = item.IsWornOnHead,
            itemImpactSound = item.Sound,
        });

        if (sprite.Size.Y > sprite.Size.X)
            root.Add(new Topple { Body = Body, Item = Controller });

        Activity = root.Add(item.MakeActivity());
        Activity.DirectionPoint = root.AddChild("Direction", Vector2.UnitX).Transform;
        Activity.UnlockAds = root.UnlockOverlay();
    }

    public Item Item { get; }

    public SceneObject Root { get; }

    public Body Body { get; }

    /// <summary>The drawing's own axes, with the grip at their origin. It turns by <see cref="Item.Angle"/> in a hand.</summary>
    public SceneObject Frame { get; }

    public SpriteRenderer Picture { get; }

    public Collider Collider { get; }

    public ItemController Controller { get; }

    /// <summary>Its direction point lies one unit along the root's x axis: along the forearm, once it is held.</summary>
    public ActivityItem Activity { get; }

    /// <summary>A point of the drawing, in units from the grip.</summary>
    public Vector2 ToLocal(Vector2 point) => new Drawn(Frame, Item.Grip).ToLocal(point);

    /// <summary>Adds a child at a point of the drawing, such as a muzzle or a fuse.</summary>
    public SceneObject Attach(string name, Vector2 point) => Frame.AddChild(name, ToLocal(point));

    /// <summary>Adds an action that every activation of the item sets off.</summary>
    public T AddAction<T>(T action) where T : ActionBase
    {
        Controller.OnActive.Add(Root.Add(action).OnActiveItem);
        return action;
    }

    private static PolygonCollider Wrap(Sprite sprite, float bottom, float top) =>
        new() { Points = Hull.Of(sprite, bottom, top), Material = Surface };
}
