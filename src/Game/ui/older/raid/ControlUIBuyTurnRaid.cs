/*
 * Lets the player pick how many extra turns to buy and pays for them in soul. Bind wires the
 * buttons once, and Init must run for each opening to set the raid map, the bounds and the unit
 * price. Inc and Dec go through SetValue, which clamps the count and refreshes the labels and the
 * total, and Buy then charges that total.
 */
using Engine.Ui.Widgets;
using Game.Economy;
using Game.Ui.Lobby.Raid;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Raid;

/// <summary>
/// Extra raid turns of one raid map for soul. The day's allowance is the raid screens' own, less the turns already
/// bought today; with none left the count and the price read 0 and the buy button is off.
/// </summary>
public sealed class ControlUIBuyTurnRaid : AnimatorPanel
{
    public const string SpendSource = "buy_turn_raid";

    public Label numberBuy { get; private set; } = null!;

    public Label price { get; private set; } = null!;

    public Button btnBuy { get; private set; } = null!;

    public int idMode { get; private set; }

    public Action? onBuy { get; private set; }

    public int valueBuy { get; private set; } = 1;

    public int maxBuy { get; private set; } = 1;

    public int minBuy { get; private set; } = 1;

    public int priceTurn { get; private set; }

    /// <summary>
    /// Total for the chosen count, recomputed in UpdateLabels; Buy charges this field, so any
    /// change to the count or unit price must be followed by that call.
    /// </summary>
    public int priceResource { get; private set; }

    public void Bind(OlderPopupFrame frame, Label number, Label total, Button dec, Button inc, Button buy, Button close)
    {
        ArgumentNullException.ThrowIfNull(dec);
        ArgumentNullException.ThrowIfNull(inc);
        ArgumentNullException.ThrowIfNull(buy);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.BuyTurnRaid;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (numberBuy, price, btnBuy) = (number, total, buy);
        dec.Clicked += Dec;
        inc.Clicked += Inc;
        buy.Clicked += Buy;
        close.Clicked += Close;
        // A click on the frame's layer closes the window just as the close button does, without
        // buying.
        frame.Layer.Clicked += Close;
    }

    public void Init(int raidMap, Action? callback)
    {
        idMode = raidMap;
        onBuy = callback;
        // With a limit of 5 and 3 already bought, 2 can still be chosen.
        maxBuy = RaidChances.MaxBuyTurn - RaidChances.Bought(raidMap);
        priceTurn = RaidChances.PricePerChance;
        // Catches a negative remainder as well as 0. With all three values at 0, Inc and Dec
        // cannot move the count.
        if (maxBuy < 1)
        {
            valueBuy = maxBuy = minBuy = 0;
        }
        else
        {
            valueBuy = minBuy = 1;
        }
        btnBuy.Enabled = maxBuy >= 1;
        UpdateLabels();
    }

    public void Inc() => SetValue(valueBuy + 1);

    public void Dec() => SetValue(valueBuy - 1);

    public void Buy()
    {
        // Buy is public, so it checks the count itself and does not rely on the disabled button.
        if (valueBuy < 1 || game.dataPlayerCreated is null)
        {
            return;
        }
        // Too little soul plays the refusal sound and opens the shop notice; the window stays open
        // with the count kept.
        if (!game.Wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, priceResource))
        {
            SoundManager.Instance?.PlayAudioSE(TypeSoundSE.Deined);
            SceneMainMenu.controls?.controlsUI.OpenNotificationLackResource(TypeTabShop.Soul);
            return;
        }
        // A refused purchase also leaves the window open and skips the callback.
        if (!Battle.Modes.Raid.RaidChancePurchase.Buy(idMode, valueBuy, new Item(TypeResources.Resources, (int)TypeResourcesValue.Soul, priceResource), SpendSource, ""))
        {
            return;
        }
        // The callback runs only after a successful purchase and before the window closes.
        onBuy?.Invoke();
        Close();
    }

    // The lower bound wins when the bounds cross.
    private void SetValue(int value)
    {
        valueBuy = value < minBuy ? minBuy : Math.Min(value, maxBuy);
        UpdateLabels();
    }

    private void UpdateLabels()
    {
        numberBuy.Text = valueBuy.ToString(CultureInfo.InvariantCulture);
        // Three turns at a unit price of 20 cost 60; a count of 0 costs 0.
        priceResource = valueBuy * priceTurn;
        price.Text = Icons.CurrencyAmount.Of(TypeResourcesValue.Soul, priceResource.ToString(CultureInfo.InvariantCulture));
    }
}
