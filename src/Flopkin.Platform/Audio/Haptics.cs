namespace Flopkin.Platform.Audio;

/// <summary>Feedback that the player feels, where the host has a device for it.</summary>
public static class Haptics
{
    public static void Play(HapticKind kind)
    {
        var (strength, seconds) = kind switch
        {
            HapticKind.LightImpact => (0.3f, 0.03f),
            HapticKind.MediumImpact => (0.6f, 0.06f),
            HapticKind.HeavyImpact => (1f, 0.12f),
            _ => (0f, 0f),
        };
        if (strength > 0)
            Engine.Current.Options.Haptics?.Rumble(strength, seconds);
    }
}
