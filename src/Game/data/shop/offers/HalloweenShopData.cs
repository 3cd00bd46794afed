namespace Game.Data;

/// <summary>The pumpkin shop of the Halloween season: rows priced in pumpkins, with the winter shop's columns.</summary>
public sealed class HalloweenShopData
{
    public List<EventShopData> shopData = [];

    public void LoadEventShopData(TextAsset table) => shopData = DesignTable.Read(table).Rows.Select(static r => new EventShopData(r)).ToList();
}
