namespace Flopkin.Game.Objects.Items;

/// <summary>One piece of an outfit, with a place and a size for each picture of its slot.</summary>
/// <param name="codeName">With the picture's index appended, it names a sprite of the clothes catalogue.</param>
/// <param name="validObjectName">The template that is worn in place of a picture, for a piece that is solid.</param>
public sealed record ClothesPack(
    string codeName, ClothesType type, IReadOnlyList<Vector2> localPos, IReadOnlyList<Vector2> size, string validObjectName = "")
{
    public bool isValidObject => validObjectName.Length > 0;
}
