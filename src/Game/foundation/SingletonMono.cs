using System.Diagnostics.CodeAnalysis;
using Engine.Hosting;
using Engine.Scenes;

namespace Game.Foundation;

/// <summary>
/// Base of the scene-scoped singletons: found in the loaded scenes or made on a new object named after
/// the type; it dies with its scene. A second copy destroys its own object when it wakes.
/// </summary>
public abstract class SingletonMono<T> : Behaviour where T : SingletonMono<T>, new()
{
    private static readonly object _syncRoot = new();
    private static T? _instance;

    static SingletonMono()
    {
        GameHost.Started += _ => ResetStatics();
    }

    [SuppressMessage("Design", "CA1000", Justification = "The accessor per manager type is what this base is for.")]
    public static T Instance
    {
        get
        {
            lock (_syncRoot)
            {
                if (!IsLive(_instance))
                {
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

    /// <summary>True when there is no live instance; creates nothing.</summary>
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

    // One made while its scene was being unloaded (from an OnDestroy) is left behind with that scene.
    private static bool IsLive(T? instance)
    {
        if (EngineObject.IsEmpty(instance))
        {
            return false;
        }
        if (instance!.GameObject.Scene.IsLoaded)
        {
            return true;
        }
        ObjectLifetime.Destroy(instance.GameObject);
        return false;
    }

    private static void ResetStatics()
    {
        lock (_syncRoot)
        {
            _instance = null;
        }
    }
}
