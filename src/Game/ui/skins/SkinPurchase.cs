using Game.App;
using Game.Data;
using Game.Economy;

namespace Game.Ui.Skins;

/// <summary>The costume screens' soul purchase: the skin's own hero gets it at its soul price, truncated.</summary>
public static class SkinPurchase
{
    public static Item SoulPrice(SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        return new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, (long)skin.soul);
    }

    public static bool HasSoulFor(SkinData skin) => GameManager.Current.Wallet.CheckResource(SoulPrice(skin));

    public static bool BuyWithSoul(SkinData skin) =>
        GameManager.Current.Wallet.BuyItembyIngameMoneySuccess(skin.playerId, skin, SoulPrice(skin)).Success;
}
