using Game.App;
using Game.Data;
using Game.Ui.Older.Daily;

namespace Game.Economy.Gifts;

/// <summary>
/// The online gift's chest: only the current gift once its play time is in; the chest drawn, granted in one wallet
/// step, the next gift started, saved once and the reward window told.
/// </summary>
public sealed class OnlineGiftClaim
{
    public const string Source = "open_item_chest";
    public const string TitleKey = "online_gift_title";

    private readonly GameManager _game;
    private readonly IReadOnlyList<DataOnlineGift> _rows;
    private readonly ChestItemRate? _chest;

    public OnlineGiftClaim(GameManager game, IReadOnlyList<DataOnlineGift> rows, ChestItemRate? chest)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(rows);
        _game = game;
        _rows = rows;
        _chest = chest;
    }

    /// <summary>The drawn item; null, nothing changed and the reason logged, when gift <paramref name="index"/> cannot be opened.</summary>
    public Item? Claim(int index, float roll)
    {
        if (_game.dataAccount?.dataOnlineGift is not { } record)
        {
            return Refuse(index, "the account is not loaded");
        }
        if (index != record.idOnlineGiftCurent || index < 0 || index >= _rows.Count)
        {
            return Refuse(index, $"the current gift is {record.idOnlineGiftCurent}");
        }
        if (record.timeInGameFromLastReceive < _rows[index].TimeRequired)
        {
            return Refuse(index, $"{record.timeInGameFromLastReceive} s played is short of {_rows[index].TimeRequired}");
        }
        if (OnlineGiftRules.Draw(_chest, roll, _game.dataPlayerCreated?.bonusLevelUp ?? 0) is not { } drawn)
        {
            return Refuse(index, "the chest has no entries");
        }
        var granted = _game.Wallet.Exchange([], [drawn], Source, index.ToString(CultureInfo.InvariantCulture), isSave: false);
        if (!granted.Success)
        {
            return Refuse(index, granted.Error);
        }
        record.timeInGameFromLastReceive = 0;
        record.idOnlineGiftCurent++;
        _game.SaveDataToLocal();
        RewardWindow.Tell(_game, [drawn], Localize.GetLocalizedString(TitleKey), keepParent: false);
        return drawn;
    }

    private static Item? Refuse(int index, string why)
    {
        Log.Warning("gift", $"Online gift {index} not opened: {why}.");
        return null;
    }
}
