/*
 * Fills a popup with the shop rows for a currency that ran short. Bind stores the three grids by
 * tab and must run before the game is handed over, because OnHanded reaches the cells through
 * them. UpdateInfo then records the amount and the tab, shows that tab's grid alone and calls
 * Fill, which picks a start row and loads the cells. BuyItemsLayout does the index arithmetic;
 * stamina takes its own path because rows already bought matter there.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Services;
using Game.Ui.Framework;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Shop;

/// <summary>
/// Shown when soul, skip tickets or stamina run short: names what is missing and offers the shop rows that
/// best cover it, starting from the first row that gives more than the amount missing.
/// </summary>
public sealed class ControlUIBuyItems : BasePopup
{
    private readonly Dictionary<TypeTabShop, (UiNode grid, ItemUIShop[] cells)> _grids = [];

    public List<ItemUIShop> listItems { get; private set; } = [];

    public Label lbNotification { get; private set; } = null!;

    public long requireValue { get; private set; }

    public TypeTabShop typeTabShop { get; private set; }

    public UiNode gemGrid => _grids[TypeTabShop.Soul].grid;

    public UiNode skipGrid => _grids[TypeTabShop.Skip].grid;

    public UiNode staminaGrid => _grids[TypeTabShop.Stamina].grid;

    /// <summary>The rows of the tab shown: stamina, skip tickets, else soul.</summary>
    public IReadOnlyList<ShopItemValue> listItemShopTab => RowsOf(typeTabShop);

    public void Bind(ControlUIBuyItemsView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        popupType = PopupType.BuyItem;
        BindPopup(view.Frame.Root, view.Frame.Panel);
        lbNotification = view.Notification;
        _grids[TypeTabShop.Soul] = (view.GemGrid, view.GemCells);
        _grids[TypeTabShop.Skip] = (view.SkipGrid, view.SkipCells);
        _grids[TypeTabShop.Stamina] = (view.StaminaGrid, view.StaminaCells);
        view.Close.Clicked += Close;
        view.Frame.Layer.Clicked += Close;
    }

    // Its cells buy on the popup's game.
    protected override void OnHanded(GameManager handed)
    {
        foreach (var (_, cells) in _grids.Values)
        {
            foreach (var cell in cells)
            {
                cell.Hand(handed);
            }
        }
    }

    public void UpdateInfo(long required, string notice, TypeTabShop tab)
    {
        requireValue = required;
        // The tab's name goes into the notice in lower case between colons, so Soul is inserted as
        // ":soul:".
        lbNotification.Text = Heroes.ShownText.Of(UtilityGame.Format(notice, ":" + tab.ToString().ToLowerInvariant() + ":"));
        // A tab without a grid leaves typeTabShop, listItems and the visible grid as they were;
        // Fill then runs on those with the new amount.
        if (_grids.TryGetValue(tab, out var shown))
        {
            typeTabShop = tab;
            foreach (var (kind, (grid, _)) in _grids)
            {
                grid.Visible = kind == tab;
            }
            listItems = [.. shown.cells];
        }
        Fill();
    }

    /// <summary>
    /// The comparison is strict: for rewards of 10, 50 and 100 with 50 missing, the answer is index
    /// 2, not 1. When no row gives more it is 0.
    /// </summary>
    public int GetBestItem() => BuyItemsLayout.GetBestItem([.. listItemShopTab.Select(static r => r.reward.value)], requireValue);

    /// <summary>
    /// With 8 rows and 3 cells the start is capped at 8 - 3 - 1 = 4, so a best row of 6 starts at 4
    /// and shows rows 4, 5 and 6.
    /// </summary>
    public int StartIndex() => BuyItemsLayout.Start(GetBestItem(), listItemShopTab.Count, listItems.Count);

    public void LoadDataItemUIShop(TypeTabShop tab, int cell, ShopItemValue row, string priceText) => listItems[cell].LoadInfo(tab, row, priceText);

    public void LoadDataItemUIShop(TypeTabShop tab, int cell, ShopItemValue row, string priceText, bool bought) =>
        listItems[cell].LoadInfo(tab, row, priceText, bought);

    private void Fill()
    {
        var start = StartIndex();
        if (typeTabShop == TypeTabShop.Stamina)
        {
            LoadDataItemStamina(start);
            return;
        }
        var rows = listItemShopTab;
        for (var i = 0; i < listItems.Count; i++)
        {
            var index = start + i;
            // With fewer rows than cells the last cells run past the end: 2 rows in 3 cells start
            // at 0 and hide the third cell.
            if (index >= rows.Count)
            {
                listItems[i].Root.Visible = false;
                continue;
            }
            LoadDataItemUIShop(typeTabShop, i, rows[index], PriceOf(rows[index]), false);
        }
    }

    private void LoadDataItemStamina(int start)
    {
        Log.Info("ui", "Best Item//" + start.ToString(System.Globalization.CultureInfo.InvariantCulture));
        var rows = listItemShopTab;
        // The layout compares these with row positions, so they are row indexes, not store ids;
        // missing account data counts as nothing bought. With 5 rows, 3 cells, start 1 and row 1
        // bought, the cells get rows 2, 3 and 4.
        var bought = game.dataAccount?.staminaShop?.allUserDataStamina ?? [];
        var layout = BuyItemsLayout.Stamina(rows.Count, listItems.Count, start, bought);
        for (var cell = 0; cell < layout.Length; cell++)
        {
            var (row, isBought) = layout[cell];
            if (row < 0)
            {
                listItems[cell].Root.Visible = false;
                continue;
            }
            LoadDataItemUIShop(TypeTabShop.Stamina, cell, rows[row], PriceOf(rows[row]), isBought);
        }
    }

    private static string PriceOf(ShopItemValue row) => IAPManager.Instance.GetPriceStringById(row.idStore);

    internal static IReadOnlyList<ShopItemValue> RowsOf(TypeTabShop tab)
    {
        var data = ObjectDataManager.Instance;
        // Without the data object the list is empty, so the start is 0 and the cells are hidden
        // instead of the popup failing.
        if (data is null)
        {
            return [];
        }
        return tab switch
        {
            TypeTabShop.Stamina => data.listItemShopTabStamina,
            TypeTabShop.Skip => data.listItemShopTabSkip,
            _ => data.listItemShopTabSoul,
        };
    }
}
