namespace Flopkin.Game.Objects.Ropes;

/// <summary>A strut whose two ends stick to what they touch. With one end stuck it stays put; with both it holds rigidly.</summary>
public sealed class SolidsLinkVer2 : Component
{
    private const float PartingSeconds = 0.1f;

    public required Body HolderA, HolderB;
    public required LineRenderer LineVisual;

    /// <summary>Keeps the holders apart until the first of them sticks.</summary>
    public Joint? LooseJoint;

    private DistanceJoint? SpringJoint;
    private HingeJoint? HingeJoint;
    private ListeningEvent? ListeningEventBegin, ListeningEventEnd;

    public HolderLink? HolderBegin { get; private set; }

    public HolderLink? HolderEnd { get; private set; }

    public void ConnetLink(Collider TargetCol, HolderLink holderLink)
    {
        // Both ends on one body would fold the strut up to nothing.
        if (TargetCol.Body is not { } body || body.Transform.IsUnder(Transform) || body == HolderBegin?.Held)
            return;

        holderLink.StickTo(body);
        var notice = BattleManager.Find()?.listeningEvents.Find(TargetCol.Object.Id);
        notice?.OnBreakJoint.Add(Destroy);
        if (HolderBegin is null)
            ConnectLinkBegin(holderLink, notice);
        else
            ConnectLinkEnd(holderLink, notice);
    }

    /// <summary>Removes the whole link, a moment from now.</summary>
    public new void Destroy()
    {
        StopListening();
        After(PartingSeconds, Object.Destroy);
    }

    protected override void OnLateFrame()
    {
        if (HasLostItsHold(HolderBegin) || HasLostItsHold(HolderEnd))
            Object.Destroy();
        LineVisual.SetPoints(HolderA.DrawnAt(), HolderB.DrawnAt());
    }

    protected override void OnDestroy() => StopListening();

    private static bool HasLostItsHold(HolderLink? holder) => holder is not null && holder.Held is not { Object.IsActive: true };

    private void ConnectLinkBegin(HolderLink holder, ListeningEvent? notice)
    {
        (HolderBegin, ListeningEventBegin) = (holder, notice);
        LooseJoint?.Destroy();
        SpringJoint = holder.Object.Add(new DistanceJoint
        {
            ConnectedBody = holder.Object == HolderA.Object ? HolderB : HolderA,
            Distance = Vector2.Distance(HolderA.Position, HolderB.Position),
        });
        HingeJoint = holder.Object.Add<HingeJoint>();
    }

    private void ConnectLinkEnd(HolderLink holder, ListeningEvent? notice)
    {
        (HolderEnd, ListeningEventEnd) = (holder, notice);
        SpringJoint?.ConnectedBody = holder.Held;
        SpringJoint?.Distance = Vector2.Distance(HolderA.Position, HolderB.Position);

        // Both limits are 0, which locks the two bodies at the angle that they have to each other now.
        HingeJoint?.ConnectedBody = holder.Held;
        HingeJoint?.UseLimits = true;
    }

    private void StopListening()
    {
        ListeningEventBegin?.OnBreakJoint.Remove(Destroy);
        ListeningEventEnd?.OnBreakJoint.Remove(Destroy);
    }
}
