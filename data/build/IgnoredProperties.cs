using System.Globalization;
using Game.Battle.Combat.Stats;
using Game.Data;

namespace DataBuild;

/// <summary>
/// Property rows whose stat kind no battle road reads: the hero's stat controller ignores the kind and it
/// is not one of the three the stat dictionary adds up. The build names each such kind once, with its rows,
/// so a designer sees an item whose line promises what the battle never does.
/// </summary>
public static class IgnoredProperties
{
    public static IReadOnlyList<string> Lines(AccessoriesData data)
    {
        ArgumentNullException.ThrowIfNull(data);
        var byKind = new SortedDictionary<int, List<int>>();
        foreach (var property in data.listPropertiesData)
        {
            var kind = (StatType)property.statType;
            if (PropertyRules.IsHandled(kind) || IsSummed(kind))
            {
                continue;
            }
            if (!byKind.TryGetValue(property.statType, out var rows))
            {
                rows = [];
                byKind.Add(property.statType, rows);
            }
            rows.Add(property.id);
        }
        var lines = new List<string>(byKind.Count);
        foreach (var (kind, rows) in byKind)
        {
            rows.Sort();
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"ignored in battle: stat type {kind} ({(StatType)kind}) on Properties row{(rows.Count == 1 ? "" : "s")} {string.Join(", ", rows)}"));
        }
        return lines;
    }

    /// <summary>The lines for the property table under the content folder.</summary>
    public static IReadOnlyList<string> Lines(string contentRoot)
    {
        var data = new AccessoriesData();
        data.ReadDataProperties(new TableSource(contentRoot).Table("Properties"));
        return Lines(data);
    }

    // Health, damage and defence reach the fight through the hero's stat dictionary instead.
    private static bool IsSummed(StatType kind) => kind is StatType.Health or StatType.PhysicalDamage or StatType.PhysicalDefense;
}
