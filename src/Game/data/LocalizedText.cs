using Engine.Hosting;

namespace Game.Data;

/// <summary>
/// Where design records turn a text key into the player's language. Until the language layer plugs
/// itself in through <see cref="Source"/>, a key stands for its own text.
/// </summary>
public static class LocalizedText
{
    static LocalizedText()
    {
        GameHost.Started += _ => Source = null;
    }

    public static Func<string, string>? Source { get; set; }

    public static string Get(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return Source?.Invoke(key) ?? key;
    }
}
