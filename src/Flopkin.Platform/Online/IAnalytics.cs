namespace Flopkin.Platform.Online;

/// <summary>Where a game reports what its player does. Reporting never fails and never waits.</summary>
public interface IAnalytics
{
    void LogEvent(string name, params ReadOnlySpan<AnalyticsParameter> parameters);

    void SetUserProperty(string name, string value);
}
