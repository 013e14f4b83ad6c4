namespace Flopkin.Game.Scene.Touching;

/// <summary>Turns touches in a sandbox map into play: a press on a body drags it, and one on nothing spawns, pans or zooms.</summary>
public partial class TouchManager : Component
{
    private const float PressRadius = 0.3f;

    /// <summary>What a press can hit.</summary>
    public LayerMask layerDrag;

    public required Camera camBattle;

    /// <summary>The present touch began on nothing.</summary>
    private bool IsEmptyTouch;

    /// <summary>The sandbox's controller; null anywhere else.</summary>
    public static TouchManager? Instance => Singleton.Find<TouchManager>();

    public ModeTouch ModeTouch { get; private set; }

    private static ScreenMain? Screen => ScreenMain.Current;

    private Vector2 PointerInWorld => camBattle.ScreenToWorld(Pointer.Position);

    public void ChangeMode(ModeTouch mode)
    {
        Highlight(null);
        ModeTouch = mode;
        if (mode == ModeTouch.Normal)
            EndBuilding();
    }

    protected override void OnCreate() => Singleton.Set(this);

    protected override void OnFrame()
    {
        PlaceCamera();
        if (Pointer.WentDown)
            Press();

        if (IsEmptyTouch)
            FollowEmptyTouch();
        else
            FollowRope();
        FollowBuilderPick();

        if (Pointer.WentUp)
            Release();

        if (Pointer.Pinch != 0 && !GUIManager.Instance.IsPointerOverGameObject())
            Zoom(Pointer.Pinch, Pointer.Position);
    }

    /// <summary>A touch has begun on nothing.</summary>
    private protected virtual void OnEmptyPress()
    {
    }

    /// <summary>A touch that began on nothing has ended where it began.</summary>
    private protected virtual void OnEmptyTap() => SpawnSelected();

    private void Press()
    {
        touchStart = PointerInWorld;
        IsEmptyTouch = false;

        // While time stands still, no physics step has ended the last drag.
        EndDrag();

        if (GUIManager.Instance.IsPointerOverGameObject())
        {
            AudioManager.Instance.Play(AudioManager.ButtonClicked);
        }
        else if (ChooseHit(touchStart) is not { } hit)
        {
            IsEmptyTouch = true;
            OnEmptyPress();
        }
        else if (ModeTouch == ModeTouch.Normal)
        {
            Select(hit);
        }
        else
        {
            PickForBuilding(hit);
        }
    }

    private void Release()
    {
        EndPressHighlight();
        FinishRope();
        DropBuilderPick();
        IsEndDrag = curTarget is not null;
    }

    /// <summary>The hit nearest to the press, unless an unlock overlay is among them.</summary>
    private CastHit? ChooseHit(Vector2 point, float radius = PressRadius)
    {
        CastHit? nearest = null, hollow = null;
        foreach (var hit in PhysicsWorld.CircleCastAll(point, radius, Vector2.Zero, 0, layerDrag))
        {
            if (hit.Object.Tag == Tags.RewardAds)
                return hit;

            // A cab or a doorway stands for its thing only where nothing else is in reach: whoever sits in it comes first.
            var canBePressed = hit.Body is not null || hit.Object.Tag == Tags.WheelChest;
            if (IsHollow(hit.Collider))
                hollow ??= canBePressed ? hit : null;
            else if (canBePressed && (nearest is not { } kept || IsNearer(hit, kept, point)))
                nearest = hit;
        }

        return nearest ?? hollow;
    }

    /// <summary>Of two that the press is as near to, as when it lies on both, the one drawn in front: that is what was pressed.</summary>
    private static bool IsNearer(CastHit hit, CastHit kept, Vector2 point)
    {
        var (distance, keptDistance) = (Vector2.Distance(hit.Point, point), Vector2.Distance(kept.Point, point));
        return distance < keptDistance || distance == keptDistance && PictureOf(hit) is { } picture && PictureOf(kept) is { } keptPicture
            && picture.IsDrawnOver(keptPicture);
    }

    private static SpriteRenderer? PictureOf(CastHit hit) => hit.Object.Get<SpriteRenderer>() ?? hit.Body?.Object.Get<SpriteRenderer>();

    private static bool IsHollow(Collider collider) => collider is { IsTrigger: true, Object.Layer: Layers.Overlay };

    private void FollowEmptyTouch()
    {
        if (Touches.Count > 1)
        {
            Pinch(Touches.Get(0), Touches.Get(1));
        }
        else if (Touches.Count == 0)
        {
            IsEmptyTouch = false;
        }
        else if (Touches.Get(0) is { Phase: TouchPhase.Ended } lifted)
        {
            IsEmptyTouch = false;
            if (!lifted.HasMoved && !lifted.IsCancelled)
                OnEmptyTap();
        }
        else if (Touches.Get(0).Phase == TouchPhase.Moved)
        {
            MoveCamera(touchStart - PointerInWorld);
        }
    }
}
