namespace Flopkin.Platform.Rendering;

/// <summary>Where particles are born, and which way they set off.</summary>
public enum EmitterShape
{
    /// <summary>At the origin, in every direction.</summary>
    Point,

    /// <summary>Anywhere within the radius, outwards.</summary>
    Circle,

    /// <summary>Across a mouth of the radius, within the spread around the direction.</summary>
    Cone,

    /// <summary>Anywhere in the box, within the spread around the direction.</summary>
    Box,
}
