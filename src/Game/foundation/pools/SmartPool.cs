using System.Diagnostics.CodeAnalysis;

namespace Game.Foundation;

/// <summary>The scene's pools, one per template; copies come from here instead of being built each time.</summary>
public sealed class SmartPool : SingletonMono<SmartPool>
{
    public const int DEFAULT_POOL_SIZE = 3;

    private readonly List<Prefab> _goneTemplates = [];
    private Dictionary<Prefab, Pool>? _pools = new(ReferenceEqualityComparer.Instance);

    public GameObject Spawn(Prefab template, Vector3 position, Vector3 rotation)
    {
        ArgumentNullException.ThrowIfNull(template);
        Init(template, DEFAULT_POOL_SIZE);
        return _pools![template].Spawn(position, rotation);
    }

    /// <summary>Makes <paramref name="quantify"/> copies up front and puts them away; returns the container.</summary>
    public GameObject? Preload(Prefab template, int quantify)
    {
        ArgumentNullException.ThrowIfNull(template);
        var container = Init(template, quantify);
        var pool = _pools![template];
        var made = new GameObject[quantify];
        for (var i = 0; i < quantify; i++)
        {
            made[i] = pool.Spawn(Vector3.Zero, Vector3.Zero);
        }
        foreach (var copy in made)
        {
            pool.Despawn(copy);
        }
        return container;
    }

    /// <summary>Returns a copy to its pool; an object no pool made is only deactivated.</summary>
    [SuppressMessage("Performance", "CA1822", Justification = "Reached through the scene's pool like its other operations.")]
    public void Despawn(GameObject obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        var identify = obj.GetComponent<PoolIdentify>();
        if (identify?.pool is { } pool)
        {
            pool.Despawn(obj);
        }
        else
        {
            obj.SetActive(false);
        }
    }

    public void DestroyPool(Prefab template)
    {
        if (_pools is not null && _pools.Remove(template, out var pool))
        {
            pool.DestroyAll();
        }
    }

    public void ReturnPool(Prefab template)
    {
        if (_pools is not null && _pools.TryGetValue(template, out var pool))
        {
            pool.ReturnPool();
        }
    }

    /// <summary>Puts away every active pooled copy in the loaded scenes.</summary>
    public void ReturnPoolAll()
    {
        foreach (var identify in ObjectLifetime.FindObjectsOfType<PoolIdentify>())
        {
            Despawn(identify.GameObject);
        }
    }

    protected override void OnEnable() => SceneLoader.SceneLoaded += OnSceneLoaded;

    protected override void OnDisable() => SceneLoader.SceneLoaded -= OnSceneLoaded;

    private GameObject? Init(Prefab? template, int quantify)
    {
        _pools ??= new(ReferenceEqualityComparer.Instance);
        if (template is null)
        {
            return null;
        }
        if (!_pools.TryGetValue(template, out var pool))
        {
            pool = new Pool(template, quantify);
            _pools.Add(template, pool);
        }
        return pool.Container;
    }

    // Containers belong to their scene; once it is gone, so is the pool.
    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (_pools is null)
        {
            return;
        }
        foreach (var (template, pool) in _pools)
        {
            if (!pool.CheckPoolExist())
            {
                _goneTemplates.Add(template);
            }
        }
        foreach (var template in _goneTemplates)
        {
            _pools.Remove(template);
        }
        _goneTemplates.Clear();
    }
}
