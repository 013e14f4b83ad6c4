namespace Flopkin.Platform.Rendering;

/// <summary>Why a file gave no picture.</summary>
public enum PictureFault
{
    /// <summary>It holds nothing at all.</summary>
    Empty,

    /// <summary>It is no PNG, JPEG or WebP file.</summary>
    NotAPicture,

    /// <summary>It has more pixels than are ever read.</summary>
    TooLarge,

    /// <summary>It is cut short or damaged.</summary>
    Damaged,
}
