/*
 * Reads a conversion table into two parallel lists, item keys and their replacement groups, and
 * serves them as a dictionary. Loading refills the lists row by row, then rebuilds the dictionary.
 * Otherwise the first read builds it from the lists and keeps it.
 */
using System.Text.Json.Serialization;
using Game.Data;

namespace Game.Economy.Offers;

/// <summary>What an offer gives instead of a one-of-a-kind reward the player already owns: a key item text to a group.</summary>
public sealed class QKUniqueItemConverting
{
    public List<string> listItem = [];
    public List<ItemGroup> listItemConverted = [];

    private Dictionary<string, ItemGroup>? _dicItemConvert;

    [JsonIgnore]
    public Dictionary<string, ItemGroup> DicItemConvert
    {
        get
        {
            if (_dicItemConvert is null)
            {
                var map = new Dictionary<string, ItemGroup>(StringComparer.Ordinal);
                // Stops at the shorter list: 3 keys with 2 groups map only the first 2.
                for (var i = 0; i < listItem.Count && i < listItemConverted.Count; i++)
                {
                    if (!map.TryAdd(listItem[i], listItemConverted[i]))
                    {
                        throw new InvalidOperationException($"The conversion table holds {listItem[i]} twice.");
                    }
                }
                _dicItemConvert = map;
            }
            return _dicItemConvert;
        }
    }

    public void LoadData(TextAsset table)
    {
        listItem = [];
        listItemConverted = [];
        foreach (var row in DesignTable.Read(table).RequireRows())
        {
            AddData(row);
        }
        _dicItemConvert = null;
        // Builds the map now, so a repeated key throws during the load, not at a later lookup.
        _ = DicItemConvert;
    }

    public void AddData(DesignRow row)
    {
        var key = new Item(row.Text("item").Trim());
        var group = new ItemGroup();
        // Blank pieces are dropped, so an empty cell gives an empty group.
        foreach (var piece in row.Text("convertedItem").Split('~', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
        {
            group.allItem.Add(Item.TryParse(piece, out var item, out var error) ? item : throw row.Fail("convertedItem", error));
        }
        // Both lists grow only after every piece has parsed, so a bad piece leaves their indexes
        // paired.
        listItem.Add(key.ToKey());
        listItemConverted.Add(group);
    }
}
