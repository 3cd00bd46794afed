namespace Game.Ui.Older.Daily;

/// <summary>
/// When a new-player gift can be claimed: the first at once, each later one once its row's time has passed on the
/// server clock since the last claim; never without the server's time, never after the last row.
/// </summary>
public static class NewPlayerGiftRules
{
    public static bool IsClaimable(int currentGift, IReadOnlyList<Data.NewPlayGiftData> rows, TimeInGame? lastClaim, bool haveServerTime, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(rows);
        if (currentGift < 0 || currentGift >= rows.Count)
        {
            return false;
        }
        if (currentGift == 0)
        {
            return true;
        }
        if (!haveServerTime || lastClaim is null || !lastClaim.TryGetDateTime(out var claimed))
        {
            return false;
        }
        return (now - claimed).TotalSeconds >= rows[currentGift].timeRequired;
    }

    /// <summary>The menu's flag: the game's current gift is claimable now.</summary>
    public static bool isActiveClaimNewPlayerGift(App.GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        var rows = Data.ObjectDataManager.Instance?.newplaygiftData?.newPlayGiftData ?? [];
        return IsClaimable(game.dataAccount?.playGiftData.currentGift ?? 0, rows, game.dataPlayerCreated?.lastTimeClaimPlayGift, UtilityGame.haveTimeServer,
            UtilityGame.CurrentTimeServerNowTimeZoneZero);
    }
}
