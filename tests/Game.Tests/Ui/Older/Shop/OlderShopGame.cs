/*
 * Gives the tests a way to reach the live shop, the offer window and the window registry, and to
 * put the wallet in a known state. The accessors look their object up on each read, so the older
 * menu must be running first, and a missing shop or offer window throws with a message.
 */
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Economy;
using Game.Foundation;
using Game.Ui.Older.Offers;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Shop;

namespace Game.Tests.Ui.Older.Shop;

/// <summary>Helpers for the older shop's tests: windows made on a canvas of their own and the wallet set to an amount.</summary>
internal static class OlderShopGame
{
    public static ControlUIShop Shop => ControlUIShop.Current ?? throw new InvalidOperationException("The older shop is not there.");

    public static ControlUILimitedOffer Offers =>
        OlderMainMenuGame.Menu.controlsUI.Window<ControlUILimitedOffer>(TypeWindowInMainMenu.LimitedOffer) ?? throw new InvalidOperationException("No offer window.");

    public static PanelController Registry => OlderMainMenuGame.Menu.controlsUI.controllerPanel;

    public static ControlUIShop StandaloneShop()
    {
        var root = new GameObject("OlderShop");
        var canvas = root.AddComponent<UiCanvas>();
        return ControlUIShopBuilder.Create(canvas.Root, root.Transform);
    }

    /// <summary>
    /// Takes away all that is held, then adds the amount, so the result does not depend on the
    /// starting balance: from 120 to 5 it subtracts 120 and adds 5. An amount of zero skips the
    /// adding.
    /// </summary>
    public static void SetResource(TypeResourcesValue currency, long amount)
    {
        var wallet = GameManager.Current.Wallet;
        var held = wallet.GetResource(currency);
        if (held > 0)
        {
            wallet.SubResource(TypeResources.Resources, (int)currency, held, "test", "0");
        }
        if (amount > 0)
        {
            wallet.AddResource(TypeResources.Resources, (int)currency, amount, "test", "0");
        }
    }
}
