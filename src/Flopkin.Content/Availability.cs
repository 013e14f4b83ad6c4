namespace Flopkin.Content;

/// <summary>How a player comes by an entry.</summary>
public enum Availability
{
    /// <summary>In the palette from the start.</summary>
    Free,

    /// <summary>Joins the palette through a daily reward, a bundle or the mod shop.</summary>
    Reward,

    /// <summary>In the palette, but locked until a rewarded ad has been watched.</summary>
    BehindAd,

    /// <summary>In the list of package units, and locked until a rewarded ad has been watched.</summary>
    Package,
}
