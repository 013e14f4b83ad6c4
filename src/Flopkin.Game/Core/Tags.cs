/*
 * Keeps tag strings as constants, so that code using a tag shares one spelling.
 */
namespace Flopkin.Game.Core;

public static class Tags
{
    public const string GroupBuilder = "GroupBuilder";
    public const string RewardAds = "RewardAds";
    public const string WheelChest = "WheelChest";
    public const string Vehicle = "Vehicle";
    public const string Platform = "Platform";
}
