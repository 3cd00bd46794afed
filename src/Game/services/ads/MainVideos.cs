using Game.App;
using Game.Economy;

namespace Game.Services.Ads;

/// <summary>
/// The day's videos of the main menu: a watched one grants the next item of the day's list and is counted once it is
/// granted, then saved. Also the wait since the last one, which a clock set back must not stretch.
/// </summary>
public sealed class MainVideos
{
    public const string Source = "ads_reward";
    public const string Channel = "ads";

    private readonly GameManager _game;

    public MainVideos(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
    }

    /// <summary>Grants the day's next item of <paramref name="items"/>; refused whole when none is left or it does not fit.</summary>
    public WalletResult Grant(IReadOnlyList<Item> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        if (_game.dataAccount?.rewardAdsMain is not { } record)
        {
            return Refuse("there is no video record");
        }
        var k = record.countVideoMainInDay;
        if (k < 0 || k >= items.Count)
        {
            return Refuse($"the day's {items.Count} videos are all rewarded");
        }
        var granted = _game.Wallet.Exchange([], [items[k]], Source, k.ToString(CultureInfo.InvariantCulture), isSave: false);
        if (!granted.Success)
        {
            return Refuse(granted.Error);
        }
        record.countVideoMainInDay = k + 1;
        _game.SaveDataToLocal();
        return granted;
    }

    /// <summary>
    /// When the last video was watched (the least time without a record). A moment ahead of <paramref name="now"/>
    /// means the clock was set back: it becomes now and is saved, so the wait starts again rather than lasting until then.
    /// </summary>
    public DateTime LastWatched(DateTime now)
    {
        if (_game.dataAccount?.rewardAdsMain is not { } record)
        {
            return DateTime.MinValue;
        }
        var last = record.lastTimeWatchVideo is { } stamp && stamp.TryGetDateTime(out var read) ? read : DateTime.MinValue;
        if (last <= now)
        {
            return last;
        }
        record.lastTimeWatchVideo = new TimeInGame(now);
        _game.SaveDataAccount();
        return now;
    }

    private static WalletResult Refuse(string why)
    {
        Log.Warning(Channel, $"Video reward not granted: {why}.");
        return WalletResult.Fail(why);
    }
}
