namespace Flopkin.Content.Guns;

/// <summary>Gives a floating fighter its weight back. A battle could never end with one adrift under the arena's ceiling.</summary>
public sealed class Comedown : Component
{
    private const float Seconds = 3;

    private Tween? wait;

    /// <summary>Starts the unit's time in the air anew.</summary>
    public static void Postpone(Unit unit)
    {
        var comedown = unit.Get<Comedown>() ?? unit.Object.Add<Comedown>();
        comedown.wait?.Kill();
        comedown.wait = Tween.Timer(unit.Object, Seconds).OnComplete(comedown.Drop);
    }

    private void Drop() => Object.GetAllInChildren<BodyParts>().ForEach(limb => limb.SetGravity(1));
}
