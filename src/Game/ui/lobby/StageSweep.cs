using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;

namespace Game.Ui.Lobby;

/// <summary>
/// The draws of a stage sweep. They use the run's seeded random numbers and never reseed them, so ten
/// sweeps draw ten times; a guaranteed group gives its reward once per stage for the account, whatever
/// the difficulty.
/// </summary>
public sealed class StageSweep
{
    public const int GuaranteedRate = 100;

    /// <summary>Items drawn in the last run: kind, then item id and quantity, in the order first drawn.</summary>
    public Dictionary<TypeResources, Dictionary<int, long>> resourceAccessory { get; } = [];

    public void UpdateAccessory(int count, TypeLevelMap difficulty, int mapIndex, int stageId)
    {
        resourceAccessory.Clear();
        for (var i = 0; i < count; i++)
        {
            RandomAccessory(difficulty, mapIndex, stageId);
        }
    }

    public void RandomAccessory(TypeLevelMap difficulty, int mapIndex, int stageId)
    {
        var manager = GameManager.Current;
        var counters = manager.Counter.allTimeCounterData;
        var index = new StageKey(difficulty, mapIndex, stageId).RowIndex;
        var dropped = counters.allGroupDroppedItemMap;
        while (dropped.Count <= index)
        {
            dropped.Add([]);
        }
        var table = ObjectDataManager.Instance?.accessoriesData?.allMapDropData;
        // The first stage draws nothing, like the battle's pre-roll.
        if (index <= 0 || table is null || index >= table.Count)
        {
            return;
        }
        foreach (var group in table[index].GetDataDropByTypeMap(difficulty) ?? [])
        {
            var guaranteed = group.totalRate >= GuaranteedRate;
            if (guaranteed && dropped[index].Contains(group.group))
            {
                continue;
            }
            if (group.GetItemRandom(manager.Random) is { } item)
            {
                AddAccessory(item.type, item.id, item.value);
            }
            if (guaranteed)
            {
                dropped[index].Add(group.group);
            }
        }
    }

    public void AddAccessory(TypeResources kind, int id, long quantity)
    {
        if (!resourceAccessory.TryGetValue(kind, out var byId))
        {
            byId = [];
            resourceAccessory.Add(kind, byId);
        }
        byId[id] = byId.GetValueOrDefault(id) + quantity;
    }

    /// <summary>Gold and experience of one sweep: the difficulty's share of the stage's rewards and what the record kept.</summary>
    public static List<Item> PerSweep(Campaign.MapLevel stage, MapDataState? record, TypeLevelMap difficulty)
    {
        ArgumentNullException.ThrowIfNull(stage);
        var rows = ObjectDataManager.Instance?.listDataGameDifficult;
        var at = UtilityGame.GetTypeMapId(difficulty);
        var row = rows is not null && at >= 0 && at < rows.Count ? rows[at] : null;
        var gold = (long)((row?.gold ?? 1f) * stage.rwGold) + Math.Max(0, record?.goOb ?? 0);
        var exp = (long)((row?.exp ?? 1f) * stage.rwExp) + Math.Max(0, record?.exOb ?? 0);
        return [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold), new Item(TypeResources.Resources, (int)TypeResourcesValue.EXP, exp)];
    }

    public static int SweepsLeft(Campaign.MapLevel stage, MapDataState? record) => stage.skip - (record?.skipState ?? 0);

    /// <summary>
    /// Pays <paramref name="count"/> sweeps of a stage whole or not at all: the tickets and the stamina, then the
    /// gold, experience and draws granted in one group, the hero counted as used for each sweep, the sweeps counted on a limited stage, the stage reported
    /// to the stage events, everything saved and backed up. Null, with nothing changed, when a payment is refused.
    /// </summary>
    public List<Item>? Run(int count, TypeLevelMap difficulty, int map, int stage, Campaign.MapLevel row, MapDataState? record)
    {
        ArgumentNullException.ThrowIfNull(row);
        var manager = GameManager.Current;
        var id = UtilityGame.GetStageId(difficulty, map, stage).ToString(System.Globalization.CultureInfo.InvariantCulture);
        var tickets = manager.Wallet.SubResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, count, Source, id);
        if (!tickets.Success)
        {
            Engine.Diagnostics.Log.Warning("campaign", $"Sweep of {id} refused: {tickets.Error}.");
            return null;
        }
        var stamina = manager.SubStatmina(count * row.stamina, Source, id);
        if (!stamina.Success)
        {
            // The tickets go back: a sweep is paid whole or not at all.
            manager.Wallet.AddResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, count, Source, id);
            Engine.Diagnostics.Log.Warning("campaign", $"Sweep of {id} refused: {stamina.Error}.");
            return null;
        }
        // Each sweep counts as a battle played with the selected hero.
        Battle.Modes.Quests.QuestProgress.Current.AddvalueToMissionEvent(Battle.Modes.Quests.EventMissionType.UseCharacter, manager.selectedHeroId, count);
        var items = new List<Item>();
        foreach (var item in PerSweep(row, record, difficulty))
        {
            items.Add(new Item(item.type, item.id, Math.Min(int.MaxValue, item.value * count)));
        }
        if (row.skip >= 0)
        {
            record?.UseSkip(count);
        }
        UpdateAccessory(count, difficulty, map, stage);
        foreach (var (kind, byId) in resourceAccessory)
        {
            foreach (var (itemId, quantity) in byId)
            {
                items.Add(new Item(kind, itemId, quantity));
            }
        }
        manager.Wallet.ReceiveItem(new ItemGroup(items), Source, id);
        manager.managerFeatureMain.CheckEventStage(difficulty, map, stage);
        manager.managerFeatureMain.CheckEventHalloween(difficulty, map, stage);
        manager.SaveDataPlayerCreated();
        manager.Counter.SaveAllTimeCounterData();
        Services.Backup.SaveCloudManager.Instance.AutoBackupData(null);
        return items;
    }

    /// <summary>The source every sweep's grants and spends are booked under.</summary>
    public const string Source = "skip_pve";
}
