using Game.App;
using Game.Save;

namespace Game.Economy.BlackMarket;

/// <summary>The daily reset of the account's shelf, with its badge mark and its post on the bus.</summary>
public static class BlackMarketReset
{
    public static DataBlackMarketUser Record(DataAccount account)
    {
        ArgumentNullException.ThrowIfNull(account);
        return account.dataBlackMarket ??= new DataBlackMarketUser();
    }

    /// <summary>Posted between the mark and the clearing, so listeners see the mark and the old shelf; the account is saved when the mark is new.</summary>
    public static void Clear(GameManager game, DataAccount account, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(game);
        var record = Record(account);
        if (record.Clear(account.listNotiChecked ??= [], now, () => game.Bus.PostEvent(EventID.ResetBlackMarket)))
        {
            game.SaveDataAccount();
        }
    }

    /// <summary>The last reset; a record with none (or one that does not read) is reset now first.</summary>
    public static DateTime TimeLastReset(GameManager game, DataAccount account)
    {
        var record = Record(account);
        if (!record.TryGetLastReset(out var time))
        {
            time = UtilityGame.CurrentTimeServerNowTimeZoneZero;
            Clear(game, account, time);
            record.TryGetLastReset(out time);
        }
        return time;
    }

    /// <summary>True when the shelf was last reset on an earlier calendar day than <paramref name="now"/>.</summary>
    public static bool IsDue(GameManager game, DataAccount account, DateTime now) => TimeLastReset(game, account).Date != now.Date;
}
