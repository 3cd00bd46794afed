using Engine.Hosting;

namespace Engine.Scenes;

/// <summary>Making, destroying and finding scene objects.</summary>
public static class ObjectLifetime
{
    /// <summary>
    /// Destroys an object or a component at the end of this frame, or after <paramref name="delay"/> game
    /// seconds. Until then it stays usable; afterwards it compares equal to null.
    /// </summary>
    public static void Destroy(EngineObject? target, float delay = 0f)
    {
        if (EngineObject.IsEmpty(target))
        {
            return;
        }
        if (target is Transform)
        {
            throw new InvalidOperationException("A transform cannot be destroyed on its own; destroy its object.");
        }
        GameHost.Require().QueueDestroy(target!, delay);
    }

    /// <summary>Keeps a root object (and its children) alive across single scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go)
    {
        ArgumentNullException.ThrowIfNull(go);
        var root = go.Transform.Root.GameObject;
        var persistent = GameHost.Require().Scenes.Persistent;
        if (!ReferenceEquals(root.Scene, persistent))
        {
            root.MoveRootToScene(persistent);
        }
    }

    public static GameObject Instantiate(Prefab prefab, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(prefab);
        return prefab.Instantiate(parent);
    }

    /// <summary>A fresh copy of an object made from a template, built again from that template.</summary>
    public static GameObject Instantiate(GameObject original, Transform? parent = null)
    {
        ArgumentNullException.ThrowIfNull(original);
        var prefab = original.SourcePrefab
            ?? throw new InvalidOperationException($"{original.Name} was not made from a template and cannot be copied.");
        return prefab.Instantiate(parent);
    }

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        GameHost.Require().Scenes.FindComponent<T>(includeInactive);

    public static T[] FindObjectsOfType<T>(bool includeInactive = false) where T : class =>
        GameHost.Require().Scenes.FindComponents<T>(includeInactive);
}
