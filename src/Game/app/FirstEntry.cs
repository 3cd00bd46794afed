namespace Game.App;

/// <summary>The first entry into the menu, stamped once the server time is known, and the account's creation time with it.</summary>
public static class FirstEntry
{
    public static void Stamp()
    {
        var game = GameManager.Current;
        if (game.dataPlayerCreated is not { } profile || !IsUnset(profile.firstTimeEnterGame))
        {
            return;
        }
        var now = UtilityGame.CurrentTimeServerTimeZoneZero;
        profile.firstTimeEnterGame = new TimeInGame(now);
        game.SaveDataPlayerCreated();
        if (game.dataAccount?.userTrackingData is { createdTimestamp: <= 0 } tracking)
        {
            tracking.SetCreatedTimestamp(new DateTimeOffset(DateTime.SpecifyKind(now, DateTimeKind.Utc)).ToUnixTimeSeconds());
            game.SaveDataAccount();
        }
    }

    // A fresh record reads year 9999 for "never"; an emptied one year 0.
    public static bool IsUnset(TimeInGame? time) => time is null || time.Year == 0 || time.Year == 9999;
}
