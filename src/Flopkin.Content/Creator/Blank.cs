/*
 * Describes the plain figures that a new creation can start from, and derives all they need from a
 * build name and two numbers. The name leads to the art folder and the code name; the weight share
 * and resistance go into each limb's record. Setup writes those records with their pictures for
 * ConfigTables, while BuildModel makes a scene object with the same records but no encoded
 * pictures. Draw poses that model to produce the icon and the large picture.
 */
using Flopkin.Content.Units;

namespace Flopkin.Content.Creator;

/// <summary>A faceless figure that mods start from. Its model, setup and icon are all made from its drawings.</summary>
/// <param name="Heft">Its weight, as a share of the usual.</param>
internal sealed record Blank(string Build, string Description, float Heft, float Resistance)
{
    /// <summary>
    /// Has to stay above InGame, which reads All[0] in its initialiser; static fields are set from
    /// top to bottom, and this one would still be null.
    /// </summary>
    public static readonly Blank[] All =
    [
        new("Slim", "Light on its feet", Heft: 1, Rig.FleshResistance),
        new("Stocky", "Broad and heavy", Heft: 1.5f, Rig.ArmourResistance),
        new("Lanky", "Long in the face", Heft: 1.125f, Rig.FleshResistance),
    ];

    /// <summary>The one body that every mod is spawned on.</summary>
    public static readonly Template InGame =
        new Figure(All[0].Folder).ToTemplate("UnitModInGame", rig => rig.Unit.OnInit.Add(rig.Root.Add<ApplyDataSetupMod>().Setup));

    /// <summary>The limbs from head to foot, as the player is told of them.</summary>
    public static readonly (Limb Limb, string Name)[] Parts =
    [
        (Limb.Head, "Head"), (Limb.Chest, "Chest"), (Limb.Hips, "Hips"),
        (Limb.UpperArmR, "Front arm"), (Limb.ForearmR, "Front hand"), (Limb.UpperArmL, "Back arm"), (Limb.ForearmL, "Back hand"),
        (Limb.ThighR, "Front thigh"), (Limb.ShinR, "Front shin"), (Limb.FootR, "Front foot"),
        (Limb.ThighL, "Back thigh"), (Limb.ShinL, "Back shin"), (Limb.FootL, "Back foot"),
    ];

    /// <summary>
    /// The portrait has six times the pixels across but shows about twice the width, so a limb
    /// comes out nearly three times as large as on the icon.
    /// </summary>
    private const int IconPixels = 64, PortraitPixels = 384;
    private const float PortraitScale = 4;

    private static readonly Rect Bust = Rect.Around(new Vector2(0.03f, 0.5f), new Vector2(1.25f));
    private static readonly Rect Whole = Rect.Around(new Vector2(0, -0.08f), new Vector2(2.55f));

    /// <summary>
    /// Also the name of the blank's config text, such as "TemplateSlim", so changing a build's name
    /// changes its text, its icon's key and its art folder together.
    /// </summary>
    public string CodeName => "Template" + Build;

    public Template Model => field ??= new Template(CodeName, BuildModel);

    /// <summary>The whole figure, finely drawn.</summary>
    public Sprite Picture => field ??= Draw(PortraitPixels, Whole);

    private string Folder => "blank-" + Build.ToLowerInvariant();

    /// <summary>
    /// Draws afresh on each call, unlike Picture; ConfigTables keeps the encoded result.
    /// </summary>
    public Texture DrawIcon() => Draw(IconPixels, Bust).Texture;

    /// <summary>It carries every picture, since the body in play is the same for all builds.</summary>
    public DataSetupMod Setup() => new()
    {
        bodyparts = Parts.Select(part => Record(part.Limb, ConfigTables.Saved(LimbArt.Of(Folder, part.Limb).Texture)))
            .ToDictionary(record => record.CodeName),
    };

    // Arms and legs are spread, so that every limb can be seen and clicked.
    private static float Spread(Limb limb) => limb switch
    {
        Limb.UpperArmR => -62,
        Limb.ForearmR => -40,
        Limb.UpperArmL => 72,
        Limb.ForearmL => 62,
        Limb.ThighR => -26,
        Limb.ShinR => -16,
        Limb.ThighL => 26,
        Limb.ShinL => 12,
        _ => 0,
    };

    /// <summary>
    /// The picture is null for the model, whose renderers already hold the limb's sprite.
    /// </summary>
    private ChildDataMod Record(Limb limb, TextureSave? picture)
    {
        // The plan's size is in drawing pixels and is divided down to units. Its mass is
        // multiplied by Heft and rounded to one decimal: a mass of 3 on the lanky build gives
        // 3.375, stored as 3.4.
        var plan = LimbPlan.Of(limb);
        return new ChildDataMod
        {
            CodeName = limb.ToString(),
            ScaleTexture = Sprite.SvgPixelsPerUnit,
            TextureRes = picture,
            ColliderTypeString = limb == Limb.Head ? nameof(ColliderType.CIRCLE) : nameof(ColliderType.BOX),
            ColliderSize = plan.Size / Sprite.SvgPixelsPerUnit,
            isWeakness = LimbPlan.IsVital(limb),
            isBurn = true,
            isCorrosive = true,
            Weight = MathF.Round(plan.Mass * Heft, 1),
            TypeMaterialString = nameof(MeshMaterial.FLESH),
            Resistance = Resistance,
        };
    }

    private void BuildModel(SceneObject root)
    {
        var model = root.Add<DataSetupModPrefabs>();
        // GetValues goes in ascending order, and Draw turns a part's index back into its limb. The
        // parts must therefore be added in this order, none left out, and Limb's values must run
        // from 0 without gaps.
        foreach (var limb in Enum.GetValues<Limb>())
        {
            // All limbs are direct children of the root, so none is carried along by its
            // neighbour. PlaceOf is given the whole pose to work out where a limb belongs, and the
            // limb's own angle is set separately.
            var part = root.AddChild(limb.ToString(), Rig.PlaceOf(limb, Spread));
            part.Transform.LocalRotation = Spread(limb);
            model.bodyPartsModList.Add(part.Add(new ChildDataPrefabs
            {
                CodeNamePrefabs = limb.ToString(),
                childData = Record(limb, null),
                Sprite = part.Add(new SpriteRenderer { Sprite = LimbArt.Of(Folder, limb), SortingOrder = (int)limb }),
                MinWeight = Rig.LeastWeight(LimbPlan.Of(limb).Mass),
                MaxWeight = Rig.MostWeight,
            }));
        }
    }

    private Sprite Draw(int pixels, Rect shown) => Portrait.Of(Model, pixels, model =>
    {
        foreach (var (index, part) in model.Require<DataSetupModPrefabs>().bodyPartsModList.Index())
        {
            var limb = (Limb)index;
            // Replaces the spread pose of BuildModel with the resting one. Place and angle must
            // come from the same pose, or the limbs would part at the joints.
            part.Transform.LocalPose = new Pose(Rig.PlaceOf(limb, Poses.AtRest), Poses.AtRest(limb), Vector2.One);
            part.Sprite.Sprite = LimbArt.CloseUp(Folder, limb, PortraitScale);
            part.Sprite.Color = LimbArt.ShadeOf(limb);
        }

        return shown;
    });
}
