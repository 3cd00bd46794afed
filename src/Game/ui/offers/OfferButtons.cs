using Engine.Rendering;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.App;
using Game.Economy.Offers;
using Game.Ui.Framework;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Countdown;
using Game.Ui.Framework.Panels;
using Game.Ui.MainMenu;
using Game.Ui.Offers.Squad;

namespace Game.Ui.Offers;

/// <summary>
/// The home screen's offer buttons: each shows while an offer of its kind can open, with the countdown of the offer
/// that ends soonest, and opens that kind's popup over the home screen.
/// </summary>
public sealed class OfferButtons : Behaviour
{
    /// <summary>One button: wide enough for a two-word offer name at the readable size.</summary>
    public static readonly Vector2 Size = new(124f, 66f);

    private static readonly Color _plate = new(0.06f, 0.07f, 0.1f);
    private static readonly Color _gold = new(1f, 0.8f, 0.25f);

    private readonly List<(PackageType Kind, Button Button, QKCountTime Clock)> _buttons = [];
    private GameManager _game = null!;

    /// <summary>Lays the buttons out in a row under <paramref name="root"/>, their captions keyed for a language change.</summary>
    public static OfferButtons Build(UiNode root, Transform owner, GameManager game, List<LocalizedText> keyed, Vector2 position)
    {
        ArgumentNullException.ThrowIfNull(root);
        ArgumentNullException.ThrowIfNull(keyed);
        var kinds = new (PackageType Kind, string Key, string Glyph, Action Click)[]
        {
            (PackageType.StarterPack, "offer_title_starter", "★", OnStarterPackClick),
            (PackageType.SpecialDeal, "offer_title_special_deal", "♥", OnSpecialDealClick),
            (PackageType.FlashSale, "offer_title_flash_sale", "⚡", OnFlashSaleClick),
            (PackageType.SurpriseSale, "offer_title_surprise_sale", "?", OnSurpriseSaleClick),
            (PackageType.OneTimeOffer, "offer_title_one_time", "1", OnOneTimeOfferClick),
            (PackageType.AdvancePack, "offer_title_advance", "⚔", OnAdvancePackClick),
        };
        var row = root.AddNode("Offers", Anchor.Top, size: new Vector2((kinds.Length + 1) * (Size.X + 12f), Size.Y + 30f), position: position);
        row.Layout = new LinearLayout(horizontal: true, 12f);
        var buttons = new GameObject(nameof(OfferButtons), owner).AddComponent<OfferButtons>();
        buttons._game = game;
        foreach (var (kind, key, glyph, click) in kinds)
        {
            var (button, clock) = AddButton(row, buttons, kind.ToString(), key, glyph, keyed);
            button.Clicked += click;
            buttons._buttons.Add((kind, button, clock));
            var category = (int)kind;
            clock.onInit = c => c.InitTimePack(category);
            clock.onCompleted += () => clock.CompleteTimePack(category);
            buttons.Shown(button, kind.ToString(), n => n.CheckButtonPack(category)).countTime = clock;
        }
        var (squad, squadClock) = AddButton(row, buttons, "MightySquad", "mighty_squad_title", "♛", keyed);
        squad.Clicked += OnMightySquadClick;
        squadClock.onInit = static c => c.InitTimePack(QKPMightySquad.IdPack);
        squadClock.onCompleted += () => squadClock.CompleteTimePack(QKPMightySquad.IdPack);
        buttons.Shown(squad, "MightySquad", static n => n.CheckMightySquadPack());
        buttons._squad = squad;
        buttons._squadClock = squadClock;
        buttons._squadBadge = QKPMainMenuBuilder.Badge(squad, buttons.Transform, game, nameof(OnMightySquadClick), static n => n.CheckMightySquad());
        return buttons;
    }

    // The rule that shows or hides a whole button, looked at again after a purchase, a reward or a started sale.
    private QKNoti Shown(Button button, string name, Action<QKNoti> rule)
    {
        var shown = new GameObject(name + "Shown", Transform).AddComponent<QKNoti>();
        shown.Bind(button, _game, rule, EventID.ReceiveItemData, EventID.BuySalePackageSuccess, EventID.BuyHeroSuccess, EventID.StartASalePack);
        _shown.Add(shown);
        return shown;
    }

    private static (Button Button, QKCountTime Clock) AddButton(UiNode row, OfferButtons buttons, string kind, string key, string glyph, List<LocalizedText> keyed)
    {
        {
            var button = row.AddButton(kind.ToString(), "", Anchor.TopLeft, size: Size);
            var mark = button.AddLabel("Glyph", glyph, Size.Y * 0.4f, Anchor.Top, size: new Vector2(Size.X, Size.Y * 0.52f), position: new Vector2(0f, 2f), alignment: Alignment.Center);
            mark.FontId = 1;
            mark.Color = _gold;
            mark.BlocksPointer = false;
            var caption = button.AddLabel("Caption", Localize.GetLocalizedString(key), 15f, Anchor.Bottom, size: new Vector2(Size.X - 6f, 34f), position: new Vector2(0f, -3f), alignment: Alignment.Bottom);
            caption.Wrap = true;
            caption.BestFit = true;
            caption.MinFontSize = 9f;
            caption.BlocksPointer = false;
            keyed.Add(new LocalizedText(caption, key));
            var plate = button.AddImage("TimeBack", Anchor.Bottom, size: new Vector2(Size.X + 8f, 24f), position: new Vector2(0f, 26f), color: _plate);
            plate.Shape = SpriteShape.Capsule;
            plate.BlocksPointer = false;
            var time = plate.AddLabel("TimeLeft", "", 16f, Anchor.Stretch, alignment: Alignment.Center);
            time.FontId = 1;
            time.BlocksPointer = false;
            var clock = new GameObject("Clock" + kind, buttons.Transform).AddComponent<QKCountTime>();
            clock.Bind(time, buttons._game);
            button.Visible = false;
            return (button, clock);
        }
    }

    public IReadOnlyList<(PackageType Kind, Button Button, QKCountTime Clock)> Buttons => _buttons;

    /// <summary>The squad offer's button: shown while its timed pack runs and it has something left.</summary>
    public Button Squad => _squad;

    /// <summary>The squad button's dot: shown until the squad is opened on a day.</summary>
    public QKNoti SquadBadge => _squadBadge;

    private readonly List<QKNoti> _shown = [];
    private Button _squad = null!;
    private QKCountTime _squadClock = null!;
    private QKNoti _squadBadge = null!;

    /// <summary>Shows each button while an offer of its kind can open (asking starts that offer's timer), with its countdown.</summary>
    public void Refresh()
    {
        foreach (var rule in _shown)
        {
            rule.RunCheck();
        }
    }

    public static void OnMightySquadClick() => QKPanel.Get<QKPMightySquad>().Open(true);

    public static void OnStarterPackClick() => QKPanel.Get<QKPStarterPack>().Open(true);

    public static void OnSpecialDealClick() => QKPanel.Get<QKPSpecialDeal>().Open(true);

    public static void OnFlashSaleClick() => QKPanel.Get<QKPFlashSale>().Open(true);

    public static void OnSurpriseSaleClick() => QKPanel.Get<QKPSurpriseSale>().Open(true);

    public static void OnOneTimeOfferClick() => QKPanel.Get<QKPOneTimeOffer>().Open(true);

    public static void OnAdvancePackClick() => QKPanel.Get<QKPAdvancePack>().OpenFromIcon();

    protected override void Start() =>
        // A sale that starts with the menu open (the squad's first opening) starts the clocks too.
        this.RegisterListener(EventID.StartASalePack, (_, _) =>
        {
            _squadClock.onInit?.Invoke(_squadClock);
            _squadClock.UpdateTimeEnd();
        });
}
