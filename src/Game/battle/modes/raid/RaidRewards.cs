using Game.Economy;

namespace Game.Battle.Modes.Raid;

/// <summary>How a raid stage's rewards split: gold, experience and Soul into the end bonuses, anything else into the item ledger.</summary>
public static class RaidRewards
{
    /// <summary>Adds each reward to the bonus it is paid as; each currency by its own id.</summary>
    public static void Add(ManagerModeBase battle, Item reward)
    {
        ArgumentNullException.ThrowIfNull(battle);
        ArgumentNullException.ThrowIfNull(reward);
        var value = (int)Math.Clamp(reward.value, 0, int.MaxValue);
        if (reward.type != TypeResources.Resources)
        {
            battle.AddAccessory(reward.type, reward.id, value);
            return;
        }
        switch ((TypeResourcesValue)reward.id)
        {
            case TypeResourcesValue.Gold:
                battle.bonusGold = Sum(battle.bonusGold, value);
                break;
            case TypeResourcesValue.EXP:
                battle.bonusEXP = Sum(battle.bonusEXP, value);
                break;
            case TypeResourcesValue.Soul:
                battle.bonusSoul = Sum(battle.bonusSoul, value);
                break;
            default:
                battle.AddAccessory(reward.type, reward.id, value);
                break;
        }
    }

    /// <summary>Which bonus rewards drop: entry i when a draw from 0 to 99 falls below its chance (a missing chance never drops).</summary>
    public static List<Item> Draw(IReadOnlyList<Item> bonus, IReadOnlyList<int> chances, Func<int, int, int> range)
    {
        ArgumentNullException.ThrowIfNull(bonus);
        ArgumentNullException.ThrowIfNull(chances);
        ArgumentNullException.ThrowIfNull(range);
        var dropped = new List<Item>();
        for (var i = 0; i < bonus.Count; i++)
        {
            var chance = i < chances.Count ? chances[i] : 0;
            if (range(0, 100) < chance)
            {
                dropped.Add(bonus[i]);
            }
        }
        return dropped;
    }

    /// <summary>The battle's rewards as the offer shows them: gold, experience, Soul, then each item picked up.</summary>
    public static List<Item> OfBattle(ManagerModeBase battle)
    {
        ArgumentNullException.ThrowIfNull(battle);
        var list = new List<Item>();
        if (battle.bonusGold > 0)
        {
            list.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, battle.bonusGold));
        }
        if (battle.bonusEXP > 0)
        {
            list.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.EXP, battle.bonusEXP));
        }
        if (battle.bonusSoul > 0)
        {
            list.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, battle.bonusSoul));
        }
        foreach (var (kind, items) in battle.ledger.resourceAccessory)
        {
            foreach (var (id, count) in items)
            {
                list.Add(new Item(kind, id, count));
            }
        }
        return list;
    }

    private static int Sum(int a, int b) => (int)Math.Min((long)a + b, int.MaxValue);
}
