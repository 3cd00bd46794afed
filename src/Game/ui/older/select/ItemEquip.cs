namespace Game.Ui.Older.Select;

/// <summary>
/// An item bound to a <see cref="DataIndex"/>: it shows the equipped look exactly while its
/// <see cref="index"/> is the selected one, and its buttons select or clear it.
/// </summary>
public abstract class ItemEquip : Behaviour
{
    private readonly Action _check;
    private int _listening;

    protected ItemEquip()
    {
        _check = CheckEquip;
    }

    public DataIndex? dataIndex { get; set; }

    public int index { get; set; }

    public bool isEquip { get; private set; }

    public void InitEquip(int value)
    {
        index = value;
        UpdateInfo();
    }

    public void InitEquip(DataIndex data, int value)
    {
        ArgumentNullException.ThrowIfNull(data);
        dataIndex = data;
        InitEquip(value);
    }

    /// <summary>Shows the look for the current selection and listens to its changes (once more per call).</summary>
    public void UpdateInfo()
    {
        isEquip = false;
        Normal();
        if (dataIndex is null)
        {
            return;
        }
        if (index == dataIndex.Index)
        {
            isEquip = true;
            Equip();
        }
        dataIndex.changeIndex += _check;
        _listening++;
    }

    public void CheckEquip()
    {
        if (dataIndex is null)
        {
            return;
        }
        var selected = index == dataIndex.Index;
        if (selected && !isEquip)
        {
            isEquip = true;
            Equip();
        }
        else if (!selected && isEquip)
        {
            isEquip = false;
            UnEquip();
        }
    }

    public void ButtonEquip()
    {
        if (dataIndex is null)
        {
            LogUnbound();
            return;
        }
        if (index != dataIndex.Index)
        {
            dataIndex.Index = index;
        }
    }

    /// <summary>Clears the selection when it is this item; the key is not used.</summary>
    public void ButtonUnEquip(string key)
    {
        if (dataIndex is null)
        {
            LogUnbound();
            return;
        }
        if (index == dataIndex.Index)
        {
            dataIndex.Index = -1;
        }
    }

    public void RemoveEquip()
    {
        // Each UpdateInfo listened once more; a destroyed item must not be called by any of them.
        for (; _listening > 0 && dataIndex is not null; _listening--)
        {
            dataIndex.changeIndex -= _check;
        }
        _listening = 0;
    }

    // Only this item's own listening goes: the other items and views share the index and keep theirs.
    protected override void OnDestroy() => RemoveEquip();

    protected abstract void Normal();

    protected abstract void Equip();

    protected abstract void UnEquip();


    private void LogUnbound() =>
        Log.Error("ui", $"{Transform.Path}: call {nameof(InitEquip)} when the object is created and {nameof(RemoveEquip)} when it is destroyed.");
}
