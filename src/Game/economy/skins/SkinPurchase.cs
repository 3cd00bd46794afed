using Game.App;
using Game.Data;

namespace Game.Economy.Skins;

/// <summary>The costume screens' soul purchase: the skin's own hero gets it at its soul price, truncated.</summary>
public static class SkinPurchase
{
    public const string Channel = "skins";

    public static Item SoulPrice(SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(skin);
        return new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, (long)skin.soul);
    }

    public static bool HasSoulFor(GameManager game, SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(game);
        return game.Wallet.CheckResource(SoulPrice(skin));
    }

    /// <summary>True once the costume is owned and paid; false, with nothing spent and the reason logged, when it is not.</summary>
    public static bool BuyWithSoul(GameManager game, SkinData skin)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(skin);
        var bought = game.Wallet.BuyItembyIngameMoneySuccess(skin.playerId, skin, SoulPrice(skin));
        if (!bought.Success)
        {
            Log.Warning(Channel, $"Costume {skin.id} of hero {skin.playerId} not bought: {bought.Error}.");
        }
        return bought.Success;
    }
}
