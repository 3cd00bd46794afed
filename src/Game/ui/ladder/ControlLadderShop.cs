/*
 * Draws the shop's offers in pairs and carries out purchases. One offer index ties it together:
 * row r holds offers 2r and 2r + 1, and the buttons, the drawing and ItemOf all use that mapping.
 * OnShown reads the rank before filling the cells, because each offer's state depends on it. After
 * a purchase the bought cell and the point balance are redrawn, not the whole list.
 */
using Game.Data;
using Game.Economy;
using Game.Pvp;
using Game.Ui.Framework;

namespace Game.Ui.Ladder;

/// <summary>
/// The ladder shop: offers two to a row, each open from a ladder rank and limited per season; bought with ladder points
/// or whatever the row's price names.
/// </summary>
public sealed class ControlLadderShop : IDisposable
{
    private readonly ControlUILadder _window;
    private readonly LadderShopView _view;
    /// <summary>
    /// The subscription lasts until Dispose, so the owner has to dispose this object to stop the
    /// balance updates.
    /// </summary>
    private readonly IDisposable _points;

    public ControlLadderShop(ControlUILadder window, LadderShopView view)
    {
        _window = window;
        _view = view;
        for (var r = 0; r < view.Rows.Count; r++)
        {
            // Declared inside the loop so that each handler keeps its own value: row 1 buys offers
            // 2 and 3. Capturing r itself would give every handler its value after the loop.
            var first = 2 * r;
            view.Rows[r].Item1.BuyButton.Clicked += () => BuyItem(first);
            view.Rows[r].Item2.BuyButton.Clicked += () => BuyItem(first + 1);
        }
        _points = window.RegisterListener(EventID.ChangeLadderPoint, (_, _) => FillLadderPoint());
    }

    public int currentRank { get; private set; }

    /// <summary>
    /// Looked up again on each access, and an empty list while the table is missing, so callers
    /// need no null check.
    /// </summary>
    public static List<ItemShopLadder> data => ObjectDataManager.Instance?.laddershopData?.listDataLadderShop ?? [];

    public void Dispose() => _points.Dispose();

    public void OnShown()
    {
        currentRank = _window.MyRank;
        _view.Rank.Text = LadderRules.RankName(currentRank);
        FillLadderPoint();
        FillData();
    }

    public void FillLadderPoint() =>
        _view.LadderPoint.Text = Heroes.ShownText.Of(UtilityGame.ConvertKMT((int)_window.Game.Wallet.GetResource(TypeResourcesValue.LadderPoint)) + UtilityGame.LadderPointSymbol);

    public void FillData()
    {
        for (var r = 0; r < _view.Rows.Count; r++)
        {
            FillItem(_view.Rows[r].Item1, 2 * r);
            FillItem(_view.Rows[r].Item2, 2 * r + 1);
        }
    }

    public static ItemShopLadder? GetDataByIndex(int index) => index >= 0 && index < data.Count ? data[index] : null;

    /// <summary>Buys offer <paramref name="index"/>: refused without the price; otherwise the price is spent, then the reward given.</summary>
    public bool BuyItem(int index)
    {
        var game = _window.Game;
        if (GetDataByIndex(index) is not { } offer || game.currentDataPlayer is not { } hero)
        {
            return false;
        }
        // Worked out afresh at the click from the hero's current purchase counts, rather than
        // trusting how the button was last drawn.
        var state = LadderOfferState.Of(_window.Game, offer, hero.countDataBuyShopLadder, index, currentRank);
        if (!state.CanBuy)
        {
            return false;
        }
        // Checked ahead of the purchase so that a short balance gets a message; the other refusals
        // return false silently.
        if (!game.Wallet.CheckResource(offer.price))
        {
            PopupManager.Instance.OpenNotification(Heroes.ShownText.Of(UtilityGame.Format(Localize.GetLocalizedString("you_dont_have_enough"), UtilityGame.LadderPointSymbol)), isYesNo: false);
            return false;
        }
        if (!PvpShopPurchase.BuyLadderOffer(game.Wallet, game.Saver, hero, offer, index, state.CanBuy).Success)
        {
            return false;
        }
        // Null when the offer has no row in the view; the purchase still stands, but the message
        // has no name and no cell is redrawn.
        var item = ItemOf(index);
        PopupManager.Instance.OpenNotification(LadderOfferState.Received(offer.reward, item?.NameItem.Text ?? ""), isYesNo: false);
        if (item is not null)
        {
            FillItem(item, index);
        }
        FillLadderPoint();
        return true;
    }

    private LadderShopItemView? ItemOf(int index)
    {
        // Offer 5 gives row 2 and, being odd, the second cell.
        var row = index / 2;
        return row < _view.Rows.Count ? index % 2 == 0 ? _view.Rows[row].Item1 : _view.Rows[row].Item2 : null;
    }

    private void FillItem(LadderShopItemView view, int index)
    {
        var hero = _window.Game.currentDataPlayer;
        if (GetDataByIndex(index) is not { } offer || hero is null)
        {
            // Hides the spare cells: with 5 offers, the second cell of the third row has nothing
            // to show.
            view.Root.Visible = false;
            return;
        }
        view.Root.Visible = true;
        var state = LadderOfferState.Of(_window.Game, offer, hero.countDataBuyShopLadder, index, currentRank);
        view.Cell.SetItem(offer.reward);
        // The name is read back from the cell, so SetItem has to run first.
        view.NameItem.Text = view.Cell.View.Name.Text;
        // Skins, pet supports and heroes show no amount, resources are shortened by ConvertKMT,
        // and anything else reads like x3.
        view.Value.Text = offer.reward.type switch
        {
            TypeResources.Skin or TypeResources.PetSupport or TypeResources.Hero => "",
            TypeResources.Resources => UtilityGame.ConvertKMT((int)offer.reward.value),
            _ => "x" + offer.reward.value.ToString(System.Globalization.CultureInfo.InvariantCulture),
        };
        view.Quantity.Visible = !state.Locked;
        view.Quantity.Text = state.QuantityText;
        view.UnlockText.Visible = state.Locked;
        view.UnlockText.Text = state.UnlockText;
        view.Price.Text = Heroes.ShownText.Of(state.PriceText);
        view.BuyButton.Enabled = state.CanBuy;
    }
}
