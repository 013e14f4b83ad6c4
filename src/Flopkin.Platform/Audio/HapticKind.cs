/*
 * Grades the impacts that Haptics.Play maps to strength and duration.
 */
namespace Flopkin.Platform.Audio;

public enum HapticKind
{
    None,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
