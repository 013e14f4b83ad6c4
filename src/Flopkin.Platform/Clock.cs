namespace Flopkin.Platform;

/// <summary>The calendar, as the host tells it.</summary>
public static class Clock
{
    public static DateTime Now => Engine.Current.Options.Clock.GetLocalNow().DateTime;

    public static DateTime UtcNow => Engine.Current.Options.Clock.GetUtcNow().UtcDateTime;
}
