/*
 * Lists the skins owned for the selected hero and lets a tap change the one worn. RefreshScroll
 * reads the owned ids into _data, and BindCell then draws from it by index. A tap goes through
 * OnCellClick, which changes the worn skin and refreshes, so the labels follow. Bind must come
 * first, as it supplies the list and the empty text.
 */
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Framework.Cells;

namespace Game.Ui.Inventory;

/// <summary>The costume page: the selected hero's owned skins two a row; a tap wears one, or takes off the one worn.</summary>
public sealed class PanelCostume : InventoryPage
{
    public const int CellsPerRow = 2;

    private RecycledList _list = null!;
    private Dictionary<Engine.Ui.UiNode, QKItemView> _cells = null!;
    private Label _none = null!;

    public IReadOnlyList<int> _data { get; private set; } = [];

    public RecycledList inventoryScroller => _list;

    public Label txtNoCostume => _none;

    public void Bind(RecycledList list, Dictionary<Engine.Ui.UiNode, QKItemView> cells, Label none)
    {
        ArgumentNullException.ThrowIfNull(none);
        (_list, _cells, _none) = (list, cells, none);
        none.Text = Localize.GetLocalizedString("you_dont_have_any_costume_yet");
    }

    protected override void OnShown() => RefreshScroll(true);

    public void RefreshScroll(bool jumpToTop)
    {
        var manager = Owner.Game;
        // Without a player profile the list is simply empty and the empty text shows.
        _data = manager.dataPlayerCreated?.dataSkinHeroes.GetDataSkinHero(manager.selectedHeroId).ownedSkinsId ?? [];
        _none.Visible = _data.Count == 0;
        _list.SetItemCount(_data.Count, keepPosition: !jumpToTop);
    }

    public void BindCell(QKItemView cell, int index)
    {
        ArgumentNullException.ThrowIfNull(cell);
        if (index >= _data.Count)
        {
            cell.SetItem(null);
            return;
        }
        var manager = Owner.Game;
        var skin = _data[index];
        // The handler captures the skin id, so it does not depend on the cell's later index.
        cell.SetItem(new Item(TypeResources.Skin, manager.selectedHeroId, skin), _ => OnCellClick(skin));
        cell.View.TextNumber.Visible = true;
        cell.View.TextNumber.Text = skin == ActiveSkin ? Localize.GetLocalizedString("equipped") : " ";
    }

    /// <summary>
    /// With no player data this is -1, the same value OnCellClick passes to wear no skin.
    /// </summary>
    public int ActiveSkin => Owner.Game.currentDataPlayer?.activeSkinId ?? -1;

    /// <summary>Wears the skin, or none when it is the one worn, and keeps the list where it is.</summary>
    public void OnCellClick(int skin)
    {
        // With skin 3 worn, tapping 3 sends -1 and tapping 5 sends 5.
        Owner.Game.Ownership.SetEquipSkin(skin == ActiveSkin ? -1 : skin);
        RefreshScroll(false);
    }

    public QKItemView? CellOf(Engine.Ui.UiNode node) => _cells.GetValueOrDefault(node);
}
