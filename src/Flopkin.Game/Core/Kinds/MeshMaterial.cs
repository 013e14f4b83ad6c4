namespace Flopkin.Game.Core.Kinds;

/// <summary>From soft to hard: a weapon cuts holes in what is no harder than its own rank.</summary>
public enum MeshMaterial
{
    NONE,
    WOODS,
    PLASTIC,
    FLESH,
    BRICK,
    METAL,
}
