/*
 * Keeps an item's look in step with a string key held by a shared SelectController. InitSelect
 * binds and subscribes; the buttons only ask the controller to change its key, and the change
 * comes back through changeSelect to ListenSelect, which calls the subclass's Select or UnSelect.
 * Set key and startSelect before InitSelect, since both are read there.
 */
namespace Game.Ui.Older.Select;

/// <summary>
/// An item bound to a <see cref="SelectController"/>: it shows the selected look exactly while its
/// <see cref="key"/> is the controller's current key, and its buttons select or unselect that key.
/// </summary>
public abstract class SelectBase : Behaviour
{
    private readonly Action _listen;

    protected SelectBase()
    {
        _listen = ListenSelect;
    }

    public SelectController? controller { get; private set; }

    public string key { get; set; } = "";

    /// <summary>The item selects its key when it is bound.</summary>
    public bool startSelect { get; set; }

    public bool isSelect { get; private set; }

    public void InitSelect(SelectController? select)
    {
        // Leaving the previous controller first keeps a rebound item from being subscribed twice
        // or reacting to its old controller.
        RemoveEquip();
        controller = select;
        isSelect = false;
        if (select is null)
        {
            return;
        }
        // Subscribed before the Select call below: that call raises changeSelect, and ListenSelect
        // then sets isSelect and shows the look.
        select.changeSelect += _listen;
        var current = string.Equals(select.currentKey, key, StringComparison.Ordinal);
        if (!startSelect)
        {
            if (current)
            {
                isSelect = true;
                Select();
            }
            else
            {
                Normal();
            }
        }
        else if (!current)
        {
            select.Select(key);
        }
    }

    public void ListenSelect()
    {
        if (controller is null)
        {
            return;
        }
        var current = string.Equals(controller.currentKey, key, StringComparison.Ordinal);
        // isSelect holds the look last shown, so a change from "b" to "c" calls neither hook on an
        // item whose key is "a".
        if (current && !isSelect)
        {
            isSelect = true;
            Select();
        }
        else if (!current && isSelect)
        {
            isSelect = false;
            UnSelect();
        }
    }

    public void ButtonSelect()
    {
        if (controller is null)
        {
            Log.Error("ui", $"{Transform.Path}: call {nameof(InitSelect)} when the object is created.");
            return;
        }
        controller.Select(key);
    }

    public void ButtonUnSelect()
    {
        if (controller is null)
        {
            Log.Error("ui", $"{Transform.Path}: call {nameof(InitSelect)} when the object is created.");
            return;
        }
        controller.UnSelect(key);
    }

    public void RemoveEquip()
    {
        // Only the subscription goes and the controller reference stays; removing a handler that
        // is not there does nothing, so repeated calls are harmless.
        if (controller is not null)
        {
            controller.changeSelect -= _listen;
        }
    }

    protected override void OnDestroy() => RemoveEquip();

    protected abstract void Normal();

    protected abstract void Select();

    protected abstract void UnSelect();
}
