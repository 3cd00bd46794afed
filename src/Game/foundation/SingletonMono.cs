using System.Diagnostics.CodeAnalysis;

namespace Game.Foundation;

/// <summary>
/// Base of the scene-scoped singletons: found in the loaded scenes or made on a new object named after
/// the type; it dies with its scene. A second copy destroys its own object when it wakes.
/// </summary>
public abstract class SingletonMono<T> : Behaviour where T : SingletonMono<T>, new()
{
    private static readonly object _syncRoot = new();

    // Needs no reset for a new host: the old host destroyed every object, and a destroyed one counts as empty.
    private static T? _instance;

    [SuppressMessage("Design", "CA1000", Justification = "The accessor per manager type is what this base is for.")]
    public static T Instance
    {
        get
        {
            // Read on every frame by many callers: the live case needs no lock.
            var current = Volatile.Read(ref _instance);
            if (IsLive(current))
            {
                return current!;
            }
            lock (_syncRoot)
            {
                if (!IsLive(_instance))
                {
                    DropStray();
                    _instance = ObjectLifetime.FindObjectOfType<T>();
                }
                if (!IsLive(_instance))
                {
                    var go = new GameObject(typeof(T).Name);
                    _instance = go.AddComponent<T>();
                }
                return _instance!;
            }
        }
    }

    /// <summary>True when there is no live instance; creates and destroys nothing.</summary>
    [SuppressMessage("Design", "CA1000", Justification = "The accessor per manager type is what this base is for.")]
    public static bool IsNull => !IsLive(_instance);

    /// <summary>Deriving classes that override this must call it first and stop when the object is being removed.</summary>
    protected override void Awake()
    {
        lock (_syncRoot)
        {
            if (IsLive(_instance) && !ReferenceEquals(_instance, this))
            {
                ObjectLifetime.Destroy(GameObject);
                return;
            }
            _instance = (T)this;
        }
    }

    private static bool IsLive(T? instance) => !EngineObject.IsEmpty(instance) && instance!.GameObject.Scene.IsLoaded;

    // One made while its scene was unloading (from an OnDestroy) stays behind in that scene; the read that
    // replaces it removes it, so it does not keep running unseen.
    private static void DropStray()
    {
        if (!EngineObject.IsEmpty(_instance))
        {
            ObjectLifetime.Destroy(_instance!.GameObject);
        }
        _instance = null;
    }
}
