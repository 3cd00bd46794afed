using Game.Data;
using Game.Economy;

namespace Game.App;

/// <summary>
/// The free gift of a VIP level: claimed once by a player whose level has reached it, its items granted in one
/// wallet step, then the level marked taken and saved together. Refused whole, with the reason logged.
/// </summary>
public static class VipGiftClaim
{
    public const string Source = "premium_user";
    public const string SourceId = "reward_premium";
    public const string Channel = "vip";

    public static WalletResult Claim(GameManager game, PremiumUserData level)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(level);
        var shown = level.id + 1;
        if (game.dataAccount?.premiumData is not { } record)
        {
            return Refuse(shown, "the account has no VIP record");
        }
        if (game.GetVipLevelUser() < level.id)
        {
            return Refuse(shown, $"the player is VIP {game.GetVipLevelUser() + 1}");
        }
        if (!record.IsReceivedInstantReward(level.id))
        {
            return Refuse(shown, "it is taken already");
        }
        var granted = game.Wallet.Exchange([], level.instantReward ?? [], Source, SourceId, isSave: false);
        if (!granted.Success)
        {
            return Refuse(shown, granted.Error);
        }
        record.listInstantReward.Add(level.id);
        game.SaveDataToLocal();
        return granted;
    }

    private static WalletResult Refuse(int level, string why)
    {
        Log.Warning(Channel, $"The VIP {level} gift was not granted: {why}.");
        return WalletResult.Fail(why);
    }
}
