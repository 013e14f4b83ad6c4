/*
 * Gathers the colliders in range, traces each through its limb to the unit that owns it, and has
 * Conversion replace that unit if its codeName is listed.
 */
namespace Flopkin.Game.Objects.Effects;

/// <summary>Turns the units of some kinds that are in range into units of another.</summary>
public sealed class BombConvertible : EffectBase
{
    public bool isShowFX = true;
    public IReadOnlyList<string> codenamesTarget = [];
    public required string codenameConvert;

    private readonly List<int> mainIDObjConverted = [];

    public override void Use()
    {
        using var caught = CollidersInRange(Tangible);
        if (isShowFX)
            ShowEffect();

        foreach (var collider in caught.Items)
        {
            if (collider.Body is not { } body || LimbOf(body)?.mainBody is not { } unit)
                continue;

            // A unit turns up once for each of its colliders in range, so the id noted after a
            // successful conversion keeps the later ones from converting it again.
            if (!mainIDObjConverted.Contains(unit.Object.Id) && codenamesTarget.Contains(unit.codeName)
                && Conversion.Convert(unit, codenameConvert) is not null)
            {
                mainIDObjConverted.Add(unit.Object.Id);
            }
        }
    }
}
