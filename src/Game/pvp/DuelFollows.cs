using Game.App;
using Game.Economy;
using Game.Save;

namespace Game.Pvp;

/// <summary>
/// The players a duel account follows: a follow is refused at the limit or for a player already followed, an
/// unfollow for one not followed; each change is one save. A hidden player is saved at once, so a restart does not
/// bring him back as followed.
/// </summary>
public sealed class DuelFollows(UserDuelMode record, Action<bool> saveAccount)
{
    public const int MaxFollowers = 10;

    public const string LimitKey = "limit_follower";

    /// <summary>The account's follow list in <paramref name="game"/>, saved through it (at once for a hidden player); none without an account.</summary>
    public static DuelFollows? Of(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.dataAccount is { } account ? new DuelFollows(account.duelMode, now => game.SaveDataAccount(aSync: !now)) : null;
    }

    public WalletResult Follow(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (record.listFollower.Count >= MaxFollowers)
        {
            return WalletResult.Fail(LimitKey);
        }
        if (record.listFollower.Contains(id))
        {
            return WalletResult.Fail("already followed");
        }
        record.listFollower.Add(id);
        saveAccount(false);
        return WalletResult.Ok;
    }

    public WalletResult Unfollow(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        if (!record.listFollower.Remove(id))
        {
            return WalletResult.Fail("not followed");
        }
        saveAccount(false);
        return WalletResult.Ok;
    }

    public void Hide(string id)
    {
        ArgumentNullException.ThrowIfNull(id);
        record.listFollower.Remove(id);
        saveAccount(true);
    }

    /// <summary>The duel about to start against <paramref name="pvpId"/>'s record is marked at <paramref name="at"/>, in one save.</summary>
    public void MarkDuel(string pvpId, TimeInGame at)
    {
        ArgumentNullException.ThrowIfNull(pvpId);
        record.SetLastTimeBattle(pvpId, at);
        saveAccount(false);
    }
}
