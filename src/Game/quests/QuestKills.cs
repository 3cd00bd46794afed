using Game.App;

namespace Game.Quests;

/// <summary>
/// How an enemy's death counts: the kill quests take only enemies that are no boss, the kill missions take
/// bosses too; a hero trial and an enemy marked not to count give nothing.
/// </summary>
public static class QuestKills
{
    public static void Count(GameManager game, int enemyId, bool isBoss, bool dontCountDie)
    {
        ArgumentNullException.ThrowIfNull(game);
        if (dontCountDie || game.isTryingHero)
        {
            return;
        }
        // A kill's progress pays nothing until it is claimed, which writes it anyway.
        using var counts = game.CountsOnly();
        var quests = QuestProgress.For(game);
        if (!isBoss)
        {
            quests.AddValueToQuest(QuestType.KillMonster, 1, 0);
            quests.AddValueToQuest(QuestType.KillMonsterById, 1, enemyId);
        }
        quests.AddvalueToMissionEvent(EventMissionType.KillEnemyById, enemyId, 1);
        quests.AddvalueToMissionEvent(EventMissionType.KillEnemy, enemyId, 1);
    }
}
