namespace Flopkin.Game.Creator;

/// <summary>Gives a spawned unit the pictures and limb settings of a mod.</summary>
public sealed class ApplyDataSetupMod : Component
{
    /// <summary>Set by the spawner, before the unit initialises.</summary>
    public DataSetupMod? dataMod;

    public void Setup(ActivityUnit activityUnit)
    {
        var unit = activityUnit.unit;
        var weightBefore = WeightOf(unit);
        unit.bodyParts.ForEach(SetUpBodyPart);

        // A heavy figure would otherwise walk on the spot.
        unit.movementForce *= WeightOf(unit) / weightBefore;
    }

    public void SetUpBodyPart(BodyParts bodyPart)
    {
        if (dataMod?.bodyparts.GetValueOrDefault(bodyPart.Codename) is not { } record)
            return;

        (bodyPart.IsWeakness, bodyPart.IsCanBurn, bodyPart.IsCanCorrosive) = (record.isWeakness, record.isBurn, record.isCorrosive);
        bodyPart.Get<MaterialCustom>()?.resistForce = MathF.Max(record.Resistance, 0);
        SetWeight(bodyPart, Math.Clamp(record.Weight, bodyPart.MinWeight, bodyPart.MaxWeight));

        var picture = bodyPart.meshBreak;
        (picture.meshMaterial, picture.pixelPerSize) = (record.TypeMaterial, record.PixelsPerUnit());
        picture.Wear(record.TextureRes);
    }

    private static float WeightOf(Unit unit) => unit.bodyParts.Sum(limb => limb.rgBody.Mass);

    private static void SetWeight(BodyParts limb, float weight)
    {
        // Impact damage grows with mass, and a heavy foot must not break at every step.
        limb.ParameterPhysic *= limb.rgBody.Mass / weight;
        limb.rgBody.Mass = weight;
    }
}
