using System.Text.Json.Serialization;
using Game.Economy;

namespace Game.Data;

/// <summary>The part every inventory item design record shares: id, names, icon and sell price.</summary>
public abstract class BaseItem
{
    public int id;
    public string _name = "";
    public string localizeName = "";
    public string localize = "";
    public string spriteName = "";
    public Item _priceSell = new();

    [JsonIgnore]
    public string Name => _name;

    /// <summary>The name in the player's language, or the plain name when the key has no text.</summary>
    [JsonIgnore]
    public virtual string NameLocalize
    {
        get => DesignTexts.Name(localizeName, _name);
        set => _name = value;
    }

    /// <summary>A copy, so callers may change it; a record without a price sells for nothing.</summary>
    [JsonIgnore]
    public Item priceSell => _priceSell is null ? new Item() : new Item(_priceSell);

    public virtual string GetDescription() => DesignTexts.Get(localize ?? "");

    public virtual string GetStat(int level) => "";

    /// <summary>Reads the columns every item table shares.</summary>
    protected void ReadBase(DesignRow row)
    {
        id = row.Int("id");
        _name = row.Text("name");
        localizeName = row.Text("localizeName");
        localize = row.Text("localize");
        spriteName = row.Text("spriteName");
        _priceSell = ItemCells.ReadItem(row, "priceSell") ?? new Item();
    }
}
