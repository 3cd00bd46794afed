using Game.App;
using Game.Economy.Offers;
using Game.Services;
using Game.Ui.Framework.Panels;
using Game.Services.Store;

namespace Game.Ui.Offers.Squad;

/// <summary>One paid pack of the squad: its saving, how many heroes it gives, its prices, and whether it can still be filled.</summary>
public sealed class QKMightySquadPack
{
    private readonly GameManager _game;

    public QKMightySquadPack(QKMightySquadPackView view, GameManager game)
    {
        View = view ?? throw new ArgumentNullException(nameof(view));
        _game = game ?? throw new ArgumentNullException(nameof(game));
        view.Buy.Clicked += OnClickSelect;
    }

    public QKMightySquadPackView View { get; }

    public MightyPackData? data { get; private set; }

    /// <summary>Whether the cell is greyed as bought out.</summary>
    public bool IsGreyed => View.Shade.Visible;

    public void Init(MightyPackData row, int mostPopularId)
    {
        data = row ?? throw new ArgumentNullException(nameof(row));
        var store = IAPManager.Instance;
        var id = row.GetIdStore();
        var d = row.GetDiscount();
        var discounted = row.price != row.originPrice && row.originPrice != 0f;
        View.SaveMoney.Visible = discounted;
        View.OldPrice.Visible = discounted;
        View.DiscountBack.Visible = discounted;
        if (discounted)
        {
            // The designed old price and what it saves, so the percent reads true against the prices beside it.
            View.SaveMoney.Text = UtilityGame.Format(Localize.GetLocalizedString("mighty_squad_save"), store.SavingText(id, row.price, row.originPrice));
            View.OldPrice.Text = store.OldPriceText(id, row.price, row.originPrice);
            View.Discount.Text = QKPMightySquad.Number((int)d) + "%";
        }
        View.AmountCharacter.Text = UtilityGame.Format(Localize.GetLocalizedString("mighty_squad_character_require"), row.numHero);
        var local = store.GetPriceStringById(id);
        View.CurrentPrice.Text = ProductPrice.Or(local, row.price);
        View.Popular.Visible = row.id == mostPopularId;
        View.Normal.Visible = row.id != mostPopularId;
        var bought = row.IsBought(_game);
        View.Status.Text = bought ? Localize.GetLocalizedString("mighty_squad_insufficient") : "";
        View.Status.Visible = bought;
        View.Buy.Enabled = !bought;
        View.Shade.Visible = bought;
    }

    /// <summary>Opens the hero choice for this pack.</summary>
    public void OnClickSelect()
    {
        if (data is { } row)
        {
            QKPanel.Get<QKPMightySquadSelect>().OpenAndInit(row);
        }
    }
}
