using Game.Campaign;
using Game.Data;
using Game.Economy;

namespace Game.Ui.Lobby;

/// <summary>What a campaign stage pays at a difficulty, and the items it may drop.</summary>
public static class StageRewards
{
    /// <summary>The stage's gold and experience with the difficulty's bonus, truncated.</summary>
    public static (Item Gold, Item Exp) Base(MapLevel stage, TypeLevelMap difficulty)
    {
        ArgumentNullException.ThrowIfNull(stage);
        var rows = ObjectDataManager.Instance?.listDataGameDifficult;
        var at = (int)difficulty - 1;
        var row = rows is not null && at >= 0 && at < rows.Count ? rows[at] : null;
        var gold = (long)((row?.bonusGold ?? 1f) * stage.rwGold);
        var exp = (long)((row?.bonusExp ?? 1f) * stage.rwExp);
        return (new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, gold), new Item(TypeResources.Resources, (int)TypeResourcesValue.EXP, exp));
    }

    /// <summary>The stage's drop groups at the difficulty; none when the table has no row for it.</summary>
    public static List<MapItemDropGroupData>? Groups(StageKey stage)
    {
        var table = ObjectDataManager.Instance?.accessoriesData?.allMapDropData;
        var index = stage.RowIndex;
        return table is not null && index >= 0 && index < table.Count ? table[index].GetDataDropByTypeMap(stage.Difficulty) : null;
    }

    /// <summary>Every item the stage may drop, once each, in group and reward order, without amounts.</summary>
    public static List<Item> GetItemInMap(StageKey stage)
    {
        var items = new List<Item>();
        foreach (var group in Groups(stage) ?? [])
        {
            foreach (var reward in group.reward)
            {
                if (!items.Exists(i => i.type == reward.type && i.id == reward.id))
                {
                    items.Add(new Item(reward.type, reward.id, 0));
                }
            }
        }
        return items;
    }
}
