/*
 * Creates one cell per material when bound and keeps them for the page's lifetime. Showing the
 * page and tapping a cell both end in Select, which moves the mark to that cell and puts it in the
 * item popup.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Economy;
using Game.Ui.Older.Accessories.Cells;

namespace Game.Ui.Older.Collections;

/// <summary>The items tab's material page: every material of the design tables in their order; a tap shows it in the item popup.</summary>
public sealed class ControlUITabMaterialCollection : Behaviour
{
    private readonly List<ItemMaterialUI> _grid = [];
    private ScrollView _scrollView = null!;

    public IReadOnlyList<ItemMaterialUI> grid => _grid;

    public ItemMaterialUI? lastSelect { get; private set; }

    public void Bind(ScrollView scrollView, UiNode cells, Func<UiNode, ItemMaterialUI> newCell)
    {
        ArgumentNullException.ThrowIfNull(scrollView);
        ArgumentNullException.ThrowIfNull(newCell);
        _scrollView = scrollView;
        // The tables are read only here, so they have to be loaded before binding; otherwise the
        // grid stays empty and Show merely resets the scroll offset.
        var materials = ObjectDataManager.Instance?.accessoriesData?.MaterialsDataDict.Values.ToList() ?? [];
        foreach (var material in materials)
        {
            var cell = newCell(cells);
            cell.Init(new ItemAccessories(TypeResources.Materials, material.id, material.id, 1, 0));
            cell.View.Count.Visible = false;
            cell.onSelect = chosen => Select((ItemMaterialUI)chosen);
            cell.UnSelectItem();
            _grid.Add(cell);
        }
    }

    /// <summary>On being shown: the first material chosen, back to the top.</summary>
    public void Show()
    {
        if (_grid.Count > 0)
        {
            Select(_grid[0]);
        }
        _scrollView.SetOffset(System.Numerics.Vector2.Zero);
    }

    public void Select(ItemMaterialUI cell)
    {
        ArgumentNullException.ThrowIfNull(cell);
        // The old cell is cleared before the new one is marked, so tapping the same cell twice
        // leaves it marked.
        lastSelect?.UnSelectItem();
        lastSelect = cell;
        cell.SelectItem();
        // When no popup can be opened, the cell is still marked and remembered as the last choice.
        if (CollectionItemPopup.Open() is { } popup)
        {
            popup.InitMaterial(cell, static _ => { });
            popup.ShowOnly();
            popup.View.BtnOptain.Visible = true;
        }
    }
}
