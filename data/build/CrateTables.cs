using System.Globalization;
using Engine.Resources;
using Game.Data;
using Game.Economy;
using Game.Foundation;
using Game.Save;

namespace DataBuild;

/// <summary>
/// The shop's chests and their reward tables ("crates/Rewards" + the chest id). Each chest is opened by
/// the key of its id, the profile keeps free turns for as many chests as it has slots (a chest past
/// them has none), and every reward must be an item the tables hold.
/// </summary>
public static class CrateTables
{
    public const string Crates = "crates/Crates";
    public const string Rewards = "crates/Rewards";

    /// <summary>Reads the chests into <paramref name="data"/>, whose keys and items are read already.</summary>
    public static void Read(TableSource tables, AccessoriesData data)
    {
        ArgumentNullException.ThrowIfNull(tables);
        ArgumentNullException.ThrowIfNull(data);
        var crates = tables.Table(Crates);
        var count = DesignTable.Read(crates).Rows.Count;
        var rewards = new List<TextAsset>(count);
        for (var id = 0; id < count; id++)
        {
            rewards.Add(tables.Table(Rewards + id.ToString(CultureInfo.InvariantCulture)));
        }
        data.ReadDataCrates(crates, rewards);
        var slots = new DataCreatePlayer().chestFreeOnday.Count;
        var crateRows = DesignTable.Read(crates).Rows;
        foreach (var crate in data.listCrateData)
        {
            if (crate.id >= slots && crate.freePerDay > 0)
            {
                throw crateRows[crate.id].Fail("freePerDay", $"the profile keeps free turns for {slots.ToString(CultureInfo.InvariantCulture)} chests");
            }
            if (!data.DataKeyItemDataDict.ContainsKey(crate.id))
            {
                throw crateRows[crate.id].Fail("id", $"no key item {crate.id.ToString(CultureInfo.InvariantCulture)} opens this chest");
            }
            // The reader keeps one entry per row in row order.
            var rewardRows = DesignTable.Read(rewards[crate.id]).Rows;
            for (var i = 0; i < rewardRows.Count; i++)
            {
                var reward = crate.listItemRangeRate[i].itemRange;
                if (Missing(data, reward) is { } what)
                {
                    throw rewardRows[i].Fail("reward", $"{what} {reward.id.ToString(CultureInfo.InvariantCulture)} is not in its table");
                }
            }
        }
    }

    private static string? Missing(AccessoriesData data, ItemRange reward) => reward.type switch
    {
        TypeResources.Accessory => data.AccessoriesDataDict.ContainsKey(reward.id) ? null : "accessory",
        TypeResources.Materials => data.MaterialsDataDict.ContainsKey(reward.id) ? null : "material",
        TypeResources.Recipes => data.RecipesDataDict.ContainsKey(reward.id) ? null : "recipe",
        TypeResources.Crystals => data.CrystalsDataDict.ContainsKey(reward.id) ? null : "crystal",
        TypeResources.Cards => data.CardsDataDict.ContainsKey(reward.id) ? null : "scroll",
        TypeResources.KeyItem => data.DataKeyItemDataDict.ContainsKey(reward.id) ? null : "key",
        TypeResources.Resources => null,
        _ => "reward of this kind",
    };
}
