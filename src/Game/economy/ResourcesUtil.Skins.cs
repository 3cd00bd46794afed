using Game.Data;

namespace Game.Economy;

public sealed partial class ResourcesUtil
{
    public const string SkinSoulSource = "shop_gem_skin";

    /// <summary>
    /// A costume bought for an in-game price: the price is spent, the costume owned by the hero (posting OwnSkin),
    /// then BuySkinSuccess with the row. Short of the price nothing changes.
    /// </summary>
    public WalletResult BuyItembyIngameMoneySuccess(int heroId, SkinData skin, Item price)
    {
        ArgumentNullException.ThrowIfNull(skin);
        ArgumentNullException.ThrowIfNull(price);
        var sourceId = heroId.ToString(CultureInfo.InvariantCulture) + "_" + skin.id.ToString(CultureInfo.InvariantCulture);
        if (!CheckResource(price))
        {
            return WalletResult.Fail("not enough " + price.type + " " + price.id.ToString(CultureInfo.InvariantCulture) + " for the skin " + sourceId);
        }
        var granted = AddResource(new Item(TypeResources.Skin, heroId, skin.id), SkinSoulSource, sourceId, isSave: true);
        if (!granted.Success)
        {
            return granted;
        }
        SubResource(price, SkinSoulSource, sourceId);
        _postEvent(EventID.BuySkinSuccess, skin);
        return granted;
    }
}
