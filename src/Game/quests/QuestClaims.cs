using System.Globalization;
using Game.App;
using Game.Battle.Modes.Quests;
using Game.Economy;
using Game.Foundation;

namespace Game.Quests;

/// <summary>
/// A daily quest's claim: marked first, then every reward granted with the quest's source; only the last grant
/// saves. Once the whole day's set is complete each claim counts for the rookie event.
/// </summary>
public static class QuestClaims
{
    /// <summary>The granted items; none when the quest is not complete or was claimed.</summary>
    public static List<Item> Claim(DailyQuestType set, int id)
    {
        var game = GameManager.Current;
        var quests = game.questManager;
        if (quests.UserDataQuest(set)?.GetQuest(id) is not { } state || state.wasClaim || !quests.IsComplete(set, state)
            || quests.Row(set, state) is not { } row)
        {
            return [];
        }
        quests.ClaimQuest(set, id);
        if (set == DailyQuestType.Normal)
        {
            Events.Sale.AmazingEarnings.Earn(Events.Sale.TypeAmazingEvent.Daily, 1);
        }
        var items = quests.Rewards(set, row);
        var source = QuestManager.Source(set);
        var sourceId = id.ToString(CultureInfo.InvariantCulture);
        for (var i = 0; i < items.Count; i++)
        {
            game.Wallet.AddResource(items[i], source, sourceId, isSave: i == items.Count - 1);
        }
        if (quests.UserDataQuest(DailyQuestType.Normal)?.allQuestState.TrueForAll(s => quests.IsComplete(DailyQuestType.Normal, s)) == true)
        {
            quests.AddRookieMission(EventMissionType.CompleteDailyQuest, 1);
        }
        EventDispatcher.Instance.PostEvent(EventID.UpdateQuestProcess);
        game.SaveDataAccount(aSync: true);
        return items;
    }
}
