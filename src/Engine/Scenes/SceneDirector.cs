/*
 * Loads, unloads and searches scenes for one host. Register stores a builder by name and Queue
 * puts a load on the pending list; ProcessPending, meant to be called once a frame, counts the
 * load down and then runs it through Load. While a builder runs, _building sends new objects to
 * the scene being built. A single load first unloads the loaded scenes, but Persistent is kept
 * outside that list and so survives. Searches cover the loaded scenes in order, then Persistent.
 */
using Engine.Diagnostics;

namespace Engine.Scenes;

/// <summary>
/// The host's scenes: the builders by name, the loaded scenes, the active one, and the loads waiting
/// for the end of the frame.
/// </summary>
internal sealed class SceneDirector
{
    public const string PersistentSceneName = "DontDestroyOnLoad";

    private readonly Dictionary<string, Action<Scene>> _builders = new(StringComparer.Ordinal);
    private readonly List<Scene> _loaded = [];
    private readonly List<AsyncOperation> _pending = [];
    private Scene? _building;

    public SceneDirector()
    {
        Persistent = new Scene(PersistentSceneName);
        Active = new Scene("Untitled");
        _loaded.Add(Active);
    }

    public Scene Persistent { get; }
    public Scene Active { get; private set; }
    public IReadOnlyList<Scene> Loaded => _loaded;

    /// <summary>Where a new object goes: the scene being built, else the active one.</summary>
    public Scene CreationScene => _building ?? Active;

    public event Action<Scene, LoadSceneMode>? SceneLoaded;
    public event Action<Scene>? SceneUnloaded;
    public event Action<Scene, Scene>? ActiveSceneChanged;

    public void Register(string name, Action<Scene> builder)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(builder);
        // Registering a name again replaces its builder.
        _builders[name] = builder;
    }

    public bool IsRegistered(string name) => _builders.ContainsKey(name);

    public IEnumerable<string> Names => _builders.Keys;

    /// <summary>Queues a load for the end of this frame; an unknown name is logged and ignored.</summary>
    public AsyncOperation? Queue(string name, LoadSceneMode mode, int frames)
    {
        if (!_builders.ContainsKey(name))
        {
            Log.Error("scene", $"Unknown scene '{name}': nothing loaded.");
            return null;
        }
        var operation = new AsyncOperation(name, mode) { };
        // Zero, or a negative count raised to zero, makes the load due at the next ProcessPending.
        operation.FramesLeft = Math.Max(0, frames);
        _pending.Add(operation);
        return operation;
    }

    /// <summary>Moves queued loads on by one frame and finishes those whose time has come.</summary>
    public void ProcessPending(Action<Scene> beforeUnload)
    {
        // Loads queued while this loop runs are appended and reached in the same pass, so one with
        // no frames left also finishes now.
        for (var i = 0; i < _pending.Count; i++)
        {
            var operation = _pending[i];
            if (operation.FramesLeft > 0)
            {
                operation.FramesLeft--;
                // The cast avoids integer division. With FramesTotal 3 and FramesLeft now 2,
                // progress is 0.9 * (1 - 2/4) = 0.45; at 0 left it reaches 0.9.
                operation.Progress = 0.9f * (1f - operation.FramesLeft / (float)(operation.FramesTotal + 1));
                continue;
            }
            operation.Progress = 0.9f;
            // A load not yet allowed to activate stays pending at 0.9 and is checked again on the
            // next call.
            if (!operation.AllowSceneActivation)
            {
                continue;
            }
            // Removed before loading, so an exception from the unload callbacks does not make it
            // run again. Stepping i back keeps the entry that slides into this place from being
            // skipped.
            _pending.RemoveAt(i--);
            var scene = Load(operation.SceneName, operation.Mode, beforeUnload);
            operation.Complete();
            SceneLoaded?.Invoke(scene, operation.Mode);
        }
    }

    private Scene Load(string name, LoadSceneMode mode, Action<Scene> beforeUnload)
    {
        if (mode == LoadSceneMode.Single)
        {
            // Works on a copy because Unload removes from _loaded. With A active and B also
            // loaded, unloading A makes B active, then unloading B leaves Active on B until the
            // new scene takes over below.
            foreach (var old in _loaded.ToArray())
            {
                Unload(old, beforeUnload);
            }
        }
        var scene = new Scene(name);
        _loaded.Add(scene);
        if (mode == LoadSceneMode.Single)
        {
            // Done before the builder runs, so code in the builder already sees the new scene as
            // active.
            SetActive(scene);
        }
        _building = scene;
        try
        {
            _builders[name](scene);
        }
        catch (Exception e)
        {
            // A failed build is logged, not passed on: the scene stays loaded with whatever was
            // built, and SceneLoaded is still raised.
            Log.Exception("scene", e, $"Building scene '{name}'");
        }
        finally
        {
            // Cleared even after a failure, or later objects would keep going into this scene.
            _building = null;
        }
        return scene;
    }

    public bool Unload(Scene scene, Action<Scene> beforeUnload)
    {
        // Taking the scene out first hides it from searches and makes a nested Unload of it return
        // false. Persistent is not in the list, so it gives false too.
        if (!_loaded.Remove(scene))
        {
            return false;
        }
        // Runs while the scene's objects still exist.
        beforeUnload(scene);
        // Copied because teardown can change the root list.
        foreach (var root in scene.RootObjects.ToArray())
        {
            root.DestroyImmediateInternal();
        }
        scene.IsLoaded = false;
        SceneUnloaded?.Invoke(scene);
        // With no other scene loaded, Active keeps pointing at the unloaded one.
        if (ReferenceEquals(scene, Active) && _loaded.Count > 0)
        {
            SetActive(_loaded[0]);
        }
        return true;
    }

    public bool SetActive(Scene scene)
    {
        if (!_loaded.Contains(scene))
        {
            return false;
        }
        var previous = Active;
        Active = scene;
        // Choosing the scene that is already active succeeds without raising the event.
        if (!ReferenceEquals(previous, scene))
        {
            ActiveSceneChanged?.Invoke(previous, scene);
        }
        return true;
    }

    public Scene? Find(string name) => _loaded.Find(s => s.Name == name);

    public IEnumerable<Scene> AllWithPersistent()
    {
        // Runs lazily over the live list, so loading or unloading a scene during the walk makes it
        // throw.
        foreach (var scene in _loaded)
        {
            yield return scene;
        }
        yield return Persistent;
    }

    public GameObject? FindObject(Func<GameObject, bool> match)
    {
        foreach (var scene in AllWithPersistent())
        {
            foreach (var root in scene.RootObjects)
            {
                var found = FindIn(root, match);
                if (found is not null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    public GameObject[] FindObjects(Func<GameObject, bool> match)
    {
        var found = new List<GameObject>();
        foreach (var scene in AllWithPersistent())
        {
            foreach (var root in scene.RootObjects)
            {
                CollectIn(root, match, found);
            }
        }
        return [.. found];
    }

    public T? FindComponent<T>(bool includeInactive) where T : class
    {
        // Takes the first match in scene order, then root order, then depth first.
        foreach (var scene in AllWithPersistent())
        {
            foreach (var root in scene.RootObjects)
            {
                var found = root.GetComponentInChildren<T>(includeInactive);
                if (found is not null)
                {
                    return found;
                }
            }
        }
        return null;
    }

    public T[] FindComponents<T>(bool includeInactive) where T : class
    {
        var found = new List<T>();
        foreach (var scene in AllWithPersistent())
        {
            foreach (var root in scene.RootObjects)
            {
                found.AddRange(root.GetComponentsInChildren<T>(includeInactive));
            }
        }
        return [.. found];
    }

    private static GameObject? FindIn(GameObject go, Func<GameObject, bool> match)
    {
        // Inactive objects are pruned with their whole subtree, so match is not called on them.
        if (!go.ActiveInHierarchy)
        {
            return null;
        }
        if (match(go))
        {
            return go;
        }
        foreach (var child in go.Transform.Children)
        {
            var found = FindIn(child.GameObject, match);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    private static void CollectIn(GameObject go, Func<GameObject, bool> match, List<GameObject> found)
    {
        if (!go.ActiveInHierarchy)
        {
            return;
        }
        // A match does not end the descent; matching descendants are added after their parent.
        if (match(go))
        {
            found.Add(go);
        }
        foreach (var child in go.Transform.Children)
        {
            CollectIn(child.GameObject, match, found);
        }
    }
}
