/*
 * Holds an object's components and active flag, and drives what follows when either changes. A new
 * object becomes a root of the creation scene and may then move under a parent. An object is
 * active only if it and its ancestors are switched on; when that combined state flips,
 * PropagateActive activates or deactivates the behaviours of the subtree. Destruction uses the
 * same path to disable first, then destroys children before their parent's own components.
 * Component searches skip destroyed components and, in downward walks, inactive objects unless
 * asked for.
 */
using System.Diagnostics.CodeAnalysis;
using Engine.Hosting;

namespace Engine.Scenes;

/// <summary>An object in a scene: a transform, a name, a tag, a layer and its components.</summary>
public sealed class GameObject : EngineObject
{
    public const string Untagged = "Untagged";

    private readonly List<Component> _components = [];
    private bool _activeSelf = true;
    private Scene _scene;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        Name = name;
        _scene = SceneLoader.CreationScene;
        Transform = new Transform();
        Transform.Attach(this);
        // The transform goes in first, so it sits at index 0, which makes it the last component
        // torn down in DestroySubtree.
        _components.Add(Transform);
        _scene.AddRoot(this);
        if (parent is not null)
        {
            Transform.SetParent(parent, worldPositionStays: false);
        }
    }

    public Transform Transform { get; }

    public string Tag { get; set; } = Untagged;

    /// <summary>Physics and rendering layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Scene Scene => _scene;

    public bool ActiveSelf => _activeSelf;

    /// <summary>
    /// Computed by walking up the parents on each read, so the cost grows with depth. A root has no
    /// parent, and the null falls back to true.
    /// </summary>
    public bool ActiveInHierarchy => _activeSelf && !IsDestroyed && (Transform.Parent?.GameObject.ActiveInHierarchy ?? true);

    /// <summary>The template this object was made from, so that it can be instantiated again.</summary>
    public Prefab? SourcePrefab { get; internal set; }

    public IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public T AddComponent<T>() where T : Component, new() => (T)AddComponent(new T());

    public Component AddComponent([DynamicallyAccessedMembers(DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)] Type type)
    {
        ArgumentNullException.ThrowIfNull(type);
        if (!typeof(Component).IsAssignableFrom(type) || type == typeof(Transform))
        {
            throw new ArgumentException($"{type.Name} cannot be added as a component.", nameof(type));
        }
        return AddComponent((Component)Activator.CreateInstance(type)!);
    }

    private Component AddComponent(Component component)
    {
        if (IsDestroyed)
        {
            throw new InvalidOperationException($"{nameof(AddComponent)} on destroyed object {Name}.");
        }
        // Attach must precede Activate, so that code run by the activation can already reach its
        // object.
        component.Attach(this);
        _components.Add(component);
        ComponentsVersion++;
        // On an inactive object the behaviour is left alone until PropagateActive reaches it.
        if (component is Behaviour behaviour && ActiveInHierarchy)
        {
            behaviour.Activate();
        }
        return component;
    }

    public T? GetComponent<T>() where T : class
    {
        // The first match in the order of adding wins. T may be an interface, since only the
        // runtime type is tested.
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                return match;
            }
        }
        return null;
    }

    public Component? GetComponent(Type type)
    {
        foreach (var component in _components)
        {
            if (type.IsInstanceOfType(component) && !component.IsDestroyed)
            {
                return component;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        // The null-forgiving mark only quiets the compiler: component is null when the result is
        // false.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T[] GetComponents<T>() where T : class
    {
        var found = new List<T>();
        CollectComponents(found);
        return [.. found];
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        ArgumentNullException.ThrowIfNull(results);
        // The caller's list is reused to spare an allocation, so its earlier contents are lost.
        results.Clear();
        CollectComponents(results);
    }

    /// <summary>Depth-first from this object; inactive objects are skipped unless asked for.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // An inactive object ends the search of its whole branch, since nothing below it can be
        // active.
        if (!includeInactive && !ActiveInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        // One list is passed down the whole recursion, so results come parent first, then child by
        // child.
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return [.. found];
    }

    /// <summary>This object first, then up through its parents.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at the object itself and does not look at active state, so components on inactive
        // parents are found too.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }
        // Must be read before the flag changes, because the next step compares old and new. Under
        // an inactive parent both are false, so the flag is stored but no behaviour is called.
        var wasActive = ActiveInHierarchy;
        _activeSelf = value;
        OnHierarchyActiveMaybeChanged(wasActive);
    }

    /// <summary>The first active object with this name in the loaded scenes, or null.</summary>
    public static GameObject? Find(string name) => GameHost.Require().Scenes.FindObject(go => go.Name == name);

    public static GameObject? FindWithTag(string tag) => GameHost.Require().Scenes.FindObject(go => go.Tag == tag);

    public static GameObject[] FindGameObjectsWithTag(string tag) =>
        GameHost.Require().Scenes.FindObjects(go => go.Tag == tag);

    /// <summary>
    /// Callers pass the ActiveInHierarchy value they read before their change; only a real flip is
    /// passed on.
    /// </summary>
    internal void OnHierarchyActiveMaybeChanged(bool wasActive)
    {
        var isActive = ActiveInHierarchy;
        if (wasActive == isActive)
        {
            return;
        }
        PropagateActive(isActive);
    }

    private void PropagateActive(bool active)
    {
        // Indexing with a fresh count tolerates components being added by the calls below, where
        // foreach would throw.
        for (var i = 0; i < _components.Count; i++)
        {
            if (_components[i] is Behaviour behaviour && !behaviour.IsDestroyed)
            {
                if (active)
                {
                    behaviour.Activate();
                }
                else
                {
                    behaviour.Deactivate();
                }
            }
        }
        for (var i = 0; i < Transform.ChildCount; i++)
        {
            // Children switched off themselves stay as they were: their hierarchy state does not change.
            var child = Transform.GetChild(i).GameObject;
            // The parent's state has flipped, so a child with its own flag on flips as well. One
            // with its flag off is skipped together with everything beneath it.
            if (child._activeSelf)
            {
                child.PropagateActive(active);
            }
        }
    }

    internal void MoveToScene(Scene scene)
    {
        // Stopping here relies on a subtree sharing the scene of its top object. Root lists are
        // not touched; MoveRootToScene handles those.
        if (ReferenceEquals(scene, _scene))
        {
            return;
        }
        _scene = scene;
        foreach (var child in Transform.Children)
        {
            child.GameObject.MoveToScene(scene);
        }
    }

    internal void MoveRootToScene(Scene scene)
    {
        if (Transform.Parent is not null)
        {
            throw new InvalidOperationException($"Only a root object can move to another scene: {Transform.Path}.");
        }
        // Must come before MoveToScene, which overwrites _scene; afterwards the root would be
        // looked for in the new scene's list and stay in the old one.
        _scene.RemoveRoot(this);
        MoveToScene(scene);
        scene.AddRoot(this);
    }

    /// <summary>Tears the object and its children down now: OnDisable, OnDestroy, then removal.</summary>
    internal void DestroyImmediateInternal()
    {
        if (IsDestroyed)
        {
            return;
        }
        if (ActiveInHierarchy)
        {
            // Disable first so every behaviour of the subtree sees OnDisable before any OnDestroy.
            var wasActive = true;
            // Clearing the flag turns ActiveInHierarchy false, so the call below sees a flip from
            // true to false and deactivates the subtree.
            _activeSelf = false;
            OnHierarchyActiveMaybeChanged(wasActive);
        }
        // Only the top object is detached; DestroySubtree makes no such call for the children.
        Transform.DetachForDestroy();
        DestroySubtree();
    }

    private void DestroySubtree()
    {
        // Children go before this object's components, so a child's teardown still finds its
        // parent's components undestroyed.
        for (var i = Transform.ChildCount - 1; i >= 0; i--)
        {
            Transform.GetChild(i).GameObject.DestroySubtree();
        }
        for (var i = _components.Count - 1; i >= 0; i--)
        {
            _components[i].DestroyNow();
        }
        // Set last, so that while its components are torn down the object does not yet compare
        // equal to null.
        IsDestroyed = true;
    }

    internal void RemoveComponent(Component component)
    {
        // If the object is inactive there is nothing to switch off, so only an active one needs
        // Deactivate before DestroyNow.
        if (component is Behaviour behaviour && ActiveInHierarchy)
        {
            behaviour.Deactivate();
        }
        component.DestroyNow();
        _components.Remove(component);
        ComponentsVersion++;
    }

    /// <summary>Changes whenever a component joins or leaves, so per-object caches know to look again.</summary>
    internal int ComponentsVersion { get; private set; }

    private void CollectComponents<T>(List<T> results) where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match && !component.IsDestroyed)
            {
                results.Add(match);
            }
        }
    }

    private void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        // Tested again for each child, so a branch switched off partway down is left out while its
        // siblings are still collected.
        if (!includeInactive && !ActiveInHierarchy)
        {
            return;
        }
        CollectComponents(results);
        foreach (var child in Transform.Children)
        {
            child.GameObject.CollectInChildren(results, includeInactive);
        }
    }
}
