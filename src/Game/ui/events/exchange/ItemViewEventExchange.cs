using Engine.Ui;
using Game.App;
using Game.Economy;
using Game.Events.Exchange;
using Game.Ui.Older.Accessories.Chooser;
using Game.Ui.Older.Cells;

namespace Game.Ui.Events.Exchange;

/// <summary>
/// A price cell of an exchange row: how much of the price is held or picked, a cover while an ordinary price cannot
/// be paid, a hint while pieces remain to be picked; a tap on a one-by-one price asks the item chooser for the pieces.
/// </summary>
public sealed class ItemViewEventExchange : ItemGiftCode
{
    private GameManager _game = null!;

    public UiNode notiChoseItem { get; private set; } = null!;

    public UiNode fade { get; private set; } = null!;

    public EventExchangeElement? control { get; private set; }

    public int index { get; private set; }

    public bool wasRewarded { get; private set; }

    public void BindMarks(UiNode hint, UiNode cover)
    {
        ArgumentNullException.ThrowIfNull(hint);
        ArgumentNullException.ThrowIfNull(cover);
        notiChoseItem = hint;
        fade = cover;
    }

    private bool IsPerPiece => ItemData is { } price && ResourceKinds.IsUnixWithSameId(price.type);

    public void SetControl(EventExchangeElement row, int slot, bool finished, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(row);
        control = row;
        index = slot;
        wasRewarded = finished;
        InitAfterFill();
    }

    public void InitAfterFill()
    {
        if (ItemData is not { } price || control?.dataExchange is not { } exchange)
        {
            return;
        }
        var wallet = _game.Wallet;
        if (IsPerPiece)
        {
            var chosen = ExchangePicks.CurrentChoose(exchange.id, index).Count;
            notiChoseItem.Visible = chosen < price.value && wallet.CheckResource(price) && !wasRewarded;
            fade.Visible = false;
            FillText(chosen, price.value);
        }
        else
        {
            fade.Visible = !wasRewarded && !wallet.CheckResource(price);
            notiChoseItem.Visible = false;
            FillText(wallet.Held(price.type, price.id), price.value);
        }
    }

    /// <summary>
    /// Once the row is used up only the price shows; before, what is held or picked against it, both in the short form
    /// where the two would not fit the tile ("2K/5K").
    /// </summary>
    public void FillText(long current, long target)
    {
        if (wasRewarded)
        {
            View.Value.Text = UtilityGame.ConvertKMT(target);
            return;
        }
        var full = UtilityGame.ConvertKMT(current) + "/" + UtilityGame.ConvertKMT(target);
        View.Value.Text = full.Length <= FitChars ? full : NumberFormats.Compact(current) + "/" + NumberFormats.Compact(target);
    }

    // The most characters of a held-against-price amount the tile's width holds at its readable size.
    private const int FitChars = 8;

    public override void OnClick()
    {
        if (!wasRewarded && IsPerPiece && control is { } row && ItemData is { } price)
        {
            // The older menu opens its item chooser over the event window with this request.
            this.PostEvent(EventID.ChooseItem, new DataChooseItem
            {
                isKeepParent = true,
                numberChoose = (int)price.value,
                currentChoose = row.CurrentChoose(index),
                cannotChoose = row.currentAllItemChoose,
                items = _game.Wallet.GetItemsForPrice(price.type, price.id),
                actionChoose = ChooseConfirm,
            });
            return;
        }
        base.OnClick();
    }

    /// <summary>The picker's answer: the row keeps the pieces as this price's and checks its claim again.</summary>
    public void ChooseConfirm(List<ItemAccessories> pieces)
    {
        ArgumentNullException.ThrowIfNull(pieces);
        if (control is null || ItemData is not { } price)
        {
            return;
        }
        control.SetCurrentChoose(pieces, index);
        notiChoseItem.Visible = pieces.Count < price.value && _game.Wallet.CheckResource(price);
        FillText(pieces.Count, price.value);
    }
}
