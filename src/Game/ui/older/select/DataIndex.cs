namespace Game.Ui.Older.Select;

/// <summary>One selected index shared by the items and views bound to it; -1 selects nothing.</summary>
public sealed class DataIndex : Behaviour
{
    private int _index;

    public int Index
    {
        get => _index;
        set
        {
            if (value == _index)
            {
                return;
            }
            LastIndex = _index;
            _index = value;
            changeIndex?.Invoke();
        }
    }

    public int LastIndex { get; private set; }

    /// <summary>Raised once per change, after <see cref="Index"/> and <see cref="LastIndex"/> hold the new and the old value.</summary>
    public event Action? changeIndex;
}
