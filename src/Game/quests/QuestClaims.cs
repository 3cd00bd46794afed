using Game.App;
using Game.Economy;

namespace Game.Quests;

/// <summary>
/// A daily quest's claim: every check first, then the rewards granted in one wallet step, the quest marked
/// claimed and everything saved once. Once the whole day's set is complete each claim counts for the rookie event.
/// </summary>
public static class QuestClaims
{
    /// <summary>The granted items; none (and the reason logged) when the quest is not complete, was claimed or its rewards do not fit.</summary>
    public static List<Item> Claim(GameManager game, DailyQuestType set, int id)
    {
        ArgumentNullException.ThrowIfNull(game);
        var quests = game.questManager;
        if (quests.UserDataQuest(set)?.GetQuest(id) is not { } state || state.wasClaim || !quests.IsComplete(set, state)
            || quests.Row(set, state) is not { } row)
        {
            return [];
        }
        var items = quests.Rewards(set, row);
        var granted = game.Wallet.Exchange([], items, QuestManager.Source(set), id.ToString(CultureInfo.InvariantCulture), isSave: false);
        if (!granted.Success)
        {
            Log.Warning("quest", $"Quest {set} {id} not claimed: {granted.Error}.");
            return [];
        }
        quests.ClaimQuest(set, id);
        if (set == DailyQuestType.Normal)
        {
            Events.Sale.AmazingEarnings.Earn(game, Events.Sale.TypeAmazingEvent.Daily, 1);
        }
        if (quests.UserDataQuest(DailyQuestType.Normal)?.allQuestState.TrueForAll(s => quests.IsComplete(DailyQuestType.Normal, s)) == true)
        {
            quests.AddRookieMission(EventMissionType.CompleteDailyQuest, 1);
        }
        game.Bus.PostEvent(EventID.UpdateQuestProcess);
        game.SaveDataToLocal();
        return items;
    }
}
