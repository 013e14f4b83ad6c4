namespace Flopkin.Game.Scene.Touching;

// Builder mode. No physics step runs, so blocks are moved by their transforms, frame by frame.
public partial class TouchManager
{
    /// <summary>Where in the world the pointer was when the pick last moved.</summary>
    private Vector2 LastScreenPos;

    public BuilderData? CurBuilderData { get; private set; }

    public BuilderPick? LastBuilderData { get; private set; }

    private void PickForBuilding(CastHit hit)
    {
        if (hit.Body is not { } body)
            return;

        SnapSlide.Finish();
        (LastTarget, LastScreenPos) = (body, PointerInWorld);
        var owner = BattleManager.Current.OwnerOf(body.Transform);
        if (owner.Object.GetInChildren<BuildingObject>() is { } block)
        {
            CurBuilderData = block.g_control is { } group ? new(group.Transform, null, group) : new(block.Parent, block, null);
            LastBuilderData = new BuilderPick(block);
            Highlight(block.visualTarget);
            PopupBuilderActivity.Create();
            return;
        }

        // The builder's list offers crates and posts too, and they have to be put in place somehow.
        CurBuilderData = hit.Object.Layer == Layers.Block ? new BuilderData(owner, null, null) : null;
        Highlight(body.Get<ActivityObject>()?.Visual ?? body.Get<SpriteRenderer>());
        PopupBuilderActivity.instance?.OnCloseBtnClick();
    }

    private void FollowBuilderPick()
    {
        if (CurBuilderData is not { } pick || !pick.Target.Exists())
            return;

        pick.Target.Position += PointerInWorld - LastScreenPos;
        LastScreenPos = PointerInWorld;
        pick.buildingObject?.OnSelection();
        pick.group?.OnSelection();
    }

    private void DropBuilderPick()
    {
        CurBuilderData?.buildingObject.OrNull()?.OnSelected();
        CurBuilderData?.group.OrNull()?.OnSelected();
        CurBuilderData = null;
    }

    /// <summary>Everything is welded before time runs again.</summary>
    private void EndBuilding()
    {
        DropBuilderPick();
        SnapSlide.Finish();
        LastBuilderData = null;
        PopupBuilderActivity.instance?.OnCloseBtnClick();
    }
}
