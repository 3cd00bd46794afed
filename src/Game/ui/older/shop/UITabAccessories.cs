/*
 * Fills the accessories tab from the design list. Bind hands over the grid, the placed rows and a
 * row factory and must run before Init, whose LoadTab adds missing rows, fills or hides each one
 * and then sizes the grid.
 */
using Engine.Ui;
using Game.Data;

namespace Game.Ui.Older.Shop;

/// <summary>The accessories tab: one row per design entry; rows are copied from the first when the layout has fewer.</summary>
public sealed class UITabAccessories : ContentTabShop
{
    private Func<ItemUIShopAccessories>? _copyRow;

    public UiNode grid { get; private set; } = null!;

    public List<ItemUIShopAccessories> listItemShopAccessories { get; } = [];

    public void Bind(UiNode rows, IEnumerable<ItemUIShopAccessories> placed, Func<ItemUIShopAccessories> copyRow)
    {
        ArgumentNullException.ThrowIfNull(placed);
        grid = rows ?? throw new ArgumentNullException(nameof(rows));
        listItemShopAccessories.AddRange(placed);
        _copyRow = copyRow;
    }

    public override void Init() => LoadTab();

    public void LoadTab()
    {
        var entries = ObjectDataManager.Instance?.itemshopaccessoriesData?.listItemShopAccessories ?? [];
        if (listItemShopAccessories.Count > 0 && _copyRow is not null)
        {
            // With one placed row and seven entries, six are added. Rows are not removed, so when
            // the list is shorter the surplus is hidden below.
            while (listItemShopAccessories.Count < entries.Count)
            {
                listItemShopAccessories.Add(_copyRow());
            }
        }
        for (var i = 0; i < listItemShopAccessories.Count; i++)
        {
            var row = listItemShopAccessories[i];
            row.Root.Visible = i < entries.Count;
            if (i < entries.Count)
            {
                row.FillDataView(entries[i], game);
            }
        }
        if (grid.Layout is { } layout)
        {
            // Only the height follows the layout, and the width set by the builder is kept.
            grid.SizeDelta = new System.Numerics.Vector2(grid.SizeDelta.X, layout.PreferredSize().Y);
        }
        grid.MarkLayoutDirty();
    }
}
