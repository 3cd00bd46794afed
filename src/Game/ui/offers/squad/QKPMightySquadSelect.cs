using Game.App;
using System.Text;
using Game.Economy.Offers;
using Game.Services;
using Game.Ui.Framework.Panels;
using Game.Services.Store;

namespace Game.Ui.Offers.Squad;

/// <summary>
/// The choice before a squad pack is bought: a card per hero of the pack the player does not own, exactly the pack's
/// number to choose, the choice, VIP points and price shown, and the purchase started once the choice is full.
/// </summary>
public sealed class QKPMightySquadSelect : QKBasePanel
{
    private GameManager _game = null!;

    public const float CardSpacing = 60f;
    public const float MaskMargin = 130f;

    // The rich text knows colours by their hex form.
    private const string Red = "<color=#FF5050>";
    private const string Green = "<color=#50D070>";

    private readonly List<HeroSelectElement> _cards = [];
    private QKPMightySquadSelectView _view = null!;
    private Func<HeroSelectView> _makeCard = null!;

    public QKPMightySquadSelectView View => _view;

    public IReadOnlyList<HeroSelectElement> Cards => _cards;

    public MightyPackData? data { get; private set; }

    public List<int> selectedID { get; private set; } = [];

    public float halfWidth { get; private set; }

    public float halfConatinerSize { get; private set; }

    public void Bind(QKPMightySquadSelectView view, Func<HeroSelectView> makeCard, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        _view = view ?? throw new ArgumentNullException(nameof(view));
        _makeCard = makeCard ?? throw new ArgumentNullException(nameof(makeCard));
        BindRoot(view.Root);
        view.Close.Clicked += () => Close();
        view.Buy.Clicked += OnClickBuy;
        view.Scroll.OffsetChanged += offset => OnValueChange(offset.X, offset.Y);
        halfConatinerSize = view.Viewport.SizeDelta.X * 0.5f;
        this.RegisterListener(EventID.BuyMightySquadSuccess, (_, _) =>
        {
            if (GameObject.ActiveInHierarchy)
            {
                Close();
            }
        });
    }

    public void OpenAndInit(MightyPackData row)
    {
        Open();
        Init(row);
    }

    /// <summary>A new, empty choice for <paramref name="row"/>: one card per hero not owned, the others hidden.</summary>
    public void Init(MightyPackData row)
    {
        data = row ?? throw new ArgumentNullException(nameof(row));
        selectedID = [];
        var owned = _game.dataPlayerCreated?.characterUnlocks ?? [];
        var shown = 0;
        foreach (var hero in row.rewards.allItem)
        {
            if (owned.Contains(hero.id))
            {
                continue;
            }
            if (shown == _cards.Count)
            {
                _cards.Add(new HeroSelectElement(_makeCard()));
            }
            _cards[shown].View.Root.Visible = true;
            _cards[shown].Init(hero.id, this);
            shown++;
        }
        for (var i = shown; i < _cards.Count; i++)
        {
            _cards[i].View.Root.Visible = false;
        }
        var width = _cards.Count > 0 ? _cards[0].View.Root.SizeDelta.X : 0f;
        halfWidth = shown == 0 ? 0f : ((width * shown) + ((shown - 1) * CardSpacing)) * 0.5f;
        _view.Container.SizeDelta = new System.Numerics.Vector2(halfWidth * 2f, _view.Container.SizeDelta.Y);
        _view.Scroll.SetOffset(System.Numerics.Vector2.Zero);
        UpdateHeader();
        OnValueChange(0f, 0f);
    }

    /// <summary>Adds a hero to the choice while it has room; a full choice is refused with a notice.</summary>
    public bool SetSelect(int heroId)
    {
        if (data is not { } row)
        {
            return false;
        }
        if (selectedID.Contains(heroId))
        {
            // A hero counts once: choosing it again would fill the pack with fewer heroes than paid for.
            return false;
        }
        if (selectedID.Count < row.numHero)
        {
            selectedID.Add(heroId);
            UpdateHeader();
            return true;
        }
        QKToast.Show(UtilityGame.Format(Localize.GetLocalizedString("mighty_squad_selected_notice_full"), row.numHero, row.numHero));
        return false;
    }

    public void Unselect(int heroId)
    {
        if (selectedID.Remove(heroId))
        {
            UpdateHeader();
        }
    }

    /// <summary>Buys with a full choice; otherwise says how many heroes are still to choose.</summary>
    public void OnClickBuy()
    {
        if (data is not { } row)
        {
            return;
        }
        var c = selectedID.Count;
        if (c >= row.numHero)
        {
            row.idSelected = selectedID;
            IAPManager.Instance.BuyIAP(row);
            return;
        }
        var format = Localize.GetLocalizedString("mighty_squad_selected_notice") + "\n" + Localize.GetLocalizedString("mighty_squad_selected_notice_incomplete");
        var message = UtilityGame.Format(format, Red + UtilityGame.Format("{0}</color>", c), row.numHero, row.numHero - c);
        QKPanel.Get<QKPPopup>().InitAndOpen("notice", message, new ButtonData(Localize.GetLocalizedString("confirm"), null));
    }

    /// <summary>The row scrolled by <paramref name="x"/> from its left end: the shades follow what lies beyond each edge.</summary>
    public void OnValueChange(float x, float y)
    {
        _ = y;
        // The row starts at the view's left edge; the shades' rule takes how far its centre sits left of the view's.
        UpdateMasks(x - (halfWidth - halfConatinerSize));
    }

    /// <summary>Shows each edge shade while cards lie beyond it, <paramref name="x"/> being the row's position.</summary>
    public void UpdateMasks(float x)
    {
        _view.LeftMask.Visible = halfConatinerSize - x <= halfWidth - MaskMargin;
        _view.RightMask.Visible = halfConatinerSize + x <= halfWidth - MaskMargin;
    }

    private void UpdateHeader()
    {
        if (data is not { } row)
        {
            return;
        }
        var c = selectedID.Count;
        var count = UtilityGame.Format("{0}{1}</color>", c < row.numHero ? Red : Green, c);
        _view.CurrentSelected.Text = UtilityGame.Format(Localize.GetLocalizedString("mighty_squad_select_title"), count, row.numHero);
        if (c == 0)
        {
            _view.NameSelected.Text = "";
        }
        else
        {
            var names = new StringBuilder(Localize.GetLocalizedString("mighty_squad_selected_count")).Append(' ');
            for (var i = 0; i < c; i++)
            {
                var colour = UtilityGame.GetColorPodium(selectedID[i]).Second;
                names.Append(i > 0 ? ", " : "").Append("<color=#").Append(Hex(colour)).Append('>')
                    .Append(Skins.ItemNameFilter.HeroNameOf(selectedID[i])).Append("</color>");
            }
            _view.NameSelected.Text = names.ToString();
        }
        _view.VipPoint.Text = QKPMightySquad.Number(row.point) + " VIP";
        var local = IAPManager.Instance.GetPriceStringById(row.GetIdStore());
        _view.Price.Text = ProductPrice.Or(local, row.price);
    }

    private static string Hex(Engine.Mathematics.Color c) =>
        string.Create(System.Globalization.CultureInfo.InvariantCulture, $"{c.RByte:X2}{c.GByte:X2}{c.BByte:X2}{c.AByte:X2}");
}
