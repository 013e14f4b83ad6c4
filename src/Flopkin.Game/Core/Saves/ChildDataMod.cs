using System.Diagnostics.CodeAnalysis;

namespace Flopkin.Game.Core.Saves;

/// <summary>One body part of a mod.</summary>
public sealed class ChildDataMod
{
    public string CodeName = "";
    public float ScaleTexture;
    public TextureSave? TextureRes;
    public string ColliderTypeString = nameof(ColliderType.BOX);
    public Vector2Json ColliderPos;
    public Vector2Json ColliderSize;
    public bool isWeakness;
    public bool isBurn;
    public bool isCorrosive;
    public float Weight;

    [AllowNull]
    public string TypeMaterialString = nameof(MeshMaterial.NONE);

    public float Resistance;

    public string TextureName => CodeName;

    public ColliderType ColliderType => ColliderTypeString.ToEnum<ColliderType>();

    public MeshMaterial TypeMaterial => TypeMaterialString.ToEnum<MeshMaterial>();

    /// <summary><see cref="ScaleTexture"/>, or the scale of the game's own limbs where that is no scale.</summary>
    public float PixelsPerUnit() => ScaleTexture > 0 ? ScaleTexture : Sprite.SvgPixelsPerUnit;
}
