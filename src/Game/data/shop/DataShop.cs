namespace Game.Data;

/// <summary>The shop's soul, stamina and skip tabs and the flash gold offers.</summary>
public sealed class DataShop
{
    public List<ShopItemValue> listItemShopTabSoul = [];
    public List<ShopItemValue> listItemShopTabStamina = [];
    public List<ShopItemValue> listItemShopTabSkip = [];
    public List<FlashCreditOfferItem> listItemShopTabCredit = [];

    /// <summary>Each offer goes to the tab of its reward's currency (1 soul, 2 skip, 3 stamina); the shop has no tab for any other.</summary>
    public void LoadItemValue(TextAsset? table)
    {
        if (table is null)
        {
            return;
        }
        listItemShopTabSoul.Clear();
        listItemShopTabSkip.Clear();
        listItemShopTabStamina.Clear();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            var offer = new ShopItemValue(row);
            var tab = offer.reward.id switch
            {
                1 => listItemShopTabSoul,
                2 => listItemShopTabSkip,
                3 => listItemShopTabStamina,
                _ => null,
            };
            tab?.Add(offer);
        }
    }

    public void LoadCreditOfferItem(TextAsset? table)
    {
        if (table is null)
        {
            return;
        }
        listItemShopTabCredit.Clear();
        foreach (var row in DesignTable.Read(table).Rows)
        {
            listItemShopTabCredit.Add(new FlashCreditOfferItem(row));
        }
    }
}
