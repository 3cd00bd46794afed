using Game.Data;
using Game.Save;

namespace Game.Battle.Pets;

/// <summary>
/// The level rows of the ultimate pets and of the summons, built from their tables: attack is the share of
/// the owner's damage the pet deals, "exp" the experience to its next level and "gold" its coin range.
/// </summary>
public sealed class PetLevelData
{
    public const string Name = "PetLevelData";
    public const string Channel = "pets";

    public List<DataLevel> ultimatePet = [];
    public List<DataLevel> summon = [];

    /// <summary>Empties the rows and refills them, one a table row in order; a bad cell stops the build naming it.</summary>
    public static void LoadSkillUltiDataLevel(List<DataLevel> rows, TextAsset table)
    {
        ArgumentNullException.ThrowIfNull(rows);
        rows.Clear();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            var gold = ReadRange(row, "gold");
            rows.Add(new DataLevel(row.Float("exp"), row.Float("dame"), row.Float("def"), row.Float("hp"), row.Float("critDame"),
                row.Float("critChance"), row.Float("attackSpeed"), row.Float("moveSpeed"), gold.X, gold.Y, row.Float("magicResistance")));
        }
    }

    /// <summary>The built rows shipped under content/, or none (logged) when they are missing or unreadable.</summary>
    public static PetLevelData? Read(ResourceRegistry registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var path = ResourcesFolderPath.FORDER_DATA + Name;
        if (registry.Load<TextAsset>(path) is not { } text)
        {
            Log.Error(Channel, $"No pet level rows at '{path}'.");
            return null;
        }
        if (!DesignJson.TryRead<PetLevelData>(text.Utf8, out var data, out var error))
        {
            Log.Error(Channel, $"The pet level rows at '{path}' do not read: {error}");
            return null;
        }
        return data;
    }

    // "x~y", lowest first; both must be numbers.
    private static System.Numerics.Vector2 ReadRange(DesignRow row, string column)
    {
        var parts = row.Text(column).Split('~', StringSplitOptions.TrimEntries);
        if (parts.Length != 2
            || !float.TryParse(parts[0], NumberStyles.Float, CultureInfo.InvariantCulture, out var low)
            || !float.TryParse(parts[1], NumberStyles.Float, CultureInfo.InvariantCulture, out var high)
            || !float.IsFinite(low) || !float.IsFinite(high))
        {
            throw row.Fail(column, $"'{row.Text(column)}' is not a range x~y");
        }
        return new System.Numerics.Vector2(low, high);
    }
}
