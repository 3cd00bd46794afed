using Game.App;
using Game.Battle.Modes;
using Game.Campaign;
using Game.Economy;
using Game.Stage;

namespace Game.Ui.Result.Auto;

/// <summary>The stage an auto run plays next, and what it costs.</summary>
public readonly record struct AutoNextTarget(StageKey Stage, int Stamina);

/// <summary>Either the next stage of an auto run or the reason it stops; neither when the target has no design row.</summary>
public readonly record struct AutoNextDecision(AutoNextTarget? Target, AutoStopError? Stop);

/// <summary>
/// The auto run's rules after a campaign result: the run's totals, then the next stage and difficulty, which
/// climbs back to the goal difficulty one 3-star clear at a time, or the reason to stop.
/// </summary>
public static class AutoNextStep
{
    public const string Channel = "auto";

    /// <summary>Adds the battle's rewards to the run's totals: one item per kind and id, new ones appended in order.</summary>
    public static void MergeTotals(List<Item> total, IReadOnlyList<Item> battle)
    {
        ArgumentNullException.ThrowIfNull(total);
        ArgumentNullException.ThrowIfNull(battle);
        var left = battle.Select(item => new Item(item)).ToList();
        foreach (var sum in total)
        {
            var index = left.FindIndex(item => item.type == sum.type && item.id == sum.id);
            if (index >= 0)
            {
                sum.value += left[index].value;
                left.RemoveAt(index);
            }
        }
        total.AddRange(left);
    }

    /// <summary>The stage the run goes on to, before its stamina and the bag are checked.</summary>
    public static (TypeLevelMap Difficulty, int Map, int Stage) NextStage(DataWinLosePVE record, TypeLevelMap goal, bool nextMap, MapLevelManager maps)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(maps);
        var (level, map, stage) = (record.typeLvlMap, record.mapId, record.stageId);
        if (level < goal)
        {
            // Climbing back to the goal: the same stage, one difficulty up per 3-star clear.
            return (maps.GetMapStar(map, stage, level) >= 3 ? level + 1 : level, map, stage);
        }
        if (!nextMap)
        {
            return (level, map, stage);
        }
        if (stage < GameConstants.MAX_STAGE_IN_MAP - 1)
        {
            return (maps.GetTypeMapAutoNext(level, map, stage + 1), map, stage + 1);
        }
        if (map < maps.NumberMap - 1)
        {
            (map, stage) = (map + 1, 0);
        }
        if (level <= TypeLevelMap.Nightmare)
        {
            level = maps.GetTypeMapAutoNext(level + 1, map, stage);
        }
        return (level, map, stage);
    }

    /// <summary>The whole decision after a result: the reasons to stop in their order, or the next stage.</summary>
    public static AutoNextDecision Decide(DataWinLosePVE record, GameManager manager, MapLevelManager maps)
    {
        ArgumentNullException.ThrowIfNull(record);
        ArgumentNullException.ThrowIfNull(manager);
        var auto = manager.AutoPlay;
        if (!auto.IsActiveAutoMode)
        {
            return new(null, AutoStopError.TimeOut);
        }
        if (!record.isWin)
        {
            return new(null, AutoStopError.Defeat);
        }
        var (level, map, stage) = NextStage(record, Lobby.AutoNextGoal.Current.goalTypeLevelMapAuto, auto.isActivedAutoNextMap, maps);
        if (!((ICampaignStages)maps).TryGetStamina(map, stage, out var stamina))
        {
            Log.Error(Channel, $"The auto run stops: map {map} stage {stage} has no design row.");
            return new(null, null);
        }
        if (!manager.Wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Stamina, stamina))
        {
            return new(null, AutoStopError.StaminaOut);
        }
        if (manager.dataPlayerCreated?.IsFullSlot(TypeResources.Materials) == true)
        {
            return new(null, AutoStopError.InventoryFull);
        }
        return new(new AutoNextTarget(new StageKey(level, map, stage), stamina), null);
    }
}
