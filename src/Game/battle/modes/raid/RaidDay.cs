using Game.App;

namespace Game.Battle.Modes.Raid;

/// <summary>The day's free raid chances, and the chances the lobby sets back to them when it is told the day turned.</summary>
public static class RaidDay
{
    // The raid table carries a free-chance column too, but a day's free chances are the game's fixed two, as a new
    // profile's are: the column is design data nothing plays by.
    public static int FreeChances => UtilityGame.FreeTurnRaid;

    /// <summary>Every mode back to the free chances with none bought; the profile that holds them saved.</summary>
    public static void ResetChances(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        var free = FreeChances;
        for (var m = 0; m < profile.TurnRaid.Count; m++)
        {
            profile.TurnRaid[m] = free;
            profile.TurnRaidBuy[m] = 0;
        }
        game.SaveDataPlayerCreated();
    }

    /// <summary>The turn lists grow to one entry per mode as they are read; the profile keeps them so grown.</summary>
    public static void KeepChances(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        game.SaveDataPlayerCreated(true);
    }
}
