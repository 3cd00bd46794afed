using Game.App;
using Game.Data;
using Game.Economy;
using Game.Services;

namespace Game.Events.Sale;

/// <summary>
/// The sale bundles' rules: what a bundle grants (an owned hero, skin or pet replaced by its first override), the
/// limit, and the count, which is raised where the bundle is granted, so it counts once whatever screen is open.
/// </summary>
public static class SaleBundles
{
    public const string Source = "shop_money_event_sale_bundle";
    public const string VipSource = "event_sale_bundlevip_point";
    public const string AdsSource = "event_sale_bundle";

    /// <summary>The bundle id the red dot and the count take for the video bundle.</summary>
    public const int VideoBundleId = 0;

    public static bool IsVideo(EventSaleBundleItemData row) => SaleRows.StoreId(row).Length == 0;

    /// <summary>The rewards as granted: a reward the player already owns becomes the first override item, when there is one.</summary>
    public static ItemGroup GetItemGroupReward(GameManager game, EventSaleBundleItemData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        var profile = game.dataPlayerCreated;
        var group = new ItemGroup();
        foreach (var reward in row.rewards)
        {
            group.allItem.Add(row.rewardOverride is [var first, ..] && OwnedUniqueItems.IsOwned(profile, reward) ? first : reward);
        }
        return group;
    }

    public static string SourceId(int idpack, int id) =>
        idpack.ToString(CultureInfo.InvariantCulture) + " _" + id.ToString(CultureInfo.InvariantCulture);

    public static bool AtLimit(GameManager game, EventSaleBundleItemData row) =>
        game.dataAccount is not { } account || account.dataEventSaleBundle.GetNumberBuy(row.id) >= row.maxBuy;

    /// <summary>After the grant: the count raised, the record saved, the screens told.</summary>
    public static void Counted(GameManager game, EventSaleBundleItemData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        game.dataAccount!.dataEventSaleBundle.AddBuyComplete(row.id);
        game.SaveDataAccount();
        game.Bus.PostEvent(EventID.BuyEventSaleBundleSuccess, null, row);
    }

    /// <summary>The video bundle: a ready video, watched to the end, grants it once (no VIP points, no spend).</summary>
    public static bool Watch(GameManager game, EventSaleBundleItemData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (!AdsManager.HaveAds || AtLimit(game, row))
        {
            return false;
        }
        game.Part<AdsManager>().ShowAds(Services.Ads.AdsPlacement.ADS_MAIN, AdsSource, () => GrantWatched(game, row));
        return true;
    }

    /// <summary>The video's finish: tested again, granted as earned, counted.</summary>
    public static bool GrantWatched(GameManager game, EventSaleBundleItemData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (AtLimit(game, row))
        {
            return false;
        }
        var granted = game.Wallet.ReceiveItem(GetItemGroupReward(game, row), Source, SourceId(game.dataAccount!.dataEventSaleBundle.idpack, row.id));
        if (!granted.Success)
        {
            return false;
        }
        Counted(game, row);
        return true;
    }

    /// <summary>The red dot: nothing taken this period, or the video bundle taken fewer times than the first bundle's limit.</summary>
    public static bool CheckNoti(Save.UserDataEventSaleBundle record, List<EventSaleBundleItemData> pack)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(pack);
        if (record.boughtEvent.Count == 0)
        {
            return true;
        }
        return pack.Count > 0 && record.GetNumberBuy(VideoBundleId) < pack[0].maxBuy;
    }
}
