namespace Engine.Rendering;

/// <summary>Named drawing layers, back to front. "Default" always exists; a game defines the rest once.</summary>
public static class SortingLayers
{
    public const string Default = "Default";
    private static readonly List<string> _names = [Default];

    public static IReadOnlyList<string> Names => _names;

    /// <summary>Sets the back-to-front order; "Default" is placed where listed, or first.</summary>
    public static void Define(params string[] backToFront)
    {
        ArgumentNullException.ThrowIfNull(backToFront);
        _names.Clear();
        foreach (var name in backToFront)
        {
            if (!_names.Contains(name))
            {
                _names.Add(name);
            }
        }
        if (!_names.Contains(Default))
        {
            _names.Insert(0, Default);
        }
    }

    /// <summary>Order of a layer; an unknown name sorts as "Default".</summary>
    public static int IndexOf(string name)
    {
        var index = _names.IndexOf(name);
        return index >= 0 ? index : _names.IndexOf(Default);
    }
}
