using System.Globalization;
using Engine.Resources;
using Game.Economy;
using Game.Foundation;

namespace Game.Data;

/// <summary>The support pets, kept in priority order.</summary>
public sealed class DataPetSupport
{
    public List<PetSupportData> listPetSupportData = [];

    /// <summary>A number cell that does not parse reads 0 here; the columns must all be present.</summary>
    public void LoadPetSupportData(TextAsset table)
    {
        listPetSupportData ??= [];
        listPetSupportData.Clear();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var pet = new PetSupportData
            {
                id = IntOrZero(row, "id"),
                petSupportName = row.Text("name"),
                price = FloatOrZero(row, "price"),
                cost = ItemCells.ReadItem(row, "cost"),
                describe = row.Text("describe"),
                bonusGoldEndGame = FloatOrZero(row, "bonusGoldEndGame"),
                bonusSoulEndGame = FloatOrZero(row, "bonusSoulEndGame"),
                androidIdStore = row.Text("androidIdStore"),
                iosIdStore = row.Text("iosIdStore"),
                rarity = IntOrZero(row, "rarity"),
                vipPoint = new Item(TypeResources.Resources, (int)TypeResourcesValue.VipPoint, IntOrZero(row, "vipPoint")),
                priority = IntOrZero(row, "priority"),
            };
            foreach (var group in row.Text("listIdsProperty").Split('~'))
            {
                if (group.Length == 0)
                {
                    continue;
                }
                // The groups are parsed when shown; a bad id is refused here, where the designer sees its line.
                foreach (var id in group.Split(':'))
                {
                    if (!int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
                    {
                        throw row.Fail("listIdsProperty", $"'{id}' in '{group}' is no property id");
                    }
                }
                pet.listIdsPropertype.Add(group);
            }
            listPetSupportData.Add(pet);
        }
        // A stable sort: pets of equal priority keep table order.
        var sorted = listPetSupportData.OrderBy(static p => p.priority).ToList();
        listPetSupportData.Clear();
        listPetSupportData.AddRange(sorted);
    }

    private static int IntOrZero(DesignRow row, string column) =>
        int.TryParse(row.Text(column), NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : 0;

    private static float FloatOrZero(DesignRow row, string column) =>
        float.TryParse(row.Text(column), NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value : 0f;
}
