namespace Engine.Scenes;

/// <summary>
/// A template: a named recipe that builds an object. It stands where an editor would keep a saved
/// object; <see cref="Instantiate"/> runs the recipe.
/// </summary>
public sealed class Prefab
{
    private readonly Action<GameObject> _build;

    private readonly bool _startActive;

    public Prefab(string name, Action<GameObject> build, bool startActive = true)
    {
        ArgumentNullException.ThrowIfNull(build);
        Name = name;
        _build = build;
        _startActive = startActive;
    }

    public string Name { get; }

    /// <summary>Builds a fresh copy under <paramref name="parent"/> (or at the scene root).</summary>
    public GameObject Instantiate(Transform? parent = null)
    {
        var go = new GameObject(Name, parent);
        // Build inactive so that Awake runs once every component of the recipe is in place.
        go.SetActive(false);
        go.SourcePrefab = this;
        _build(go);
        go.SetActive(_startActive);
        return go;
    }
}
