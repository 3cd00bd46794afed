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
        if (FindPart<T>() is { } found)
        {
            return found;
        }
        var made = make();
        (_parts ??= [])[typeof(T)] = made;
        LastAsked<T>.Answer = new(this, made);
        return made;
    }

    /// <summary>The scene's object of a type, or none when nothing asked for one yet.</summary>
    public T? FindPart<T>() where T : class
    {
        // Hot paths ask the running scene many times a frame: the last answer per type is kept, misses too.
        var last = LastAsked<T>.Answer;
        if (last is not null && ReferenceEquals(last.Scene, this))
        {
            return last.Part;
        }
        var part = _parts is not null && _parts.TryGetValue(typeof(T), out var held) ? (T)held : null;
        LastAsked<T>.Answer = new(this, part);
        return part;
    }

    private static class LastAsked<T> where T : class
    {
        // One object, read and replaced whole, so hosts on other threads never see half an answer.
        public static Answered<T>? Answer;
    }

    private sealed record Answered<T>(Scene Scene, T? Part) where T : class;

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
