namespace Flopkin.Content.Units;

/// <summary>What a figure is made of: what cuts it, what its wounds look like, and what else can harm it.</summary>
public sealed record Flesh(MeshMaterial Material, Color Wound, Color DeepWound)
{
    public static readonly Flesh Living = new(MeshMaterial.FLESH, Color.FromRgb(0xe8434f), Color.FromRgb(0xa82240));
    public static readonly Flesh Armoured = Living with { Material = MeshMaterial.METAL };
    public static readonly Flesh Dry = new(MeshMaterial.WOODS, Color.FromRgb(0xb1a07c), Color.FromRgb(0x6f5f4a)) { Bleeds = false };

    public bool Bleeds { get; init; } = true;

    public bool Burns { get; init; } = true;

    public bool Freezes { get; init; } = true;
}
