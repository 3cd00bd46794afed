using Game.App;
using Game.Data;
using Game.Services;
using Game.Ui.Older.Popups;

namespace Game.Ui.Older.Shop;

/// <summary>
/// The soul, skip-ticket or stamina tab: its rows show the tab's shop entries in order; entries beyond the
/// rows are not shown and rows beyond the entries stay hidden. Stamina refills each time it is shown, so
/// rows bought today show as bought.
/// </summary>
public sealed class TabShopResources : ContentTabShop
{
    public ItemUIShop[] listItem { get; private set; } = [];

    public void Bind(ItemUIShop[] rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        listItem = rows;
    }

    protected override void OnHanded(GameManager handed)
    {
        foreach (var row in listItem)
        {
            row.Hand(handed);
        }
    }

    public override void Init()
    {
        if (typeTabShop is TypeTabShop.Soul or TypeTabShop.Skip or TypeTabShop.Stamina)
        {
            LoadInfoShopType(typeTabShop, ControlUIBuyItems.RowsOf(typeTabShop));
        }
    }

    public void LoadInfoShopType(TypeTabShop kind, IReadOnlyList<ShopItemValue> entries)
    {
        ArgumentNullException.ThrowIfNull(entries);
        foreach (var row in listItem)
        {
            row.Root.Visible = false;
        }
        for (var i = 0; i < entries.Count; i++)
        {
            LoadDataItemUIShop(kind, i, entries[i], IAPManager.Instance.GetPriceStringById(entries[i].idStore));
        }
    }

    public void LoadDataItemUIShop(TypeTabShop kind, int position, ShopItemValue entry, string priceText)
    {
        if (position >= listItem.Length)
        {
            return;
        }
        var row = listItem[position];
        if (kind == TypeTabShop.Stamina)
        {
            var bought = game.dataAccount?.staminaShop?.allUserDataStamina?.Contains(position) == true;
            row.LoadInfo(kind, entry, priceText, bought);
            return;
        }
        row.LoadInfo(kind, entry, priceText);
    }

    protected override void OnShown()
    {
        if (typeTabShop == TypeTabShop.Stamina)
        {
            Init();
        }
    }
}
