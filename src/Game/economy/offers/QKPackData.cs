/*
 * Turns a small design table into one pack and answers whether its exchanges may be offered now.
 * ConvertCSV has to run first, because the ids it reads form the keys under which start times are
 * looked up in the account's dataPack. CanOpen then takes one of two paths: a single countdown
 * under the pack id with the pack's own requirements, or a countdown per exchange through
 * CanOpenPack. GetStartTime follows the same split. Both compare saved start times with server
 * time and rely on Qualifies for hero level and stage.
 */
using System.Text.Json.Serialization;
using Game.App;
using Game.Data;
using Game.Save;

namespace Game.Economy.Offers;

/// <summary>
/// A timed pack of exchanges, built from a small table of its own: one countdown under its id, or one per exchange
/// when every exchange has a duration of its own. It opens for a hero of its level who started its stage.
/// </summary>
public sealed class QKPackData
{
    /// <summary>
    /// ConvertCSV reads these four from the first row without a Has check; the remaining columns
    /// are optional and fall back to 0 or empty.
    /// </summary>
    public static readonly string[] RequiredColumns = ["id", "levelrequire", "stagerequire", "duration"];

    /// <summary>The table the pack was built from.</summary>
    public string csvExchanges = "";
    public string id = "";
    public int levelrequire;
    public int stagerequire;
    /// <summary>
    /// Seconds, used by CanOpen only when HaveMultipleDuration is false; otherwise the duration of
    /// each exchange counts instead.
    /// </summary>
    public int duration;
    public List<Exchange> listExchange = [];
    public int durationWarning;

    public List<Exchange> GetExchanges() => listExchange;

    /// <summary>
    /// Pack "p1" with exchange "e2" gives "p1_e2". Start times are saved under this key, so
    /// changing its form or an id loses track of countdowns already running.
    /// </summary>
    public string GetExchangePackId(string exchangeId) => id + "_" + exchangeId;

    /// <summary>
    /// A single exchange, or one exchange with a duration of 0 or less, puts the whole pack back on
    /// the shared countdown.
    /// </summary>
    [JsonIgnore]
    public bool HaveMultipleDuration
    {
        get
        {
            if (listExchange.Count < 2)
            {
                return false;
            }
            foreach (var exchange in listExchange)
            {
                if (exchange.duration <= 0)
                {
                    return false;
                }
            }
            return true;
        }
    }

    /// <summary>
    /// Reads the pack from its table: the first row gives the pack, every row one exchange; a row's price columns
    /// "price_0", "price_1"... are read until the first missing or blank one.
    /// </summary>
    public void ConvertCSV(DesignTable table)
    {
        ArgumentNullException.ThrowIfNull(table);
        var rows = table.RequireRows();
        var first = rows[0];
        csvExchanges = table.Name;
        id = first.Text("id").Trim();
        // The id is the timer key and the prefix of the exchange keys, so a blank one stops the
        // load.
        if (id.Length == 0)
        {
            throw first.Fail("id", "the pack needs an id");
        }
        levelrequire = first.Int("levelrequire");
        stagerequire = first.Int("stagerequire");
        duration = first.Int("duration");
        durationWarning = Number(first, "durationWarning");
        listExchange = [];
        foreach (var row in rows)
        {
            listExchange.Add(ReadExchange(row));
        }
        // Lowest priority number first. List.Sort is not stable, so rows with equal priority may
        // not keep their table order.
        listExchange.Sort(static (a, b) => a.priority.CompareTo(b.priority));
    }

    /// <summary>Whether the pack may be offered; a menu badge asks with <paramref name="checkIconShow"/>, the pack's own panel without.</summary>
    public bool CanOpen(GameManager game, bool checkIconShow)
    {
        ArgumentNullException.ThrowIfNull(game);
        // Without server time no countdown can be judged. AllBought is also true for an empty
        // list, so a pack without exchanges stays shut.
        if (!UtilityGame.haveTimeServer || AllBought(game))
        {
            return false;
        }
        if (HaveMultipleDuration)
        {
            foreach (var exchange in listExchange)
            {
                if (CanOpenPack(game, exchange, checkIconShow))
                {
                    return true;
                }
            }
            return false;
        }
        var start = StartOf(game, id);
        // A countdown that has not started lets the panel open but keeps the badge hidden; once
        // started, both depend on the time left.
        var timer = PackageConditionData.IsUnset(start) ? !checkIconShow : EndsAfterNow(start, duration);
        return timer && Qualifies(game, levelrequire, stagerequire);
    }

    public bool CanOpenPack(GameManager game, Exchange exchange, bool checkIconShow)
    {
        ArgumentNullException.ThrowIfNull(exchange);
        var start = StartOf(game, GetExchangePackId(exchange.id));
        // Refuses an unstarted countdown for the badge only, and a finished one for both callers.
        // Server time is not checked here; CanOpen does that before calling.
        if (PackageConditionData.IsUnset(start) ? checkIconShow : !EndsAfterNow(start, exchange.duration))
        {
            return false;
        }
        if (!Qualifies(game, exchange.levelRequire, exchange.stageRequire))
        {
            return false;
        }
        foreach (var reward in exchange.rewards.allItem)
        {
            if (reward.type == TypeResources.Hero)
            {
                // The first hero among the rewards decides: the exchange is offered only while
                // that hero is not owned, and later rewards are not looked at.
                return !(game.dataPlayerCreated?.characterUnlocks.Contains(reward.id) ?? false);
            }
        }
        return true;
    }

    /// <summary>The qualifying exchange whose countdown ends soonest (an earlier one wins a tie); one under a second left has ended.</summary>
    public Exchange? GetMostExpireValidPackExchange(GameManager game)
    {
        var best = float.MaxValue;
        Exchange? result = null;
        foreach (var exchange in listExchange)
        {
            var start = StartOf(game, GetExchangePackId(exchange.id));
            // An unstarted countdown competes with its full duration: 3600 unstarted loses to a
            // running one with 1800 seconds left.
            float value = exchange.duration;
            if (!PackageConditionData.IsUnset(start))
            {
                // Rounded down to whole seconds, so 0.9 left becomes 0 and is skipped. The unset
                // test comes first because adding seconds to a date in year 9999 can pass
                // DateTime's limit and throw.
                value = MathF.Floor((float)(start.DateTime.AddSeconds(exchange.duration) - UtilityGame.CurrentTimeServerNowTimeZoneZero).TotalSeconds);
                if (value < 1f)
                {
                    continue;
                }
            }
            // Requirements are tested before best is lowered, so an exchange the player does not
            // qualify for cannot hide a later one.
            if (value < best && Qualifies(game, exchange.levelRequire, exchange.stageRequire))
            {
                result = exchange;
                best = value;
            }
        }
        return result;
    }

    /// <summary>For several countdowns, the start of the soonest-ending exchange; otherwise the pack's own start.</summary>
    public TimeInGame GetStartTime(GameManager game)
    {
        if (!HaveMultipleDuration)
        {
            return StartOf(game, id);
        }
        return GetMostExpireValidPackExchange(game) is { } soonest ? StartOf(game, GetExchangePackId(soonest.id)) : new TimeInGame();
    }

    public void ClearDataPack(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataAccount is not { } account)
        {
            return;
        }
        account.dataPack.ClearTime(id);
        foreach (var exchange in listExchange)
        {
            // Counts are kept under the bare exchange id, unlike start times, so packs sharing an
            // exchange id share its count.
            account.dataExchange.SetCount(exchange.id, 0);
        }
    }

    internal static TimeInGame StartOf(GameManager game, string key) => game.dataAccount?.dataPack.GetStartTime(key) ?? new TimeInGame();

    /// <summary>
    /// The end itself is already over: started at 10:00:00 with 3600 seconds, it is open at
    /// 10:59:59 and closed at 11:00:00.
    /// </summary>
    internal static bool EndsAfterNow(TimeInGame start, int seconds) => start.DateTime.AddSeconds(seconds) > UtilityGame.CurrentTimeServerNowTimeZoneZero;

    /// <summary>The selected hero reaches the shown level <paramref name="level"/> and <paramref name="stage"/> was started.</summary>
    internal static bool Qualifies(GameManager game, int level, int stage)
    {
        var hero = game.HeroLv;
        // hero.level counts from 0, so a required level of 10 is met at 9. UnlockAll waives the
        // level but not the stage.
        var levelOk = hero is not null && (hero.UnlockAll || hero.level >= level - 1);
        return levelOk && (game.dataPlayerCreated is DataCreatePlayer profile && profile.IsStageStarted(stage));
    }

    private bool AllBought(GameManager game)
    {
        foreach (var exchange in listExchange)
        {
            if (!exchange.IsBought(game))
            {
                return false;
            }
        }
        return true;
    }

    private static Exchange ReadExchange(DesignRow row)
    {
        var exchange = new Exchange
        {
            id = row.Has("idExchange") ? row.Text("idExchange").Trim() : "",
            priority = Number(row, "priority"),
            duration = Number(row, "duration"),
            durationWarning = Number(row, "durationWarning"),
            levelRequire = Number(row, "levelrequire"),
            stageRequire = Number(row, "stagerequire"),
        };
        var rewards = row.Has("rewards") ? row.Text("rewards").Trim() : "";
        if (rewards.Length == 0)
        {
            // Without rewards the price columns are not read, so the exchange keeps its default
            // price.
            return exchange;
        }
        foreach (var piece in rewards.Split('~'))
        {
            exchange.rewards.allItem.Add(ReadItem(row, "rewards", piece));
        }
        for (var i = 0; i < 100; i++)
        {
            var column = "price_" + i.ToString(CultureInfo.InvariantCulture);
            if (!row.Has(column) || row.Text(column).Trim() is not { Length: > 0 } cell)
            {
                break;
            }
            var parts = cell.Split('~');
            // A leading digit means a dollar price: "4.99~a~b~20" gives usd 4.99, Android id a,
            // iOS id b and sale 20. Anything else is an item cost with an optional sale after it.
            // Since each column fills the same exchange, a later price of the same kind replaces
            // the earlier one.
            if (char.IsAsciiDigit(parts[0][0]))
            {
                exchange.usd = Decimal(parts[0]);
                exchange.idAndroid = parts.Length > 1 ? parts[1].Trim() : "";
                exchange.idIOS = parts.Length > 2 ? parts[2].Trim() : "";
                if (parts.Length > 3)
                {
                    exchange.sale = Decimal(parts[3]);
                }
            }
            else
            {
                exchange.priceResource = ReadItem(row, column, parts[0]);
                if (parts.Length > 1)
                {
                    exchange.sale = Decimal(parts[1]);
                }
            }
        }
        return exchange;
    }

    /// <summary>
    /// An unreadable item throws and aborts the load, whereas a bad number quietly becomes 0.
    /// </summary>
    private static Item ReadItem(DesignRow row, string column, string text) =>
        Item.TryParse(text.Trim(), out var item, out var error) ? item : throw row.Fail(column, error);

    // Exchange columns that are missing or not numbers read 0.
    private static int Number(DesignRow row, string column) =>
        row.Has(column) && int.TryParse(row.Text(column).Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    /// <summary>
    /// Reads with a point as decimal mark whatever the device's culture, so "1,99" gives 0, as do
    /// NaN and infinite values.
    /// </summary>
    private static float Decimal(string text) =>
        float.TryParse(text.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0f;
}
