namespace Game.Tutorial.Feature;

/// <summary>
/// One of the overlay's listener lists. Each callback is added with its owner; the list is live while it holds
/// a callback and the owner of the one added last still exists.
/// </summary>
public sealed class TutorialListeners
{
    private readonly List<(EngineObject Owner, Action Call)> _calls = [];

    public bool IsSet => _calls.Count > 0;

    public bool IsLive => _calls.Count > 0 && !EngineObject.IsEmpty(_calls[^1].Owner);

    public void Add(EngineObject owner, Action call)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(call);
        _calls.Add((owner, call));
    }

    public void Remove(Action call) => _calls.RemoveAll(c => c.Call == call);

    public void Clear() => _calls.Clear();

    public void Invoke()
    {
        foreach (var (owner, call) in _calls.ToArray())
        {
            if (!EngineObject.IsEmpty(owner))
            {
                call();
            }
        }
    }
}
