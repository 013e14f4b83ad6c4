namespace Flopkin.Game.Core.Saves;

/// <summary>An owned entry.</summary>
public sealed class ItemSave : BaseConfig
{
    private const string Never = "NONE";

    /// <summary>The local date and time at which it expires.</summary>
    public string NgayHetHan = Never;

    /// <summary>Whether it has expired.</summary>
    public bool IsDaHetHan() => NgayHetHan != Never && NgayHetHan.ToDateTimeCached() <= Clock.Now;
}
