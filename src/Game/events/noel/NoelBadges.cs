using Game.App;
using Game.Data;
using Game.Quests;
using Game.Save;

namespace Game.Events.Noel;

/// <summary>When the winter window's four tab dots show: a quest to claim, bank coins to claim, a winter key, a spend step to claim.</summary>
public static class NoelBadges
{
    /// <summary>The item id of the winter chest's key.</summary>
    public const int ChestKeyId = 3;

    public static bool Quest(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.questManager.CheckCanClamQuest(DailyQuestType.Noel);
    }

    public static bool Bank(GameManager game, UserDataEventNoel record, IReadOnlyList<AccumulateSpendData> steps) =>
        NoelBank.ConvertedSpend(game, record, steps) > record.moneyBankLastReceive;

    public static bool Chest(GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Wallet.GetResourceKey().Exists(static s => s.idItem == ChestKeyId);
    }

    public static bool AccumulateSpend(UserDataEventNoel record, IReadOnlyList<AccumulateSpendData> steps)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(steps);
        foreach (var step in steps)
        {
            if (!record.rewardedListSpend.Contains(step.id) && step.requireLocal <= record.currentMoney)
            {
                return true;
            }
        }
        return false;
    }
}
