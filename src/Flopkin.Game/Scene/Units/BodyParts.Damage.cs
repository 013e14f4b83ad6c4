using Flopkin.Game.Scene.Platforming;

namespace Flopkin.Game.Scene.Units;

// Hits, impacts, holes and blood.
public sealed partial class BodyParts
{
    /// <summary>An impact that would do no more damage than this does none.</summary>
    public const float HarmlessImpact = 8;

    private const float WoundRadius = 0.12f;
    private const float SpraySeconds = 0.5f;
    private const float StainSeconds = 15;
    private const float BloodPause = 4;
    private const float TrapLift = 10;

    public string ImpactFxName = "FX_Blood";
    public IReadOnlyList<string> BreakFxNames = ["BloodBreak"];
    public bool UseBloodFx;
    public float DmgWithBleeding = 5;

    /// <summary>An impact does speed × mass × this much damage.</summary>
    public float ParameterPhysic;

    /// <summary>The half-size in pixels of the hole that an impact cuts.</summary>
    public int ParameterRangeBreakWithImpact;

    /// <summary>Every hole is larger by this share.</summary>
    public float RatioBonusMeshBreak;

    /// <summary>The colours of a wound, and of a wound upon a wound.</summary>
    public Color Minor, Major;

    public LayerMask isGround, isHideImpact, isClothes;

    /// <summary>Only on a figure that is steered by the keyboard.</summary>
    public PlayerController? playerController;

    /// <summary>Blood effects that stick to the limb.</summary>
    public readonly List<SceneObject> paticels = [];

    private bool IsFX_Blood = true;

    /// <summary>Where every weapon and effect does its damage. <paramref name="collision"/> is what hit, and gets splashed.</summary>
    public void TakeDmg(
        float dmg, IReadOnlyList<Vector2> pointHit, Transform? collision, MeshMaterial material, int rangeBreakMesh, bool _isFxInImpact)
    {
        if (!isBrokenBodyPart)
            HurtUnit(dmg);
        var isBleeding = dmg >= DmgWithBleeding;
        UpdateHpWithImpact(currentBodyPartsHP - dmg, isBleeding, pointHit, collision, material, rangeBreakMesh, _isFxInImpact);
    }

    public void UpdateHpWithImpact(
        float value, bool isBleeding, IReadOnlyList<Vector2> pointHit, Transform? collision, MeshMaterial material, int rangeBreakMesh,
        bool isFxInImpact)
    {
        if (rangeBreakMesh > 0 && meshBreak.IsContainMeshMaterial(material))
        {
            for (var i = 0; i < pointHit.Count; i++)
                meshBreak.MakeAHole(pointHit[i], rangeBreakMesh + Maths.RoundToInt(RatioBonusMeshBreak * rangeBreakMesh));
        }

        if (pointHit.Count > 0 && (value <= 0 || isBleeding) && !meshBreak.IsAllPixelClear())
            ShowFXBlood(pointHit[0], collision, isFxInImpact);
        UpdateHP(value);
    }

    public void ClearBloodsInBody()
    {
        foreach (var effect in paticels)
            effect.DespawnDelay(SpraySeconds);
        paticels.Clear();
    }

    /// <summary>The damage of an impact, at the speed that the limb had before it was stopped.</summary>
    public float DmgWithF(float parameter) => rgBody.VelocityBeforeStep.Length() * rgBody.Mass * parameter;

    public float DmgWithBodyToObj() => playerController is null ? rgBody.Velocity.Length() : 0;

    protected override void OnContactEnter(Contact contact)
    {
        var other = contact.Other.Object;
        if (isHideImpact.Contains(other.Layer))
            return;

        if (isClothes.Contains(other.Layer) && mainBody.canWearClothes)
            other.GetInParents<ClothesManager>()?.OfferTo(mainBody);
        else if (isGround.Contains(other.Layer))
            HitGround(contact);
        else if (other.Get<TrapObject>() is { } trap)
            HitTrap(trap, contact);
    }

    private void HitTrap(TrapObject trap, Contact contact)
    {
        rgBody.AddExplosionForce(trap.forceImpactDefault, contact.Point, TrapLift);
        var damage = trap.dmgDefault + DmgWithF(ParameterPhysic);
        TakeDmg(damage, contact.Points, trap.Transform, trap.canBreakMaterialDefault, trap.breakMeshDefault, false);
    }

    private void HitGround(Contact contact)
    {
        var damage = MathF.Abs(DmgWithF(ParameterPhysic));
        if (damage <= HarmlessImpact)
            return;

        mainBody.RunImpactSound();
        var isUsedUp = meshBreak.IsAllPixelClear();
        if (isUsedUp)
            ClearBloodsInBody();
        var holeRange = isUsedUp ? 0 : ParameterRangeBreakWithImpact;
        TakeDmg(damage, contact.Points, contact.Other.Transform, MeshMaterial.FLESH, holeRange, _isFxInImpact: true);
    }

    private void HurtUnit(float damage)
    {
        mainBody.UpdateHp(mainBody.currentHp - damage);
        mainBody.GiveCoin(damage, Transform.Position);
    }

    private void ShowFXBlood(Vector2 pointHit, Transform? collision, bool isFxInCol)
    {
        if (!UseBloodFx || !IsFX_Blood)
            return;

        SpawnEffect(ImpactFxName, pointHit, null)?.DespawnDelay(SpraySeconds);
        meshBreak.MakeABlood(pointHit, WoundRadius);
        if (isFxInCol && collision.Exists())
            Stain(collision, pointHit);

        IsFX_Blood = false;
        After(BloodPause, () => IsFX_Blood = true);
    }

    private void Stain(Transform target, Vector2 point)
    {
        var name = Rng.Pick(BreakFxNames);
        if (target.Object.Get<MaterialController>() is { } block)
            block.FXImpact(point, name);
        else if (SpawnEffect(name, point, target) is { } stain)
        {
            stain.Transform.Rescale(Vector2.One);
            stain.DespawnDelay(StainSeconds);
        }
    }

    private static SceneObject? SpawnEffect(string name, Vector2 position, Transform? parent) =>
        GUIManager.Instance.GetResourceObj(name, TypeResourceObj.VFX)?.Spawn(position, parent);
}
