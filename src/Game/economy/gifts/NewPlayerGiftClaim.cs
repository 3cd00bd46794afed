using Game.App;
using Game.Data;
using Game.Ui.Older.Daily;

namespace Game.Economy.Gifts;

/// <summary>
/// The new player's next gift: claimable only when due on the server clock, its row granted in one wallet step,
/// the next gift and the claim's time written, saved once and the reward window told.
/// </summary>
public sealed class NewPlayerGiftClaim
{
    public const string Source = "new_player_gift";
    public const string TitleKey = "play_gift_title";

    private readonly GameManager _game;
    private readonly IReadOnlyList<NewPlayGiftData> _rows;

    public NewPlayerGiftClaim(GameManager game, IReadOnlyList<NewPlayGiftData> rows)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(rows);
        _game = game;
        _rows = rows;
    }

    /// <summary>True when the gift was granted; refused, nothing changed and the reason logged, when it is not due.</summary>
    public bool Claim()
    {
        if (_game.dataAccount is not { } account || _game.dataPlayerCreated is not { } profile)
        {
            return Refuse("the records are not loaded");
        }
        var gift = account.playGiftData.currentGift;
        if (!NewPlayerGiftRules.IsClaimable(gift, _rows, profile.lastTimeClaimPlayGift, UtilityGame.haveTimeServer, UtilityGame.CurrentTimeServerNowTimeZoneZero))
        {
            return Refuse($"gift {gift} is not due");
        }
        var items = _rows[gift].data.allItem;
        var granted = _game.Wallet.Exchange([], items, Source, gift.ToString(CultureInfo.InvariantCulture), isSave: false);
        if (!granted.Success)
        {
            return Refuse(granted.Error);
        }
        account.playGiftData.currentGift++;
        if (account.playGiftData.currentGift < _rows.Count)
        {
            profile.lastTimeClaimPlayGift = new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero);
        }
        _game.SaveDataToLocal();
        RewardWindow.Tell(_game, items, Localize.GetLocalizedString(TitleKey), keepParent: true);
        return true;
    }

    private static bool Refuse(string why)
    {
        Log.Warning("gift", $"New player gift not claimed: {why}.");
        return false;
    }
}
