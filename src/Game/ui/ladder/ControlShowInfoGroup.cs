/*
 * Shows the group's members in a fixed set of rows and remembers which one is selected. FillData
 * stores the group, scrolls to the top and redraws each row, while SelectedRow redraws just the
 * rows whose look changes. Members appear in the order the group lists them; nothing is sorted
 * here. A new group does not reset the selection, so the same row position stays selected.
 */
using Engine.Ui.Widgets;
using Game.Net;
using Game.Save;

namespace Game.Ui.Ladder;

/// <summary>The group's dashboard: one row per member, members not yet beaten first, one of them selected.</summary>
public sealed class ControlShowInfoGroup
{
    private readonly ControlUILadder _window;
    private readonly ScrollView _list;
    private readonly LadderInfoRow[] _rows;

    public ControlShowInfoGroup(ControlUILadder window, ScrollView list, IReadOnlyList<LadderInfoRowView> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        _window = window;
        _list = list;
        _rows = new LadderInfoRow[rows.Count];
        for (var i = 0; i < rows.Count; i++)
        {
            _rows[i] = new LadderInfoRow(rows[i], window);
        }
    }

    public AllDataGroupMem? data { get; private set; }

    public int selectedDataIndex { get; private set; }

    public int selectedViewIndex { get; private set; }

    public IReadOnlyList<LadderInfoRow> Rows => _rows;

    public void FillData(AllDataGroupMem group)
    {
        ArgumentNullException.ThrowIfNull(group);
        data = group;
        ResetDashboard();
        for (var i = 0; i < _rows.Length; i++)
        {
            UpdateInfo(i);
        }
    }

    public void ResetDashboard() => _list.SetOffset(System.Numerics.Vector2.Zero);

    public void SelectedRow(int viewIndex, int dataIndex)
    {
        // Kept before it is overwritten, so the old row can be redrawn without its highlight.
        var previous = selectedViewIndex;
        selectedViewIndex = viewIndex;
        selectedDataIndex = dataIndex;
        UpdateInfo(previous);
        UpdateInfo(viewIndex);
    }

    public DataUser? GetDataUserByIndex(int index) => data is { } group && index >= 0 && index < group.ldtu.Count ? group.ldtu[index] : null;

    /// <summary>
    /// A member counts as beaten when the group's ldid holds the id of their standing; without a
    /// group the answer is false.
    /// </summary>
    public bool IsBeaten(DataUser member) => data?.ldid.Contains(member.dtl.id) ?? false;

    /// <summary>The ladder standing of the member whose fight record this is.</summary>
    public DataLadder? StandingOf(DataPlayerInGamePlay record)
    {
        if (data is null)
        {
            return null;
        }
        foreach (var member in data.ldtu)
        {
            // Matches the very object the group holds; a copy with equal contents finds nothing
            // and gives null.
            if (ReferenceEquals(member.dt, record))
            {
                return member.dtl;
            }
        }
        return null;
    }

    private void UpdateInfo(int viewIndex)
    {
        if (viewIndex < 0 || viewIndex >= _rows.Length)
        {
            return;
        }
        var member = GetDataUserByIndex(viewIndex);
        // A row without a member is still passed on, as null and not beaten. Row and member index
        // are the same number here, hence viewIndex twice.
        _rows[viewIndex].FillData(member, member is not null && IsBeaten(member), viewIndex == selectedViewIndex, viewIndex, viewIndex);
    }
}
