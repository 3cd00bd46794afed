using Game.App;
using Game.Data;
using Game.Save;
using Game.Services;

namespace Game.Events.RaidBot;

/// <summary>What the raid-bot record says of a bot: beaten, claimed, open to the current hero; and the tab's order.</summary>
public static class RaidBotProgress
{
    /// <summary>The period's roster, or none before the first period reset or without design rows.</summary>
    public static EventRaidBotData? Pack(GameManager game)
    {
        if (game.dataAccount?.dataEventRaidBot is not { eventPackage: >= 0 } record)
        {
            return null;
        }
        return DynamicDataLoader.EventData?.GetDataEventRaidBot(record.eventPackage);
    }

    /// <summary>The bot now being fought; the blank row when the roster does not have it.</summary>
    public static EventRaidBotRow Current(GameManager game, int rewardId) => Pack(game)?.GetEventData(rewardId) ?? new EventRaidBotRow();

    public static bool IsClaimed(UserDataEventRaidBot record, int id) => record.rewardedList.Contains(id);

    public static bool IsPassed(UserDataEventRaidBot record, int id) => record.passList.Contains(id);

    /// <summary>The current hero has reached the bot's level (counted from 0), or every level is open to it.</summary>
    public static bool IsUnlocked(GameManager game, EventRaidBotRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        return game.HeroLv is { } level && (level.UnlockAll || level.level >= row.levelRequired);
    }

    /// <summary>Unclaimed bots first, each group by rising id.</summary>
    public static List<EventRaidBotRow> GetDataEventRaidBot(EventRaidBotData pack, UserDataEventRaidBot record)
    {
        ArgumentNullException.ThrowIfNull(pack);
        ArgumentNullException.ThrowIfNull(record);
        return Model.EventRowOrder.Order(pack.listEventRow, (x, y) =>
        {
            var xClaimed = IsClaimed(record, x.id);
            var yClaimed = IsClaimed(record, y.id);
            return (!xClaimed && yClaimed) || (xClaimed == yClaimed && x.id < y.id);
        });
    }
}
