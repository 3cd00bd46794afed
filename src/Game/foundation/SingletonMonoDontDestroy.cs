using System.Diagnostics.CodeAnalysis;
using Engine.Hosting;

namespace Game.Foundation;

/// <summary>
/// Base of the persistent managers. <see cref="Instance"/> finds the live manager or builds it from the
/// template "Managers/" + the type's name, kept across scene loads. Once the host has begun to shut down it
/// yields nothing, so nothing is rebuilt while the game closes; a manager destroyed earlier is found or
/// built again by the next read.
/// </summary>
public abstract class SingletonMonoDontDestroy<T> : Behaviour where T : SingletonMonoDontDestroy<T>
{
    // Re-entrant: building the copy runs its Awake inside the locked body, which may read Instance again.
    private static readonly object _lock = new();

    // Needs no reset for a new host: the old host destroyed the manager, and a destroyed one counts as empty.
    private static T? _instance;

    protected string className = "";

    /// <summary>The persistent manager, or null once shutdown has begun or when it has no template.</summary>
    [SuppressMessage("Design", "CA1000", Justification = "The accessor per manager type is what this base is for.")]
    public static T? Instance
    {
        get
        {
            // Read on every frame by many callers: the live case needs no lock.
            var current = Volatile.Read(ref _instance);
            if (!EngineObject.IsEmpty(current) && GameHost.Current is { IsShuttingDown: false })
            {
                return current;
            }
            lock (_lock)
            {
                if (GameHost.Current is not { IsShuttingDown: false })
                {
                    return null;
                }
                if (!EngineObject.IsEmpty(_instance))
                {
                    return _instance;
                }
                // A manager placed in a scene is used as it is, without being made persistent.
                _instance = ObjectLifetime.FindObjectOfType<T>();
                if (!EngineObject.IsEmpty(_instance))
                {
                    return _instance;
                }
                var name = typeof(T).Name;
                var template = Resources.LoadPrefab("Managers/" + name);
                if (template is null)
                {
                    return null;
                }
                var copy = template.Instantiate();
                _instance = copy.GetComponent<T>();
                copy.Name = "(singleton) " + name;
                ObjectLifetime.DontDestroyOnLoad(copy);
                return _instance;
            }
        }
    }

    public string GetClassName() => className;
}
