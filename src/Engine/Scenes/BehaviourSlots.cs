/*
 * Keeps behaviours in a list and stores each one's index on the behaviour itself, through the two
 * delegates, so Add and Remove need no search. A slot of -1 means absent; otherwise the item at
 * that index is the behaviour. Remove writes null, Compact later closes the gaps.
 */
namespace Engine.Scenes;

/// <summary>
/// One frame callback's list of behaviours. Removal leaves a hole so a walk in progress is safe;
/// holes are closed between walks.
/// </summary>
internal sealed class BehaviourSlots(Func<Behaviour, int> getSlot, Action<Behaviour, int> setSlot)
{
    private readonly List<Behaviour?> _items = [];
    private bool _hasHoles;

    /// <summary>
    /// Holes are counted, so a walk up to Count must skip nulls.
    /// </summary>
    public int Count => _items.Count;

    public Behaviour? this[int index] => _items[index];

    public void Add(Behaviour behaviour)
    {
        if (getSlot(behaviour) >= 0)
        {
            return;
        }
        setSlot(behaviour, _items.Count);
        _items.Add(behaviour);
    }

    public void Remove(Behaviour behaviour)
    {
        var slot = getSlot(behaviour);
        if (slot < 0)
        {
            return;
        }
        _items[slot] = null;
        setSlot(behaviour, -1);
        _hasHoles = true;
    }

    public void Compact()
    {
        if (!_hasHoles)
        {
            return;
        }
        // Order is kept and slots are rewritten: [A, null, C] becomes [A, C], C's slot goes from 2
        // to 1, and the one leftover entry is cut.
        var write = 0;
        for (var read = 0; read < _items.Count; read++)
        {
            var item = _items[read];
            if (item is null)
            {
                continue;
            }
            _items[write] = item;
            setSlot(item, write);
            write++;
        }
        _items.RemoveRange(write, _items.Count - write);
        _hasHoles = false;
    }
}
