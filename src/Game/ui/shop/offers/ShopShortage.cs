using Game.App;
using Game.Economy;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Shop;

/// <summary>The quick offer of the currency the player lacks: gold offers for gold, platinum offers for anything else.</summary>
public static class ShopShortage
{
    /// <summary>The soul-shop rows the platinum offer shows.</summary>
    public static readonly int[] PlatiumPositions = [0, 2, 3];

    public static void Open(GameManager game, Item cost)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(cost);
        if (cost is { type: TypeResources.Resources, id: (int)TypeResourcesValue.Gold })
        {
            var held = game.Wallet.GetResourceGold();
            OpenGold((int)Math.Clamp(cost.value - held, 0, int.MaxValue));
            return;
        }
        OpenPlatium();
    }

    public static void OpenPlatium() => QKPanel.Get<QKPopupFlashPlatiumOffer>().InitAndOpen(PlatiumPositions);

    public static void OpenGold(int shortGold) => QKPanel.Get<QKPopupFlashCreditOffer>().InitAndOpen(shortGold);
}
