/*
 * Tells apart the outcomes of an ad, where loading and displaying fail separately.
 */
namespace Flopkin.Platform.Online;

public enum AdEventKind
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,
    RevenuePaid,
    RewardReceived,
    Hidden,
}
