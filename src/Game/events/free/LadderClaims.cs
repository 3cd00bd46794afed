using Game.App;
using Game.Data;
using Game.Economy;
using Game.Save;

namespace Game.Events.Free;

/// <summary>The ladder-wins milestones: their order on the page and their claims against the window's wins.</summary>
public static class LadderClaims
{
    public const string Source = "event_ladder";
    public const string TitleKey = "ladder_event_title";

    /// <summary>Unclaimed milestones first, each group by the wins it needs.</summary>
    public static List<EventLadderData> GetDataEventLadderSort(IEnumerable<EventLadderData> rows, IReadOnlyCollection<int> claimed)
    {
        ArgumentNullException.ThrowIfNull(rows);
        ArgumentNullException.ThrowIfNull(claimed);
        return [.. rows.OrderBy(r => claimed.Contains(r.id)).ThenBy(r => r.winRequired)];
    }

    /// <summary>A reached milestone, once per window; the claim is written before the grant.</summary>
    public static bool Claim(GameManager game, EventLadderData row)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(row);
        if (game.dataAccount?.dataEventLadder is not { } ladder || Claimed(ladder, row.id) || ladder.CurrentWinLadderWeek < row.winRequired)
        {
            return false;
        }
        ladder.allRewardLadderReceived.Add(row.id);
        if (FreeEventGrant.Grant(game, new ItemGroup(row.rewards.allItem), Source, row.id.ToString(CultureInfo.InvariantCulture), TitleKey, showSkinOfAllHero: true))
        {
            return true;
        }
        ladder.allRewardLadderReceived.Remove(row.id);
        return false;
    }

    public static bool Claimed(UserDataEventLadder ladder, int id)
    {
        ArgumentNullException.ThrowIfNull(ladder);
        return (ladder.allRewardLadderReceived ??= []).Contains(id);
    }
}
