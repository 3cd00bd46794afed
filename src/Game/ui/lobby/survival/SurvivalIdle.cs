using Game.Data;
using Game.Economy;

namespace Game.Ui.Lobby.Survival;

/// <summary>
/// The survival lobby's idle chest: it fills from its first milestone at the rates of the best stage reached, capped
/// at the table's idle time; every earlier milestone pays the full length of one of the stages just below.
/// </summary>
public static class SurvivalIdle
{
    /// <summary>Whole seconds from the first milestone to <paramref name="now"/>, 0 to the cap; 0 without milestones.</summary>
    public static int IdleSeconds(IReadOnlyList<TimeInGame> milestones, DateTime now, int maxIdleTime)
    {
        ArgumentNullException.ThrowIfNull(milestones);
        return milestones.Count == 0 ? 0 : Since(milestones[0], now, maxIdleTime);
    }

    /// <summary>
    /// Gold, then experience. <paramref name="stageIndex"/> is the best stage reached; it is raised to one below the
    /// milestone count when that is higher, as the lobby keeps it.
    /// </summary>
    public static List<Item> GetIdleRewards(DataQKSurvial table, IReadOnlyList<TimeInGame> milestones, ref int stageIndex, DateTime now)
    {
        ArgumentNullException.ThrowIfNull(table);
        ArgumentNullException.ThrowIfNull(milestones);
        var n = milestones.Count;
        if (stageIndex < n - 1)
        {
            stageIndex = n - 1;
        }
        var gold = 0f;
        var exp = 0f;
        for (var i = 0; i < n - 1; i++)
        {
            var stage = stageIndex - n + 1 + i;
            var seconds = 60f * table.MinuteTimeStageExist(stage);
            var rates = table.GetDataTimeStage(stage);
            gold += seconds * rates.goldPerSecond;
            exp += seconds * rates.expPerSecond;
        }
        if (n > 0)
        {
            var t = Since(milestones[n - 1], now, table.maxIdleTime);
            var current = table.GetDataTimeStage(stageIndex);
            gold += t * current.goldPerSecond;
            exp += t * current.expPerSecond;
        }
        return
        [
            new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, (long)gold),
            new Item(TypeResources.Resources, (int)TypeResourcesValue.EXP, (long)exp),
        ];
    }

    /// <summary>"h:m:ss" as the chest shows it, without leading zeros: 3725 seconds read 1:2:5s.</summary>
    public static string Clock(int seconds) => TimeFormats.Clock(seconds);

    private static int Since(TimeInGame moment, DateTime now, int cap) => (int)Math.Clamp((now - moment.DateTime).TotalSeconds, 0d, Math.Max(0, cap));
}
