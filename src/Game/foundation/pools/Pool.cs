namespace Game.Foundation;

/// <summary>
/// The copies of one template: inactive ones wait on a stack for reuse, and every copy lives under a
/// container object named after the template with "_pool".
/// </summary>
public sealed class Pool
{
    private readonly Stack<GameObject> _inactive;
    private readonly GameObject _container;
    private Prefab? _template;
    private int _nextId;

    public Pool(Prefab template, int initQuantify)
    {
        ArgumentNullException.ThrowIfNull(template);
        _template = template;
        _container = new GameObject(template.Name + "_pool");
        _inactive = new Stack<GameObject>(Math.Max(0, initQuantify));
    }

    public GameObject Container => _container;

    public bool CheckPoolExist() => !EngineObject.IsEmpty(_container);

    /// <summary>An active copy at the given world position and rotation (degrees), reused when one is free.</summary>
    public GameObject Spawn(Vector3 position, Vector3 rotation)
    {
        GameObject? copy = null;
        while (_inactive.Count > 0 && copy is null)
        {
            var candidate = _inactive.Pop();
            // A copy destroyed while it waited is simply skipped.
            if (!EngineObject.IsEmpty(candidate))
            {
                copy = candidate;
            }
        }
        if (copy is null)
        {
            copy = CreateCopy();
        }
        else
        {
            copy.GetComponent<PoolIdentify>()!.InPool = false;
        }
        copy.Transform.Position = position;
        copy.Transform.EulerAngles = rotation;
        copy.SetActive(true);
        return copy;
    }

    /// <summary>
    /// Deactivates the copy and keeps it for reuse. A copy already waiting in the pool is left alone:
    /// pushing it twice would hand one object out to two callers.
    /// </summary>
    public void Despawn(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        if (EngineObject.IsEmpty(obj))
        {
            return;
        }
        var identify = obj.GetComponent<PoolIdentify>();
        if (identify?.pool is { } owner && !ReferenceEquals(owner, this))
        {
            // Handed to the wrong pool: it goes back to its own, or it would be lost to both.
            owner.Despawn(obj);
            return;
        }
        obj.SetActive(false);
        // A copy the caller switched off itself is still put away once, so it is not lost for reuse.
        if (identify is null || identify.InPool)
        {
            return;
        }
        identify.InPool = true;
        _inactive.Push(obj);
    }

    /// <summary>Deactivates and keeps every active copy under the container.</summary>
    public void ReturnPool()
    {
        if (!CheckPoolExist())
        {
            return;
        }
        var children = _container.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].GameObject;
            if (child.ActiveSelf)
            {
                Despawn(child);
            }
        }
    }

    /// <summary>Destroys every copy and the container; the pool cannot be used afterwards.</summary>
    public void DestroyAll()
    {
        _template = null;
        _inactive.Clear();
        if (CheckPoolExist())
        {
            ObjectLifetime.Destroy(_container);
        }
    }

    private GameObject CreateCopy()
    {
        var template = _template ?? throw new InvalidOperationException("This pool has been destroyed.");
        var copy = template.Instantiate(_container.Transform);
        copy.Name = _nextId < 10
            ? template.Name + "_0" + _nextId.ToString(CultureInfo.InvariantCulture)
            : template.Name + "_" + _nextId.ToString(CultureInfo.InvariantCulture);
        _nextId++;
        copy.AddComponent<PoolIdentify>().pool = this;
        return copy;
    }
}
