using System.Collections;
using Game.Ui.Helpers;

namespace Game.Ui.Duel;

/// <summary>
/// A duel list on a wrap-content list of <see cref="FriendInfoRow"/> cells. Data indexes count downward: the cell at
/// real index d shows element −d, so element 0 is at the top. A fill starts the list one frame later, once the cells
/// have their layout.
/// </summary>
public abstract class ControlShowFriendList<TData> : Behaviour where TData : class
{
    private readonly List<TData> _data = [];

    public DrovikWrap<FriendInfoRow> wrap { get; } = new();

    public DrovikWrapContentInfo info { get; private set; } = null!;

    public IReadOnlyList<TData> data => _data;

    public int selectedViewIndex { get; private set; } = -1;

    public int selectedDataIndex { get; private set; } = -1;

    /// <summary>Fills seen since the list was made: a test settles on the count, not on frames.</summary>
    public int fills { get; private set; }

    public void Bind(DrovikWrapContentInfo layout)
    {
        ArgumentNullException.ThrowIfNull(layout);
        info = layout;
        wrap.onInitializeItem = UpdateInfo;
    }

    public void FillData(IEnumerable<TData>? list)
    {
        if (list is null && IgnoresNull)
        {
            return;
        }
        _data.Clear();
        if (list is not null)
        {
            _data.AddRange(list);
        }
        info.minIndex = 1 - _data.Count;
        info.maxIndex = 0;
        ResetScroll();
        StartRoutine(StartLater());
    }

    public TData? GetDataUserByIndex(int index) => index >= 0 && index < _data.Count ? _data[index] : null;

    /// <summary>The rows shown now, top first: what a player sees of the list.</summary>
    public IEnumerable<FriendInfoRow> ShownRows()
    {
        foreach (var child in info.grid!.Children)
        {
            if (child is FriendInfoRow { Visible: true, dataFight: not null } row)
            {
                yield return row;
            }
        }
    }

    public void SelectedRow(int viewIndex, int dataIndex)
    {
        var before = selectedViewIndex;
        selectedViewIndex = viewIndex;
        selectedDataIndex = dataIndex;
        if (before >= 0)
        {
            wrap.UpdateElementIndex(before, before);
        }
        wrap.UpdateElementIndex(viewIndex, dataIndex);
    }

    public void ResetDashboard() => ResetScroll();

    public void ResetScroll() => wrap.ResetScroll();

    /// <summary>The follower list keeps what it shows when a reply brings no list.</summary>
    protected virtual bool IgnoresNull => false;

    protected abstract void Fill(FriendInfoRow row, TData? item);

    private void UpdateInfo(FriendInfoRow row, int wrapIndex, int realIndex) => Fill(row, GetDataUserByIndex(-realIndex));

    private IEnumerator StartLater()
    {
        yield return null;
        wrap.Start(info);
        fills++;
    }
}
