using System.Globalization;

namespace Engine.Net;

/// <summary>Fields of a form post, in the order they are added (a name may repeat).</summary>
public sealed class WebForm
{
    private readonly List<KeyValuePair<string, string>> _fields = [];

    public IReadOnlyList<KeyValuePair<string, string>> Fields => _fields;

    public WebForm Add(string name, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(value);
        _fields.Add(new(name, value));
        return this;
    }

    /// <summary>Adds an integer field as plain decimal digits, whatever the player's culture.</summary>
    public WebForm Add(string name, int value) => Add(name, value.ToString(CultureInfo.InvariantCulture));
}
