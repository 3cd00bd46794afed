using Game.App;
using Game.Services.Store;
using Game.Ui.MainMenu;

namespace Game.Economy.Offers;

/// <summary>
/// What a bought offer pack row gives: its shown rewards and VIP points in one wallet step, one more purchase counted
/// under its key, the dollars spent, and the two events its popup and the reward window wait for.
/// </summary>
public static class PackSaleGrant
{
    public const string Source = "exchange";

    public static WalletResult Grant(GameManager manager, PackData row, StoreTables tables)
    {
        ArgumentNullException.ThrowIfNull(manager);
        ArgumentNullException.ThrowIfNull(row);
        var rewards = row.GetRewardConverted(manager);
        var items = new List<Item>(rewards);
        if (row.vipPoint > 0)
        {
            items.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, row.vipPoint));
        }
        var granted = manager.Wallet.ReceiveItem(new ItemGroup(items), Source, row.idExchange, isBuy: true);
        if (!granted.Success)
        {
            return granted;
        }
        manager.dataAccount?.dataExchange.AddCount(row.idExchange);
        manager.SaveDataAccount();
        if (row.price > 0f)
        {
            manager.Counter.AddSpendMoney(row.price);
        }
        manager.Bus.PostEvent(EventID.BuySalePackageSuccess, null, row);
        manager.Bus.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost { data = items, isKeepParent = true });
        return granted;
    }
}
