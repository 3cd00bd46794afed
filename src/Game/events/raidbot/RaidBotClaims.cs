using Game.App;
using Game.Data;
using Game.Economy;
using Game.Services.Analytics;

namespace Game.Events.RaidBot;

/// <summary>A beaten bot's reward: the record first, then the grant (which saves). A second claim does nothing.</summary>
public static class RaidBotClaims
{
    public static bool Claim(GameManager game, EventRaidBotRow row)
    {
        ArgumentNullException.ThrowIfNull(row);
        if (game.dataAccount?.dataEventRaidBot is not { } record || RaidBotProgress.IsClaimed(record, row.id))
        {
            return false;
        }
        record.rewardedList.Add(row.id);
        game.Wallet.ReceiveItem(new ItemGroup(row.reward), ItemSources.EventRaidBot, row.id.ToString(CultureInfo.InvariantCulture));
        return true;
    }
}
