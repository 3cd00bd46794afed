using Game.App;
using Game.Data;
using Game.Save;

namespace Game.Events.Weekend;

/// <summary>
/// The weekend offer on the device: the window's pack, which rows stand in for bundles the player already owns,
/// the one free weighted spin, and the purchase recorded where the store grants it.
/// </summary>
public static class WeekendOfferRules
{
    public const string BuySource = "shop_money_event_weenkend";
    public const string RollClick = "event_weenkend_roll";

    /// <summary>The window's pack, chosen once a window and kept in the record.</summary>
    public static IReadOnlyList<EventWeekendOfferData> Pack(GameManager game, LimitedEventData? data, UserDataEventWeekendOffer record)
    {
        ArgumentNullException.ThrowIfNull(record);
        if (data?.listEventWeekendPackOffer is not { Count: > 0 } packs)
        {
            return [];
        }
        if (record.idPack < 0 || record.idPack >= packs.Count)
        {
            record.idPack = game.LimitedEvents.GetIdEvent(LimitedEventType.EventWeekendOffer, packs.Count);
        }
        return packs[Math.Clamp(record.idPack, 0, packs.Count - 1)].packList;
    }

    /// <summary>A hero unlocked, a skin owned or a pet held: the bundle would give it twice.</summary>
    public static bool HasOwned(EventWeekendOfferData row)
    {
        ArgumentNullException.ThrowIfNull(row);
        foreach (var item in row.bundleBuy)
        {
            if (item.type is TypeResources.Hero or TypeResources.Skin or TypeResources.PetSupport && UtilityGame.CheckOverrideUniqueItem(item))
            {
                return true;
            }
        }
        return false;
    }

    /// <summary>The row offered for a pack row: its override row, weighing what the pack row weighed, when it holds something owned.</summary>
    public static (EventWeekendOfferData Row, bool IsOverride) Offered(EventWeekendOfferData row, LimitedEventData? data)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (HasOwned(row) && data?.eventWeenkendPackOfferOverride?.packList is { } overrides && row.idOverride >= 0 && row.idOverride < overrides.Count)
        {
            var stand = overrides[row.idOverride];
            stand.rate = row.rate;
            return (stand, true);
        }
        return (row, false);
    }

    /// <summary>The slot a uniform draw in [0, 1) lands on: the first row whose running total reaches it, 0 when none does.</summary>
    public static int Draw(IReadOnlyList<EventWeekendOfferData> pack, float uniform)
    {
        ArgumentNullException.ThrowIfNull(pack);
        if (pack.Count == 0)
        {
            return -1;
        }
        var r = uniform * pack[^1].rate;
        for (var i = 0; i < pack.Count; i++)
        {
            if (pack[i].rate >= r)
            {
                return i;
            }
        }
        return 0;
    }

    /// <summary>
    /// The window's one free spin, decided before the wheel turns: the slot drawn (kept on the wheel's
    /// <paramref name="slots"/>) is recorded and saved at once, so a spin left mid-turn is not spun again. The slot,
    /// or -1 when the window's spin is used or the pack is empty.
    /// </summary>
    public static int Spin(GameManager game, UserDataEventWeekendOffer record, IReadOnlyList<EventWeekendOfferData> pack, int slots, float uniform)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(pack);
        if (record.idBundleSpin >= 0 || pack.Count == 0 || slots <= 0)
        {
            return -1;
        }
        var index = Math.Min(Draw(pack, uniform), Math.Min(pack.Count, slots) - 1);
        record.idBundleSpin = pack[index].id;
        // The free spin shares the winter spin's counter, which prices that spin.
        Noel.NoelSpin.NumberSpin++;
        game.SaveDataAccount();
        return index;
    }

    /// <summary>The row on offer after a spin: the spun pack row, or its override unless the spun row itself was bought.</summary>
    public static (EventWeekendOfferData? Row, bool IsOverride) OnOffer(GameManager game, LimitedEventData? data, UserDataEventWeekendOffer record)
    {
        var pack = Pack(game, data, record);
        if (record.idBundleSpin < 0 || record.idBundleSpin >= pack.Count)
        {
            return (null, false);
        }
        var row = pack[record.idBundleSpin];
        return record.isBuyOrigin ? (row, false) : Offered(row, data);
    }

    public static bool IsBought(UserDataEventWeekendOffer record) => record.idBundle >= 0;

    /// <summary>Records a bought bundle: bought as itself unless it is an override row, whatever the grant just made owned.</summary>
    public static void Bought(EventWeekendOfferData row, LimitedEventData? data, UserDataEventWeekendOffer record)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(record);
        record.isBuyOrigin = data?.eventWeenkendPackOfferOverride?.packList.Contains(row) != true;
        record.idBundle = row.id;
    }

    public static UserDataEventWeekendOffer? Record(GameManager game) => game.dataAccount?.dataEventWeekendOffer;
}
