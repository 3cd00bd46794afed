/*
 * Everything here derives from one number, the ticket amount: the button states, the price and
 * both labels. Register builds the window and wires the step buttons to OnIncrease, which goes
 * through the Amount setter. The setter recomputes totalNeededSoul, and OnClickBuy hands that item
 * and the stored amount to PvpShopPurchase. Open sets the amount before the panel shows, so price
 * and held soul are read anew for each opening. After a successful purchase ChangeArenaTicket is
 * posted and the panel closes.
 */
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Pvp;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Shop;

namespace Game.Ui.Arena;

/// <summary>Sells arena tickets for soul in any amount; short of soul it offers soul instead.</summary>
public sealed class QKPMiniTicketShop : QKBasePanel
{
    private GameManager _game = null!;

    public const string RootName = nameof(QKPMiniTicketShop);

    private int _amountTicket = 1;

    public Label amountTxt { get; private set; } = null!;

    public Label soulTextTxt { get; private set; } = null!;

    public Button descrease { get; private set; } = null!;

    public Button descreaseMultiple { get; private set; } = null!;

    public Button inscrease { get; private set; } = null!;

    public Button inscreaseMultiple { get; private set; } = null!;

    /// <summary>
    /// Price of the whole chosen amount, not of one ticket. The Amount setter is what replaces it,
    /// so writing _amountTicket directly would leave the charge out of step with the tickets
    /// bought.
    /// </summary>
    public Item totalNeededSoul { get; private set; } = new();

    public static void Register(ResourceRegistry registry) => QKPanelResource.Register(registry, (layer, parent, game) =>
    {
        var (root, window, _, close) = ArenaWindowBuilder.Build(layer, RootName, "arena_ticket_shop_title", new Vector2(600f, 380f));
        var panel = new GameObject(RootName, parent).AddComponent<QKPMiniTicketShop>();
        panel.BindRoot(root);
        panel._game = game;
        var row = window.AddNode("Amount", Anchor.Top, size: new Vector2(540f, 80f), position: new Vector2(0f, 90f));
        panel.descreaseMultiple = Step(row, "MinusTen", "-10", -210f, () => panel.OnIncrease(-10));
        panel.descrease = Step(row, "MinusOne", "-1", -120f, () => panel.OnIncrease(-1));
        panel.amountTxt = row.AddLabel("Value", "1", 40f, Anchor.Center, size: new Vector2(100f, 60f), alignment: Alignment.Center);
        panel.inscrease = Step(row, "PlusOne", "+1", 120f, () => panel.OnIncrease(1));
        panel.inscreaseMultiple = Step(row, "PlusTen", "+10", 210f, () => panel.OnIncrease(10));
        panel.soulTextTxt = ArenaWindowBuilder.Line(window, "Price", 200f, 540f, 28f);
        var buy = window.AddButton("Buy", Localize.GetLocalizedString("arena_buy"), Anchor.Bottom, size: new Vector2(220f, 64f), position: new Vector2(0f, -24f));
        buy.Color = new Engine.Mathematics.Color(0.3f, 0.65f, 0.35f);
        buy.Clicked += panel.OnClickBuy;
        close.Clicked += panel.Close;
        return panel;
    });

    private static Button Step(UiNode row, string name, string text, float x, Action onClick)
    {
        var button = row.AddButton(name, text, Anchor.Center, size: new Vector2(76f, 60f), position: new Vector2(x, 0f));
        button.Clicked += onClick;
        return button;
    }

    public int Amount
    {
        get => _amountTicket;
        set
        {
            // The floor of 1 absorbs steps that go too far: OnIncrease(-10) at 5 asks for -5 and
            // ends at 1.
            _amountTicket = Math.Max(1, value);
            var n = _amountTicket;
            // The -10 step needs at least 11, from where it lands exactly on 1; from 2 to 10 only
            // the -1 step leads down.
            descreaseMultiple.Enabled = n > 10;
            descrease.Enabled = n != 1;
            amountTxt.Text = n.ToString(CultureInfo.InvariantCulture);
            var price = TicketPrice;
            totalNeededSoul = new Item(price.type, price.id, n * price.value);
            var held = _game.Wallet.GetResourceSoul();
            // The needed sum comes first, then the held one. The colour is decided on the values
            // before the float casts, which serve only the text.
            soulTextTxt.Text = ShownText.Of((held < totalNeededSoul.value ? "<color=red>" : "<color=white>") + UtilityGame.ConvertKMT((float)totalNeededSoul.value)
                + "</color>/" + UtilityGame.ConvertKMT((float)held));
        }
    }

    public override void Open(bool isKeepParent = false)
    {
        Amount = 1;
        base.Open(isKeepParent);
    }

    public void OnIncrease(int amount) => Amount += amount;

    public void OnClickBuy()
    {
        var game = _game;
        var wallet = game.Wallet;
        // Checked against the whole price. When soul is short the method ends after opening the
        // offer, without closing this panel or changing the amount.
        if (!wallet.CheckResource(totalNeededSoul))
        {
            QKPanel.Get<QKPopupFlashPlatiumOffer>().InitAndOpen(QKArenaMatch.SoulOfferIds);
            return;
        }
        // A refused purchase leaves before the event, so listeners hear of a ticket change only
        // when one was made.
        if (!PvpShopPurchase.BuyTickets(wallet, totalNeededSoul, _amountTicket).Success)
        {
            return;
        }
        this.PostEvent(EventID.ChangeArenaTicket);
        Close();
    }

    private static Item TicketPrice => ObjectDataManager.Instance?.managerPvpData?.ticketPrice ?? new Item();
}
