/*
 * Forwards a haptic request to Haptics, adding no condition of its own.
 */
namespace Flopkin.Game.Core.Sounds;

public static class Vibration
{
    public static void Vibrate(HapticKind type) => Haptics.Play(type);
}
