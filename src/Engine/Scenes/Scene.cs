namespace Engine.Scenes;

/// <summary>A loaded scene: a name and its root objects in order.</summary>
public sealed class Scene
{
    private readonly List<GameObject> _roots = [];
    private Dictionary<Type, object>? _parts;

    internal Scene(string name)
    {
        Name = name;
    }

    public string Name { get; }

    public bool IsLoaded { get; internal set; } = true;

    public IReadOnlyList<GameObject> RootObjects => _roots;

    /// <summary>
    /// The scene's own object of a type, made on the first ask: state that lives exactly as long as the
    /// scene, so a scene loaded again starts from a fresh one.
    /// </summary>
    public T GetOrAddPart<T>(Func<T> make) where T : class
    {
        ArgumentNullException.ThrowIfNull(make);
        _parts ??= [];
        if (_parts.TryGetValue(typeof(T), out var part))
        {
            return (T)part;
        }
        var made = make();
        _parts[typeof(T)] = made;
        return made;
    }

    /// <summary>The scene's object of a type, or none when nothing asked for one yet.</summary>
    public T? FindPart<T>() where T : class => _parts is not null && _parts.TryGetValue(typeof(T), out var part) ? (T)part : null;

    internal void AddRoot(GameObject go) => _roots.Add(go);

    internal void RemoveRoot(GameObject go) => _roots.Remove(go);

    internal int IndexOfRoot(GameObject go) => _roots.IndexOf(go);

    internal void MoveRoot(GameObject go, int index)
    {
        _roots.Remove(go);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    public override string ToString() => Name;
}
