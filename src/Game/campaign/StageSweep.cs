using Game.App;
using Game.Data;
using Game.Economy;
using Game.Quests;
using Game.Save;

namespace Game.Campaign;

/// <summary>
/// A stage sweep: its prices, rewards and draws. The draws use the run's seeded random numbers and never
/// reseed them, so ten sweeps draw ten times; a guaranteed group gives its reward once per stage for the
/// account, whatever the difficulty.
/// </summary>
public sealed class StageSweep
{
    public const int GuaranteedRate = 100;
    public const string Channel = "campaign";

    /// <summary>The source every sweep's grants and spends are booked under.</summary>
    public const string Source = "skip_pve";

    private readonly GameManager _game;
    private readonly ObjectDataManager? _designs;

    public StageSweep(GameManager game, ObjectDataManager? designs)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        _designs = designs;
    }

    /// <summary>Items drawn in the last run: kind, then item id and quantity, in the order first drawn.</summary>
    public Dictionary<TypeResources, Dictionary<int, long>> resourceAccessory { get; } = [];

    /// <summary>Draws <paramref name="count"/> times and keeps the guaranteed groups given as given.</summary>
    public void UpdateAccessory(int count, TypeLevelMap difficulty, int mapIndex, int stageId)
    {
        var given = Draw(count, difficulty, mapIndex, stageId);
        KeepGiven(new StageKey(difficulty, mapIndex, stageId).RowIndex, given);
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
    public static List<Item> PerSweep(MapLevel stage, MapDataState? record, TypeLevelMap difficulty)
    {
        ArgumentNullException.ThrowIfNull(stage);
        var rows = ObjectDataManager.Instance?.listDataGameDifficult;
        var at = UtilityGame.GetTypeMapId(difficulty);
        var row = rows is not null && at >= 0 && at < rows.Count ? rows[at] : null;
        var gold = (long)((row?.gold ?? 1f) * stage.rwGold) + Math.Max(0, record?.goOb ?? 0);
        var exp = (long)((row?.exp ?? 1f) * stage.rwExp) + Math.Max(0, record?.exOb ?? 0);
        return [new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold), new Item(TypeResources.Resources, (int)TypeResourcesValue.EXP, exp)];
    }

    public static int SweepsLeft(MapLevel stage, MapDataState? record) => stage.skip - (record?.skipState ?? 0);

    /// <summary>
    /// Pays <paramref name="count"/> sweeps of a stage whole or not at all: the tickets, the stamina and the gold,
    /// experience and draws in one wallet step; then the hero counted as used for each sweep, the sweeps counted
    /// on a limited stage, the stage reported to the stage events, everything saved once and backed up.
    /// Null, with nothing changed, when the sweep is refused.
    /// </summary>
    public List<Item>? Run(int count, TypeLevelMap difficulty, int map, int stage, MapLevel row, MapDataState? record)
    {
        ArgumentNullException.ThrowIfNull(row);
        var id = UtilityGame.GetStageId(difficulty, map, stage).ToString(CultureInfo.InvariantCulture);
        var wallet = _game.Wallet;
        var stamina = (long)count * row.stamina;
        if (count <= 0)
        {
            return Refuse(id, $"{count} is not a number of sweeps");
        }
        if (wallet.GetResourceSkip() < count)
        {
            return Refuse(id, $"{wallet.GetResourceSkip()} tickets are fewer than {count}");
        }
        if (wallet.GetResourceStamina() < stamina)
        {
            return Refuse(id, $"{wallet.GetResourceStamina()} stamina is less than {stamina}");
        }
        var items = new List<Item>();
        foreach (var item in PerSweep(row, record, difficulty))
        {
            items.Add(new Item(item.type, item.id, Math.Min(int.MaxValue, item.value * count)));
        }
        var given = Draw(count, difficulty, map, stage);
        foreach (var (kind, byId) in resourceAccessory)
        {
            foreach (var (itemId, quantity) in byId)
            {
                items.Add(new Item(kind, itemId, quantity));
            }
        }
        // A full bar starts its refill period at the moment it drops below the cap.
        var wasFull = _game.Stamina.IsFullStamina;
        var paid = wallet.Exchange(
            [WalletSpend.Currency(TypeResourcesValue.Skip, count), WalletSpend.Currency(TypeResourcesValue.Stamina, stamina)],
            items, Source, id, isSave: false);
        if (!paid.Success)
        {
            resourceAccessory.Clear();
            return Refuse(id, paid.Error);
        }
        _game.Stamina.Spent(wasFull);
        KeepGiven(new StageKey(difficulty, map, stage).RowIndex, given);
        // Each sweep counts as a battle played with the selected hero.
        QuestProgress.For(_game).AddvalueToMissionEvent(EventMissionType.UseCharacter, _game.selectedHeroId, count);
        if (row.skip >= 0)
        {
            record?.UseSkip(count);
        }
        _game.managerFeatureMain.CheckEventStage(difficulty, map, stage);
        _game.managerFeatureMain.CheckEventHalloween(difficulty, map, stage);
        _game.SaveDataToLocal();
        _game.Counter.SaveAllTimeCounterData();
        _game.Part<Services.Backup.SaveCloudService>().AutoBackupData(null);
        return items;
    }

    /// <summary>Draws into <see cref="resourceAccessory"/>; the guaranteed groups given are returned, not yet kept.</summary>
    private List<int> Draw(int count, TypeLevelMap difficulty, int mapIndex, int stageId)
    {
        resourceAccessory.Clear();
        var given = new List<int>();
        var index = new StageKey(difficulty, mapIndex, stageId).RowIndex;
        var table = _designs?.accessoriesData?.allMapDropData;
        // The first stage draws nothing, like the battle's pre-roll.
        if (index <= 0 || table is null || index >= table.Count)
        {
            return given;
        }
        var dropped = DroppedGroups(index);
        for (var i = 0; i < count; i++)
        {
            foreach (var group in table[index].GetDataDropByTypeMap(difficulty) ?? [])
            {
                var guaranteed = group.totalRate >= GuaranteedRate;
                if (guaranteed && (dropped.Contains(group.group) || given.Contains(group.group)))
                {
                    continue;
                }
                if (group.GetItemRandom(_game.Random) is { } item)
                {
                    AddAccessory(item.type, item.id, item.value);
                }
                if (guaranteed)
                {
                    given.Add(group.group);
                }
            }
        }
        return given;
    }

    private List<int> DroppedGroups(int index)
    {
        var dropped = _game.Counter.allTimeCounterData.allGroupDroppedItemMap;
        while (dropped.Count <= index)
        {
            dropped.Add([]);
        }
        return dropped[index];
    }

    private void KeepGiven(int index, List<int> given)
    {
        if (given.Count > 0)
        {
            DroppedGroups(index).AddRange(given);
        }
    }

    private static List<Item>? Refuse(string stage, string why)
    {
        Log.Warning(Channel, $"Sweep of {stage} refused: {why}.");
        return null;
    }
}
