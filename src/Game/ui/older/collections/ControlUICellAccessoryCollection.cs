using Game.Economy;
using Game.Ui.Older.Accessories.Cells;

namespace Game.Ui.Older.Collections;

/// <summary>One rarity of the accessory tab: its name in its colour over a grid of every accessory of that rarity.</summary>
public sealed class ControlUICellAccessoryCollection(int rarity, Engine.Ui.UiNode root, Engine.Ui.Widgets.Label txtRarity, Engine.Ui.UiNode grid,
    Func<Engine.Ui.UiNode, ItemAccessoryUI> newCell, int itemsPerRow, float rowHeight)
{
    // Never an inventory place, so no hero's worn list (whose free places hold -1) claims a collection entry.
    private const int NoInventoryPlace = int.MinValue;

    private readonly List<ItemAccessoryUI> _cells = [];

    public int rarity { get; } = rarity;

    public Engine.Ui.UiNode Root { get; } = root;

    public List<int> idAccessory { get; } = [];

    public IReadOnlyList<ItemAccessoryUI> Cells => _cells;

    /// <summary>The height its rows take: one row of cells per <c>itemsPerRow</c> ids.</summary>
    public float RowsHeight => idAccessory.Count == 0 ? 0f : (((idAccessory.Count - 1) / itemsPerRow) + 1) * rowHeight;

    /// <summary>Shows one cell per id, lowest first; a rarity without accessories is left as it is.</summary>
    public void Init()
    {
        if (idAccessory.Count == 0)
        {
            return;
        }
        idAccessory.Sort();
        txtRarity.Text = UtilityGame.GetLocalizeRarity(rarity);
        txtRarity.Color = UtilityGame.GetColorRarity(rarity);
        while (_cells.Count < idAccessory.Count)
        {
            _cells.Add(newCell(grid));
        }
        for (var k = 0; k < _cells.Count; k++)
        {
            var shown = k < idAccessory.Count;
            _cells[k].View.Root.Visible = shown;
            if (shown)
            {
                _cells[k].Init(new ItemAccessories(TypeResources.Accessory, idAccessory[k], NoInventoryPlace, 1, 0));
            }
        }
    }
}
