using Flopkin.Content.Units;

namespace Flopkin.Content.Customizer;

/// <summary>Something to hang on a limb. Its price and its place there are in Config/CustomizeConfigs.json.</summary>
/// <param name="Drawing">Under Art/attachments. Points are in its pixels, with y down.</param>
/// <param name="Mount">The point that sits on the limb.</param>
internal sealed record Attachment(string CodeName, string Title, string Blurb, string Drawing, Vector2 Mount)
{
    // The customiser shows it from close up.
    private const float Sharpness = 5;

    private const float GrindPause = 0.25f;
    private const float BlowPause = 0.45f;
    private const float MomentumShare = 0.3f;

    /// <summary>How many degrees the drawing is turned on the limb.</summary>
    public float Turn { get; init; }

    public required Action<Parts> Build { get; init; }

    public DataSprite Icon => new(CodeName, () => Art.Sprite("attachments/" + Drawing, scale: Sharpness));

    public Template ToTemplate() => new(CodeName, root =>
    {
        var body = root.AddChild("Picture");
        body.Transform.LocalRotation = Turn;
        body.Add(Showing(Drawing, Mount));
        root.Add<FarSideShade>();
        Build(new Parts(body, Mount));
    });

    private static SpriteRenderer Showing(string drawing, Vector2? pivot = null) =>
        new() { Sprite = Art.Sprite("attachments/" + drawing, pivot, Sharpness), SortingLayer = SortingLayer.Characters };

    /// <summary>Fits out an attachment while it is built.</summary>
    public sealed record Parts(SceneObject Body, Vector2 Mount)
    {
        public SceneObject At(string name, float x, float y) =>
            Body.AddChild(name, new Vector2(x - Mount.X, Mount.Y - y) / Sprite.SvgPixelsPerUnit);

        /// <summary>Keeps this much of it out of the ground and out of crates.</summary>
        /// <param name="sense">Is told of what it touches.</param>
        public Parts Solid(float x, float y, float width, float height, float friction = 0.3f, Component? sense = null)
        {
            var solid = At("Solid", x, y);
            solid.Layer = Layers.Worn;
            solid.Add(new BoxCollider { Size = new Vector2(width, height) / Sprite.SvgPixelsPerUnit, Material = new(friction) });
            if (sense is not null)
                solid.Add(sense);
            return this;
        }

        /// <summary>An edge that hurts what it is swung at. It is a trigger, or it would hold its enemy out of reach.</summary>
        public CustomizesMelee Strikes(float x, float y, float width, float height, float damage, Template effect, int hole = 2)
        {
            var edge = At("Edge", x, y);
            edge.Layer = Layers.Sensor;
            return edge.Add(new CustomizesMelee
            {
                col2D = edge.Add(new BoxCollider { Size = new Vector2(width, height) / Sprite.SvgPixelsPerUnit, IsTrigger = true }),
                DPSTime = BlowPause,
                FX_Impact = effect,
                ScaleFX = 0.8f,
                defaultDmg = damage,
                defaultParameterPhysic = MomentumShare,
                defaultmeshMaterial = MeshMaterial.FLESH,
                defaultParameterRangeBreakBody = hole,
            });
        }

        /// <summary>A powered edge, which needs no swing and goes on biting whatever it touches.</summary>
        public void Grinds(float x, float y, float width, float height, float damage)
        {
            var melee = Strikes(x, y, width, height, damage, Attachments.Grind);
            (melee.StartImpact, melee.DPSTime, melee.defaultmeshMaterial) = (-1, GrindPause / 2, MeshMaterial.METAL);
            melee.Object.Add(new DurationMelee { DurationDelayAtk = GrindPause, layerMaskImpact = Layers.Sensor });
        }

        public void Saw(float x, float y, float damage, float size = 1)
        {
            const float Diameter = 30;
            var disc = At("Disc", x, y);
            disc.Transform.LocalScale = new Vector2(size);
            disc.Add(Showing("saw-disc"));
            disc.Add<Whirl>();
            Grinds(x, y, Diameter * size, Diameter * size, damage);
        }

        public Parts Butting() => With(new Lunge(every: 1.3f, (Limb.Hips, -10), (Limb.Chest, -36), (Limb.Head, -70)));

        public Parts Kicking() => With(new Lunge(every: 1.5f, (Limb.ThighR, 78), (Limb.ShinR, 72), (Limb.FootR, 30)));

        private Parts With(Lunge lunge)
        {
            Body.Add(lunge);
            return this;
        }
    }
}
