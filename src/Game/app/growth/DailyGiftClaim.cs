using Game.Economy;

namespace Game.App;

/// <summary>
/// Today's daily gift, for either menu: every check first, then the day's items granted in one wallet step, the
/// day counted, the records saved once and the reward window told.
/// </summary>
public sealed class DailyGiftClaim
{
    public const string Source = "daily_reward";
    public const string TitleKey = "daily_gift_title";
    public const string Channel = "daily";

    private readonly GameManager _game;

    public DailyGiftClaim(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
    }

    /// <summary>Grants <paramref name="items"/> as today's gift; refused, nothing changed and the reason logged, when it cannot be.</summary>
    public WalletResult Claim(IReadOnlyList<Item> items)
    {
        ArgumentNullException.ThrowIfNull(items);
        if (_game.dataPlayerCreated is not { } profile)
        {
            return Refuse("the profile is not loaded");
        }
        // Without the server's day the claim could not be counted, and the gift would be paid again.
        if (!ServerClock.HasServerTime)
        {
            return Refuse("the server's time is unknown");
        }
        if (_game.IsCollectedDailyReward())
        {
            return Refuse("today's gift was taken");
        }
        if (items.Count == 0 || items.All(static i => i.type == TypeResources.None))
        {
            // A design fault, not the player's: the day stays uncollected rather than taken for nothing.
            Log.Error(Channel, $"Daily gift day {profile.dayCollectR + 1} grants nothing; it stays uncollected.");
            return WalletResult.Fail("the day grants nothing");
        }
        var day = profile.dayCollectR.ToString(CultureInfo.InvariantCulture);
        var granted = _game.Wallet.Exchange([], items, Source, day, isSave: false);
        if (!granted.Success)
        {
            return Refuse(granted.Error);
        }
        _game.ClampDailyReward();
        _game.SaveDataToLocal();
        _game.SaveDataAccount();
        RewardWindow.Tell(GameManager.Current, items, Localize.GetLocalizedString(TitleKey), keepParent: true);
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
        return granted;
    }

    private static WalletResult Refuse(string why)
    {
        Log.Warning(Channel, $"Daily gift not claimed: {why}.");
        return WalletResult.Fail(why);
    }
}
