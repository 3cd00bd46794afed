using Engine.Scenes;

namespace Engine.Physics;

/// <summary>
/// The contact handlers of one object, looked up again only when its components change. A collider keeps
/// one for its own object and one for its body's, so a pair touching step after step costs no search.
/// </summary>
internal struct HandlerCache<T> where T : class
{
    private GameObject? _target;
    private int _version;
    private T[] _handlers;

    public T[] Of(GameObject target, List<T> scratch)
    {
        if (ReferenceEquals(_target, target) && _version == target.ComponentsVersion)
        {
            return _handlers;
        }
        target.GetComponents(scratch);
        // A fresh array: handlers may change the object's components while the old one is walked.
        _handlers = scratch.Count == 0 ? [] : scratch.ToArray();
        scratch.Clear();
        _target = target;
        _version = target.ComponentsVersion;
        return _handlers;
    }
}
