using Engine.Ui;
using Engine.Ui.Widgets;

namespace Game.Ui.Helpers;

/// <summary>
/// Base of the shop panels that show many records in rows of <see cref="numberCellInGroup"/>: it groups
/// the records into rows and serves them to a recycled list, whose row views the derived panel fills.
/// </summary>
public abstract class QKBaseContentEnhance<TTab> : Behaviour
{
    public TTab tab = default!;
    public float sizeCell = 100f;
    public int numberCellInGroup = 1;
    public List<CellData> listItem = [];

    public RecycledList? scroller { get; private set; }

    /// <summary>Ties the panel to its list; the list's cells are its row views, bound through <see cref="GetCellView"/>.</summary>
    public void SetUp(RecycledList list)
    {
        ArgumentNullException.ThrowIfNull(list);
        if (numberCellInGroup < 1)
        {
            throw new InvalidOperationException($"{GetType().Name}: {nameof(numberCellInGroup)} is {numberCellInGroup}; a row holds at least one record.");
        }
        scroller = list;
        list.CellSize = list.CellSize with { Y = sizeCell };
        list.SetItemCount(GetNumberOfCells(list), keepPosition: false);
    }

    public void SetDataItems<T>(IReadOnlyList<T>? listData, bool isRefresh)
    {
        listItem.Clear();
        if (listData is not null)
        {
            listItem.AddRange(SplitDataToList(listData));
        }
        if (scroller is not { } list)
        {
            return;
        }
        // A refresh keeps the player's place; new data starts from the top.
        list.SetItemCount(GetNumberOfCells(list), keepPosition: isRefresh);
    }

    public List<CellData> SplitDataToList<T>(IReadOnlyList<T> listData)
    {
        ArgumentNullException.ThrowIfNull(listData);
        var rows = new List<CellData>();
        for (var step = 0; step < listData.Count; step += numberCellInGroup)
        {
            var row = new CellData();
            for (var i = step; i < step + numberCellInGroup && i < listData.Count; i++)
            {
                row.dictData.Add(listData[i]);
            }
            rows.Add(row);
        }
        return rows;
    }

    public int GetNumberOfCells(RecycledList list) => listItem.Count;

    public float GetCellViewSize(RecycledList list, int dataIndex) => sizeCell;

    /// <summary>Fills a recycled row view with its row; the list calls it for each row that scrolls in.</summary>
    public UiNode GetCellView(RecycledList list, UiNode view, int dataIndex)
    {
        ArgumentNullException.ThrowIfNull(view);
        SetData(view, tab, listItem[dataIndex]);
        return view;
    }

    /// <summary>Fills one row view: the shop row's own data binding.</summary>
    protected abstract void SetData(UiNode view, TTab tab, CellData row);
}
