namespace Flopkin.Game.Scene.Touching;

/// <summary>The arena's touch control: it spawns on touch-down and without limit, into the team of that side of the centre line.</summary>
public sealed class TouchBattleManager : TouchManager
{
    private const float AttackRange = 150;

    // Nobody collides with their own side.
    private readonly CollisionGroup Team1 = new();
    private readonly CollisionGroup Team3 = new();

    public static TouchBattleManager? InstanceTouchBattle => Singleton.Find<TouchBattleManager>();

    public override void SpamAllItem(Vector2 worldPosition, DataSpawn data)
    {
        if (!CanBePlaced(data))
            return;

        Announce(worldPosition);
        Place(worldPosition, data);
    }

    /// <summary>The arena has no popups and no ropes, and a power is not placed on a body.</summary>
    public override void HandleDoubleClick(Body body, CastHit hit)
    {
    }

    protected override void OnCreate() => Singleton.Set(this);

    private protected override void OnEmptyPress() => SpawnSelected();

    private protected override void OnEmptyTap()
    {
    }

    private protected override void Deploy(Unit unit)
    {
        var isRight = unit.Transform.Position.X > 0;
        unit.SetTeamID(isRight ? 2 : 1);
        unit.JoinSide(isRight ? Team3 : Team1);
        if (isRight)
            unit.FirstFlip();

        unit.activityUnit.ReadyFight = ScreenBattleMode._Instance is { IsBattle: true };
        unit.activityUnit.SetRangeAtk(AttackRange, showFx: false);
    }
}
