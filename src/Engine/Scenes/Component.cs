namespace Engine.Scenes;

/// <summary>A part attached to a <see cref="GameObject"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? _gameObject;

    // The throw sits in its own method so this getter, read on every hot path, stays inlinable.
    public GameObject GameObject => _gameObject ?? NotAttached();

    public Transform Transform => GameObject.Transform;

    /// <summary>The object it is on; null before it is attached.</summary>
    internal GameObject? AttachedObject => _gameObject;

    /// <summary>The name of the object it is on; setting it renames the object.</summary>
    public override string Name
    {
        get => _gameObject is null ? base.Name : _gameObject.Name;
        set
        {
            if (_gameObject is null)
            {
                base.Name = value;
            }
            else
            {
                _gameObject.Name = value;
            }
        }
    }

    public string Tag
    {
        get => GameObject.Tag;
        set => GameObject.Tag = value;
    }

    internal void Attach(GameObject owner)
    {
        _gameObject = owner;
        if (this is Rendering.IVisibilityHandler && Hosting.GameHost.Current is { } host)
        {
            host.VisibilityHandlers++;
        }
    }

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public bool TryGetComponent<T>(out T component) where T : class => GameObject.TryGetComponent(out component);
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();
    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class =>
        GameObject.GetComponentsInChildren<T>(includeInactive);

    public bool CompareTag(string tag) => GameObject.CompareTag(tag);

    /// <summary>Called when the component is being torn down (after OnDisable, before removal).</summary>
    internal virtual void DestroyNow()
    {
        if (!IsDestroyed && _gameObject is not null && this is Rendering.IVisibilityHandler && Hosting.GameHost.Current is { } host)
        {
            host.VisibilityHandlers--;
        }
        IsDestroyed = true;
    }

    [System.Diagnostics.CodeAnalysis.DoesNotReturn]
    private GameObject NotAttached() =>
        throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");
}
