using Game.Economy;

namespace Game.Data;

/// <summary>The support pets, kept in priority order.</summary>
public sealed class DataPetSupport
{
    public List<PetSupportData> listPetSupportData = [];

    /// <summary>An empty number cell reads 0; one that does not parse, or a tier outside 1 to 3, stops the load at its row and column.</summary>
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
                localizeName = row.Text("localizeName"),
                price = FloatOrZero(row, "price"),
                cost = ItemCells.ReadItem(row, "cost"),
                describe = row.Text("describe"),
                bonusGoldEndGame = FloatOrZero(row, "bonusGoldEndGame"),
                bonusSoulEndGame = FloatOrZero(row, "bonusSoulEndGame"),
                androidIdStore = row.Text("androidIdStore"),
                iosIdStore = row.Text("iosIdStore"),
                rarity = Tier(row),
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

    private static int IntOrZero(DesignRow row, string column)
    {
        var text = row.Text(column);
        return text.Length == 0 ? 0
            : int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value
            : throw row.Fail(column, $"'{text}' is no whole number");
    }

    private static float FloatOrZero(DesignRow row, string column)
    {
        var text = row.Text(column);
        return text.Length == 0 ? 0f
            : float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var value) && float.IsFinite(value) ? value
            : throw row.Fail(column, $"'{text}' is no number");
    }

    // The panels colour and name three tiers only.
    private static int Tier(DesignRow row)
    {
        var tier = IntOrZero(row, "rarity");
        return tier is >= 1 and <= 3 ? tier : throw row.Fail("rarity", $"tier {tier} is not one of 1, 2, 3");
    }
}
