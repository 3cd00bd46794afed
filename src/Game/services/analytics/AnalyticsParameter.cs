namespace Game.Services.Analytics;

/// <summary>What an analytics parameter carries: text, a 64-bit integer or a double.</summary>
public enum ParameterKind
{
    Text,
    Integer,
    Double,
}

/// <summary>One named, typed value of an analytics event.</summary>
public readonly record struct AnalyticsParameter(string Name, ParameterKind Kind, string? Text, long Integer, double Double)
{
    public static AnalyticsParameter Of(string name, string value) => new(name, ParameterKind.Text, value, 0, 0);

    // Flags and 32-bit counts widen with their sign.
    public static AnalyticsParameter Of(string name, long value) => new(name, ParameterKind.Integer, null, value, 0);

    public static AnalyticsParameter Of(string name, double value) => new(name, ParameterKind.Double, null, 0, value);
}
