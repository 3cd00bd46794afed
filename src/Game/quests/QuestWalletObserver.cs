/*
 * Turns wallet movements into progress in the quest book. OnEarned reports each item of a grant,
 * OnSpent reports one spent resource, and both ask the constructor's function for the book on each
 * call, so a book swapped later is picked up.
 */
using Game.Economy;

namespace Game.Quests;

/// <summary>
/// The wallet's ear for quests: stamina and skip tickets spent count for their quests, every grant and every
/// currency spent for the event missions.
/// </summary>
public sealed class QuestWalletObserver(Func<IQuestProgress> book) : IWalletObserver
{
    public void OnEarned(ItemGroup items, string source, string sourceId, bool isBuy)
    {
        ArgumentNullException.ThrowIfNull(items);
        var quests = book();
        foreach (var item in items.allItem)
        {
            quests.AddvalueToMissionEvent(EventMissionType.EarnResources, item.id, Amount(item.value));
        }
    }

    public void OnSpent(Item item, string source, string sourceId)
    {
        ArgumentNullException.ThrowIfNull(item);
        if (item.type != TypeResources.Resources)
        {
            return;
        }
        var amount = Amount(item.value);
        var quests = book();
        switch ((TypeResourcesValue)item.id)
        {
            case TypeResourcesValue.Stamina:
                quests.AddValueToQuest(QuestType.UseStamina, amount, 0);
                break;
            case TypeResourcesValue.Skip:
                quests.AddValueToQuest(QuestType.UseSkip, amount, 0);
                break;
        }
        // Stamina and skip tickets reach this line too, so 30 stamina spent counts 30 for
        // UseStamina and 30 for SpendResources.
        quests.AddvalueToMissionEvent(EventMissionType.SpendResources, item.id, amount);
    }

    /// <summary>
    /// Limits the amount to the int range the book takes; a bare unchecked cast would turn
    /// 3,000,000,000 into -1,294,967,296 instead of 2,147,483,647.
    /// </summary>
    private static int Amount(long value) => (int)Math.Clamp(value, int.MinValue, int.MaxValue);
}
