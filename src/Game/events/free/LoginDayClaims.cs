using Game.Save;

namespace Game.Events.Free;

/// <summary>
/// A login day's reward is one grant, shown by two pages: the older hub's login event (its plain pack, by row id) and
/// the newer hub's login rewards (by day). A day taken from either page is written into both records, so the other
/// page shows it taken and pays nothing; each record still starts afresh with its own event's new period.
/// </summary>
public static class LoginDayClaims
{
    /// <summary>Writes the day into both records; false when either already holds it.</summary>
    public static bool TryTake(DataAccount account, int day)
    {
        ArgumentNullException.ThrowIfNull(account);
        var plain = account.dataEventLogin.allRewardLoginReceived ??= [];
        var second = account.dataEventLogin2.allRewardLoginReceived ??= [];
        if (plain.Contains(day) || second.Contains(day))
        {
            return false;
        }
        plain.Add(day);
        second.Add(day);
        return true;
    }

    /// <summary>Undoes <see cref="TryTake"/> after a grant the wallet refused.</summary>
    public static void Release(DataAccount account, int day)
    {
        ArgumentNullException.ThrowIfNull(account);
        account.dataEventLogin.allRewardLoginReceived?.Remove(day);
        account.dataEventLogin2.allRewardLoginReceived?.Remove(day);
    }
}
