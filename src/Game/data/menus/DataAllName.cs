namespace Game.Data;

/// <summary>The name pools; a rival's name index is first-name index × 1000 + last-name index.</summary>
public sealed class DataAllName
{
    public NameCollections allName = new();

    public void LoadDataNameCollections(TextAsset table)
    {
        var names = new NameCollections();
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            names.AddName(row);
        }
        allName = names;
    }
}
