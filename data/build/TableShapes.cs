using Game.Data;

namespace DataBuild;

/// <summary>
/// Before any table is read, every line of every table holds as many cells as its header names, so a
/// short line cannot leave columns to their defaults in a reader that takes them as optional.
/// </summary>
public static class TableShapes
{
    // No header line: its reader checks the seven cells of each level itself.
    private static readonly string[] _headerless = [EquipmentLevelTable.TableName];

    public static void Check(TableSource tables)
    {
        ArgumentNullException.ThrowIfNull(tables);
        foreach (var name in tables.Names())
        {
            if (!_headerless.Contains(name))
            {
                DesignTable.CheckShape(tables.Table(name));
            }
        }
    }
}
