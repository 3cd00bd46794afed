using Game.Economy;

namespace Game.Battle.Modes;

/// <summary>
/// A campaign stage's items rolled before the fight and tied to kill counts: each is released by the kill
/// that leaves at most its index of enemies standing. A guaranteed group, once released, is noted for the
/// account so it never comes again on that stage.
/// </summary>
public sealed class StageItemDrops
{
    public const int GuaranteedRate = 100;

    public List<MonsterDropTempData> listDrop { get; } = [];

    private List<int> _received = [];

    /// <summary>Rolls the stage's groups; the first stage of the first map and stages outside the table roll nothing.</summary>
    public void InitItemDropOnPVE(List<List<int>> droppedGroups, IReadOnlyList<MapItemDropData>? table, TypeLevelMap typeMap, int mapId, int stageId, int totalEnemy, Random random)
    {
        ArgumentNullException.ThrowIfNull(droppedGroups);
        ArgumentNullException.ThrowIfNull(random);
        listDrop.Clear();
        var index = new StageKey(typeMap, mapId, stageId).RowIndex;
        if (index < 0)
        {
            return;
        }
        while (droppedGroups.Count <= index)
        {
            droppedGroups.Add([]);
        }
        _received = droppedGroups[index];
        if (index == 0 || table is null || index >= table.Count || table[index].GetDataDropByTypeMap(typeMap) is not { } groups)
        {
            return;
        }
        foreach (var group in groups)
        {
            var guaranteed = group.totalRate >= GuaranteedRate;
            if (guaranteed && _received.Contains(group.group))
            {
                continue;
            }
            if (group.GetItemRandom(random) is { } item)
            {
                var at = totalEnemy < 2 ? 1 : random.Next(1, totalEnemy);
                listDrop.Add(new MonsterDropTempData(at, item, guaranteed ? group.group : -1));
            }
        }
    }

    /// <summary>The drops this kill releases, in roll order; <paramref name="monsterDieIndex"/> is the count still standing.</summary>
    public List<MonsterDropTempData> GetItemDrop(int monsterDieIndex)
    {
        var released = new List<MonsterDropTempData>();
        foreach (var drop in listDrop)
        {
            if (drop.isDrop || drop.indexMonster < monsterDieIndex)
            {
                continue;
            }
            drop.isDrop = true;
            released.Add(drop);
        }
        return released;
    }

    /// <summary>A guaranteed group's item was taken: the stage never rolls that group again.</summary>
    public void NoteReceived(int group)
    {
        if (group >= 0 && !_received.Contains(group))
        {
            _received.Add(group);
        }
    }
}
