namespace Flopkin.Game.Core.Kinds;

/// <summary>The slot that a piece of clothing fills.</summary>
public enum ClothesType
{
    Hat,
    Shirt,
    RSleeve,
    LSleeve,
    RPants,
    LPants,
    RShoe,
    LShoe,
}
