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
        if (hit.Body is not { } body
            || BattleManager.Current.OwnerOf(body.Transform).Object.GetInChildren<BuildingObject>() is not { } block)
            return;

        SnapSlide.Finish();
        (LastTarget, LastScreenPos) = (body, PointerInWorld);
        CurBuilderData = block.g_control is { } group ? new(group.Transform, null, group) : new(block.Parent, block, null);
        LastBuilderData = new BuilderPick(block);
        Highlight(block.visualTarget, PopupBuilderActivity.Create());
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
