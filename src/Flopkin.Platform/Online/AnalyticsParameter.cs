namespace Flopkin.Platform.Online;

/// <summary>A named value of an event: a text, a whole number or a real. A flag travels as "True" or "False".</summary>
public readonly record struct AnalyticsParameter
{
    public AnalyticsParameter(string name, string value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, long value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, double value) => (Name, Value) = (name, value);

    public AnalyticsParameter(string name, bool value) : this(name, value.ToString()) { }

    public string Name { get; }

    public object Value { get; }
}
