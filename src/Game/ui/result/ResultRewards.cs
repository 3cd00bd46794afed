/*
 * Turns a finished battle's figures into the list of items its result shows. Each method reads one
 * source and returns a fresh list, keeping no state between calls, so a caller may change what it
 * gets. The methods differ in which figures they count: campaign joins earned and bonus amounts,
 * raid takes the bonuses alone, and survival takes the earned amounts alone.
 */
using Game.Economy;

namespace Game.Ui.Result;

/// <summary>The reward lists of the result panel: gold, experience, then each item picked up.</summary>
public static class ResultRewards
{
    public static List<Item> Campaign(IBattleResultSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var list = new List<Item>();
        // The earned gold alone decides whether the entry appears; the bonus only raises it.
        // Earned 100 with bonus 20 gives one item of 120, while earned 0 gives none whatever the
        // bonus.
        if (source.goldEndGame > 0)
        {
            list.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, source.goldEndGame + source.bonusGold));
        }
        if (source.expEndGame > 0)
        {
            list.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.EXP, source.expEndGame + source.bonusEXP));
        }
        // Pick-ups keep the source's order and are neither merged nor filtered, so an id listed
        // twice under a kind yields two items.
        foreach (var (kind, items) in source.resourceAccessory)
        {
            foreach (var (id, count) in items)
            {
                list.Add(new Item(kind, id, count));
            }
        }
        return list;
    }

    /// <summary>A won raid pays its end bonuses (the stage's rewards that dropped), then what was picked up.</summary>
    public static List<Item> Raid(IBattleResultSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var list = new List<Item>();
        if (source.bonusGold > 0)
        {
            list.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, source.bonusGold));
        }
        if (source.bonusEXP > 0)
        {
            list.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.EXP, source.bonusEXP));
        }
        // RaidResultSource reports 0 soul when no raid mode is running, which leaves this entry
        // out.
        if (source.bonusSoul > 0)
        {
            list.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, source.bonusSoul));
        }
        foreach (var (kind, items) in source.resourceAccessory)
        {
            foreach (var (id, count) in items)
            {
                list.Add(new Item(kind, id, count));
            }
        }
        return list;
    }

    /// <summary>A survival run pays its gold and experience as collected, with no end bonus.</summary>
    public static List<Item> Survival(IBattleResultSource source)
    {
        ArgumentNullException.ThrowIfNull(source);
        var list = new List<Item>();
        // The source's resourceAccessory is not read here, so items picked up do not appear in a
        // survival list.
        if (source.goldEndGame > 0)
        {
            list.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.Gold, source.goldEndGame));
        }
        if (source.expEndGame > 0)
        {
            list.Add(new Item(TypeResources.Resources, (int)TypeResourcesValue.EXP, source.expEndGame));
        }
        return list;
    }
}
