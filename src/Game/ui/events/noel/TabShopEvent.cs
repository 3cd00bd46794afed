using Engine.Ui;

namespace Game.Ui.Events.Noel;

/// <summary>The winter shop page: a row per shop entry, filled as it is made and after each purchase; a tab tap leaves them as they are.</summary>
public sealed class TabShopEvent : NoelPage
{
    private readonly List<ItemUIShopEvent> _cells = [];

    public IReadOnlyList<ItemUIShopEvent> cells => _cells;

    public override bool IsNotification => false;

    public void Bind(UiNode root, IEnumerable<ItemUIShopEvent> rows)
    {
        Root = root;
        foreach (var row in rows)
        {
            row.Wire();
            _cells.Add(row);
        }
    }

    public override void Init()
    {
        var rows = ControlUIEventNoel.Data.shopData;
        for (var i = 0; i < _cells.Count; i++)
        {
            if (i < rows.Count)
            {
                UpdateInfo(i, rows);
            }
            else
            {
                _cells[i].Root.Visible = false;
            }
        }
    }

    public override void Refresh()
    {
    }

    // A row that cannot be drawn is left as it is; the rest of the list still works.
    private void UpdateInfo(int index, List<Data.EventShopData> rows)
    {
        try
        {
            _cells[index].Init(index, rows[index], Game);
        }
        catch (Exception e) when (e is ArgumentException or IndexOutOfRangeException or KeyNotFoundException or InvalidOperationException)
        {
            Engine.Diagnostics.Log.Warning("noel", "A shop row could not be drawn: " + e.Message);
        }
    }
}
