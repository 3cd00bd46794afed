using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Economy.Shop;
using Game.Ui.Older.Cells;
using Game.Ui.Older.Shop;
using Game.Ui.Older.Popups;
using Game.Ui.Shop;

namespace Game.Tests.LongPlay;

/// <summary>
/// The calls the two menus' screens make when the player buys or claims, and what each screen lists for the
/// row it shows. A test may put a misbehaving rule in their place to see that the history catches it.
/// </summary>
internal class LongPlayRules
{
    public static IReadOnlyList<ShopItemValue> Rows(TypeTabShop tab) => [.. ControlUIBuyItems.RowsOf(tab).Where(static r => !r.IsIAP)];

    public static IReadOnlyList<ItemDaily> DailyRows => ObjectDataManager.Instance?.itemdailyData?.listItemDaily ?? [];

    /// <summary>What the menu's shop row lists as bought: the older shop adds the row's bonus, the newer its VIP points.</summary>
    public static IReadOnlyList<Item> Listed(ShopItemValue row, MenuGeneration menu)
    {
        ArgumentNullException.ThrowIfNull(row);
        return menu == MenuGeneration.Older
            ? [new Item(row.reward.type, row.reward.id, row.reward.value + row.bonus)]
            : [.. new[] { row.reward, row.vipPoint }.Where(static i => i is { type: not TypeResources.None, value: not 0 })];
    }

    /// <summary>What the menu's daily screen lists for the day at <paramref name="index"/>.</summary>
    public static IReadOnlyList<Item> ListedDaily(int index, MenuGeneration menu)
    {
        var row = DailyRows[index];
        var ratio = Game.Save.DataCreatePlayer.RatioDailyGift;
        return menu == MenuGeneration.Older
            ? DailyGiftDay.Of(index, row.reward, ratio).Grant is { } grant ? [grant] : []
            : [new Item(row.reward.type, row.reward.id, row.reward.value * ratio)];
    }

    public virtual bool Buy(ShopItemValue row, TypeTabShop tab, MenuGeneration menu)
    {
        ArgumentNullException.ThrowIfNull(row);
        var game = GameManager.Current;
        if (menu == MenuGeneration.Newer)
        {
            return ShopWalletPurchase.TryBuy(row.cost, [row.reward, row.vipPoint], row.id);
        }
        if (!game.Wallet.CheckResource(row.cost))
        {
            return false;
        }
        var staminaRow = tab == TypeTabShop.Stamina ? ControlUIBuyItems.RowsOf(TypeTabShop.Stamina).ToList().IndexOf(row) : -1;
        return new ShopPurchase(game).Buy(row.cost, Listed(row, menu), ItemUIShop.Source, row.id, staminaRow).Success;
    }

    public virtual bool ClaimDaily(IReadOnlyList<Item> listed) => new DailyGiftClaim(GameManager.Current).Claim(listed).Success;
}
