/*
 * Drives one row of an event coin shop, from display to purchase. The page calls Wire to connect
 * the button and Init to give the row its data; Init stores the processed reward and calls
 * Refresh, which asks NoelShop what may still be bought. A click checks the balance, may ask for
 * confirmation, and ends in Purchase, which announces the reward and refreshes the row. The stock
 * decides whose purchase counts are read and changed.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Events.Noel;
using Game.Ui.Framework;
using Game.Ui.Icons;
using Game.Ui.MainMenu;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Noel;

/// <summary>One row of a coin shop (the winter or the pumpkin shop): the reward, its name, its coin price, purchases left (or a tick once owned) and the buy button.</summary>
public sealed class ItemUIShopEvent(UiNode root, ItemGiftCode icon, Label title, Label price, Label buyCount, Button buy, UiNode tick)
{
    public UiNode Root { get; } = root;

    public ItemGiftCode icon { get; } = icon;

    public Label txtTitle { get; } = title;

    public Label txtPrice { get; } = price;

    public Label txtBuyCount { get; } = buyCount;

    public Button buyButton { get; } = buy;

    public UiNode tickObj { get; } = tick;

    /// <summary>The shop this row sells for; the winter shop unless its page says otherwise.</summary>
    public EventShopStock stock { get; set; } = EventShopStock.Noel;

    /// <summary>
    /// Empty until Init, so Refresh and clicks need Init to have run.
    /// </summary>
    private GameManager _game = null!;

    public int id { get; private set; }

    public EventShopData data { get; private set; } = new();

    public ItemGroup dataResource { get; private set; } = new();

    /// <summary>
    /// Prefers the processed reward kept by Init, so that what is shown, checked and bought is one
    /// and the same item; the raw table reward is only the fallback before Init.
    /// </summary>
    public Item Reward => dataResource.allItem.Count > 0 ? dataResource.allItem[0] : data.reward;

    /// <summary>
    /// Adds a handler on each call, so call it once per row: wired twice, one click would try to
    /// buy twice.
    /// </summary>
    public void Wire() => buyButton.Clicked += OnClickBuyItem;

    /// <summary>
    /// Set the stock before calling this, because the Refresh at the end already reads that shop's
    /// counts. The index is kept as the id under which purchases are counted.
    /// </summary>
    public void Init(int index, EventShopData row, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(row);
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        data = row;
        id = index;
        var reward = row.RewardAfterPreprocess;
        dataResource = new ItemGroup([reward]);
        icon.SetItem(reward);
        txtTitle.Text = Title(reward);
        txtPrice.Text = CurrencyAmount.Of(TypeResourcesValue.EventCoin, row.price.value);
        Root.Visible = true;
        Refresh();
    }

    public static string Title(Item reward)
    {
        ArgumentNullException.ThrowIfNull(reward);
        // For a skin, value holds the skin's number and id its hero, so the name is looked up by
        // value; heroes and pets use id. Other items show their quantity, and a quantity of 1
        // gives an empty title.
        return reward.type switch
        {
            TypeResources.Resources => UtilityGame.ConvertKMT((float)reward.value),
            TypeResources.Skin or TypeResources.Hero or TypeResources.PetSupport => UtilityGame.GetLocalizeFromType(reward.type, reward.type == TypeResources.Skin ? (int)reward.value : reward.id),
            _ => reward.value == 1 ? "" : UtilityGame.ConvertKMT((float)reward.value),
        };
    }

    public void Refresh()
    {
        if (_game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        var reward = Reward;
        var counts = stock.Counts(_game);
        var buyable = NoelShop.IsBuyable(profile, counts, data, id, reward);
        // A once-only reward has no useful "left/maximum" figure, so its counter is hidden and the
        // tick alone shows that it is owned.
        txtBuyCount.Visible = !NoelShop.IsOnceOnly(reward);
        if (txtBuyCount.Visible)
        {
            txtBuyCount.Text = UtilityGame.Format("{0}/{1}", NoelShop.Left(counts, data, id).ToString(CultureInfo.InvariantCulture),
                data.maxBuyTimes.ToString(CultureInfo.InvariantCulture));
        }
        buyButton.Visible = buyable;
        tickObj.Visible = !buyable;
    }

    public void OnClickBuyItem()
    {
        var game = _game;
        if (game.dataPlayerCreated is not { } profile)
        {
            return;
        }
        // Having exactly the price is enough: at a price of 50, a balance of 49 stops here and 50
        // goes on.
        if (game.Wallet.GetResourceEventCoin() < data.price.value)
        {
            PopupManager.Instance.OpenNotification(UtilityGame.NotiNotEnoughtPumkin, isYesNo: false);
            return;
        }
        var reward = Reward;
        // A skin can be bought before its hero is unlocked, but only after the player agrees.
        // Purchase then runs from the dialog's yes callback, later than this method returns.
        if (reward.type == TypeResources.Skin && !profile.characterUnlocks.Contains(reward.id))
        {
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("ask_buy_skin_without_hero"), yes: () => Purchase(reward), isYesNo: true);
        }
        else
        {
            Purchase(reward);
        }
    }

    private void Purchase(Item reward)
    {
        var game = _game;
        // A refused purchase ends here, with no message and no refresh.
        if (!NoelShop.Buy(game, stock, data, id, reward))
        {
            return;
        }
        if (reward.type == TypeResources.Hero)
        {
            PopupManager.Instance.OpenNotification(UtilityGame.BuySkinComplete + " " + UtilityGame.GetLocalizeFromType(reward.type, reward.id), isYesNo: false);
        }
        else
        {
            EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData, null, new ItemDataPost
            {
                data = dataResource.allItem,
                isShowSkinOfAllHero = true,
                title = Localize.GetLocalizedString("reward"),
                descriptions = UtilityGame.NotificationRecieved,
                isKeepParent = true,
            });
        }
        Refresh();
    }
}
