using Game.App;
using Game.Economy;

namespace Game.Events.Sale;

/// <summary>
/// The amazing event's exchange of score for a reward: refused below the price or at the reward's limit; else the
/// reward granted in one wallet step, the score paid and the exchange counted, saved once and the window told.
/// </summary>
public sealed class AmazingExchange
{
    public const string Source = "event_amazing";

    private readonly GameManager _game;

    public AmazingExchange(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
    }

    /// <summary>Reward <paramref name="index"/> for <paramref name="score"/>; <paramref name="limit"/> below 1 has no limit.</summary>
    public bool Change(int index, Item reward, int score, int limit)
    {
        ArgumentNullException.ThrowIfNull(reward);
        if (_game.dataAccount?.dataEventAmazing is not { } record)
        {
            return Refuse(index, "the account is not loaded");
        }
        if (record.score < score)
        {
            return Refuse(index, $"{record.score} score is short of {score}");
        }
        if (limit >= 1 && record.GetValueListChangeList(index) >= limit)
        {
            return Refuse(index, $"the limit of {limit} is reached");
        }
        var granted = _game.Wallet.Exchange([], [reward], Source, reward.id.ToString(CultureInfo.InvariantCulture), isSave: false);
        if (!granted.Success)
        {
            return Refuse(index, granted.Error);
        }
        record.OnChange(index, score);
        _game.SaveDataToLocal();
        RewardWindow.Tell(_game, [reward], UtilityGame.NotificationRecieved, keepParent: false);
        return true;
    }

    private static bool Refuse(int index, string why)
    {
        Log.Warning("event", $"Amazing reward {index} not exchanged: {why}.");
        return false;
    }
}
