namespace Flopkin.Game.Scene.Touching;

/// <summary>The arena's touch control: it spawns on touch-down and without limit, into the team of that side of the centre line.</summary>
public sealed class TouchBattleManager : TouchManager
{
    private const float AttackRange = 150;
    private const int LeftTeam = 1, RightTeam = 2;

    // Nobody collides with their own side.
    private readonly CollisionGroup Team1 = new() { IsCrowd = true };
    private readonly CollisionGroup Team3 = new() { IsCrowd = true };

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

    /// <summary>The unit, and whatever it comes to hold, passes through the rest of that team.</summary>
    public void DisableDetechColliderWithTeam(Unit unit, int team) => unit.JoinSide(team == RightTeam ? Team3 : Team1);

    protected override void OnCreate() => Singleton.Set(this);

    private protected override void OnEmptyPress() => SpawnSelected();

    private protected override void OnEmptyTap()
    {
    }

    private protected override void Deploy(Unit unit)
    {
        var isRight = unit.Transform.Position.X > 0;
        unit.SetTeamID(isRight ? RightTeam : LeftTeam);
        DisableDetechColliderWithTeam(unit, unit.teamID);
        if (isRight)
            unit.FirstFlip();

        unit.activityUnit.ReadyFight = ScreenBattleMode._Instance is { IsBattle: true };
        unit.activityUnit.SetRangeAtk(AttackRange, showFx: false);
    }
}
