namespace Flopkin.Game.Scene.Units;

// Fire and acid, as they spread from limb to limb.
public partial class Unit
{
    private const float DelayPerHop = 0.05f;

    public Color BurnColor, AcidColor;

    /// <summary>Fire, acid or frost has reached a limb at some time. Until then nobody needs to look through the limbs for them.</summary>
    public bool WasEverAfflicted { get; internal set; }

    public void TriggerFire(BodyParts _bodyParts, float Delay, float Dmg, float rate) =>
        StartRoutine(StartBurning(_bodyParts, Delay, Dmg, rate));

    public IEnumerable<Wait> StartBurning(BodyParts _bodyParts, float Delay, float Dmg, float rate) =>
        Spread(_bodyParts, Delay, Dmg, rate, isAcid: false);

    public IEnumerable<Wait> StartAcid(BodyParts _bodyParts, float Delay, float Dmg, float rate) =>
        Spread(_bodyParts, Delay, Dmg, rate, isAcid: true);

    private IEnumerable<Wait> Spread(BodyParts limb, float delay, float damage, float rate, bool isAcid)
    {
        yield return Wait.Seconds(delay);
        if (!limb.Exists() || !(isAcid ? limb.IsCanCorrosive : limb is { IsCanBurn: true, IsCorrosived: false }))
            yield break;

        limb.StartBurn(isAcid ? AcidColor : BurnColor, damage, rate);
        foreach (var other in bodyParts)
        {
            if (!other.IsCorrosive && Vector2.Distance(other.Transform.Position, limb.Transform.Position) < limb.RangeDetectedBurning)
                StartRoutine(Spread(other, delay + DelayPerHop, damage, rate, isAcid));
        }
    }
}
