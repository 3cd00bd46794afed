/*
 * Runs the three tabs of the pet shop over one shared row of cards. Bind comes first and takes the
 * cards, the dots, the full pet list and the listeners. On opening and after a purchase,
 * UpdateData rebuilds the Shop and Cage lists from the owned ids, and Show refills the cards from
 * the chosen tab's list. Scrolling is left to AfterLayout, a frame later. The row reports its
 * centred card to ItemCenterCallback, which keeps CentredIndex for the arrows and colours the
 * dots.
 */
using System.Collections;
using Engine.Ui;
using Engine.Ui.Widgets;
using Game.Data;
using Game.Ui.Framework;
using Game.Ui.Older.Pets;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Tabs;
using Game.Ui.Older.Widgets;
using Game.Ui.Pets;

namespace Game.Ui.Older.PetShop;

/// <summary>
/// The pet shop: pets for sale, pets owned (to wear on the current hero) and every pet, as one centred row of
/// cards with a dot per card. One card and one dot per pet are made with the window and only refilled after.
/// </summary>
public sealed class ControlPetSupport : AnimatorPanel
{
    public const string BuySource = ControlPetSupportDetail.BuySource;
    public const string DotFocus = "package_tap_1";
    public const string DotNormal = "package_tap_2";

    /// <summary>
    /// Cards and dots run in parallel: index i in both stands for entry i of the current tab's
    /// list, so there must be a dot for each card.
    /// </summary>
    private readonly List<ItemPetSupport> _cards = [];
    private readonly List<Image> _dots = [];
    private Button[] _tabButtons = [];
    private IDisposable? _buyListener;

    public CenterOnChild container { get; private set; } = null!;

    public UiNode gridpoint { get; private set; } = null!;

    public Label NoneText { get; private set; } = null!;

    /// <summary>
    /// Collection is filled once in Bind, while UpdateData replaces the other two lists with new
    /// ones. Every tab needs its key here, as Show looks it up directly.
    /// </summary>
    public Dictionary<PetSupportTab, List<PetSupportData>> DictListPetData { get; } = new()
    {
        [PetSupportTab.Shop] = [],
        [PetSupportTab.Cage] = [],
        [PetSupportTab.Collection] = [],
    };

    /// <summary>The tab shown; it outlives the window.</summary>
    public PetSupportTab curTab { get; private set; } = PetSupportTab.Shop;

    /// <summary>
    /// Show clears this and looks for the worn pet only in the Cage tab, so it is null after
    /// switching to another tab.
    /// </summary>
    public ItemPetSupport? curEquip { get; private set; }

    public IReadOnlyList<ItemPetSupport> Cards => _cards;

    public IReadOnlyList<Image> Dots => _dots;

    /// <summary>The position of the centred card among the cards; -1 before any.</summary>
    public int CentredIndex { get; private set; } = -1;

    /// <summary>
    /// Meant to run once: cards, dots and pets are appended and handlers added, so a second call
    /// would double them.
    /// </summary>
    public void Bind(OlderPopupFrame frame, CenterOnChild centre, UiNode dots, Label none, Button[] tabs, Button next, Button prev, Button close,
        IReadOnlyList<ItemPetSupport> cards, IReadOnlyList<Image> dotViews)
    {
        ArgumentNullException.ThrowIfNull(tabs);
        ArgumentNullException.ThrowIfNull(next);
        ArgumentNullException.ThrowIfNull(prev);
        ArgumentNullException.ThrowIfNull(close);
        windowType = TypeWindowInMainMenu.PetSupport;
        BindRoot(frame.Root);
        BindPanel(frame.Panel);
        (container, gridpoint, NoneText, _tabButtons) = (centre, dots, none, tabs);
        _cards.AddRange(cards);
        _dots.AddRange(dotViews);
        DictListPetData[PetSupportTab.Collection].AddRange(ObjectDataManager.Instance?.GetListPetSuportData ?? []);
        for (var i = 0; i < tabs.Length; i++)
        {
            TabPage.Mark(tabs[i], chosen: i == 0);
            // The button's position is the tab's enum value. The copy is made inside the loop
            // because a handler capturing i itself would see its final value, tabs.Length, for
            // every button.
            var tab = (PetSupportTab)i;
            tabs[i].Clicked += () => TabClick(tab);
        }
        centre.onCenter += ItemCenterCallback;
        next.Clicked += NextClick;
        prev.Clicked += PrevClick;
        close.Clicked += Close;
        frame.Layer.Clicked += Close;
        _buyListener = EventDispatcher.Instance.RegisterListener(EventID.BuyPetSupportSuccess, (_, _) => BuyPetSupportSuccess());
    }

    protected override void OnOpen()
    {
        // The lists come first because Show fills the cards from them.
        UpdateData();
        // A window opening starts on its first card (or the worn pet), never where a former visit left the row.
        Show(curTab, keepPlace: false);
        base.OnOpen();
    }

    /// <summary>
    /// Ends the purchase listener, so the dispatcher does not go on calling a destroyed window.
    /// </summary>
    protected override void OnDestroy() => _buyListener?.Dispose();

    public void UpdateData()
    {
        // Without player data nothing counts as owned: the Shop then lists every pet and the Cage
        // is empty.
        var owned = game.dataPlayerCreated?.ownedPetSupport ?? [];
        var all = DictListPetData[PetSupportTab.Collection];
        DictListPetData[PetSupportTab.Shop] = [.. all.Where(p => !owned.Contains(p.id))];
        var cage = new List<PetSupportData>();
        // Walks backwards so the last owned id comes first: 3, 1, 4 gives a cage of 4, 1, 3. Ids
        // without pet data are skipped.
        for (var i = owned.Count - 1; i >= 0; i--)
        {
            if (ObjectDataManager.Instance?.GetPetSuportData(owned[i]) is { } pet)
            {
                cage.Add(pet);
            }
        }
        DictListPetData[PetSupportTab.Cage] = cage;
    }

    public void TabStoreClick() => TabClick(PetSupportTab.Shop);

    public void TabCageClick() => TabClick(PetSupportTab.Cage);

    public void TabCollectionClick() => TabClick(PetSupportTab.Collection);

    /// <summary>
    /// Choosing the current tab again refreshes it without moving the row; a different tab starts
    /// from its own first or worn card.
    /// </summary>
    public void TabClick(PetSupportTab tab) => Show(tab, keepPlace: tab == curTab);

    private void Show(PetSupportTab tab, bool keepPlace)
    {
        curTab = tab;
        for (var i = 0; i < _tabButtons.Length; i++)
        {
            TabPage.Mark(_tabButtons[i], i == (int)tab);
        }
        curEquip = null;
        var list = DictListPetData[tab];
        for (var i = 0; i < _cards.Count; i++)
        {
            // Cards past the end of the list are hidden, not removed: with 10 cards and 3 pets,
            // cards 0 to 2 are shown and the rest wait for a longer list.
            var shown = i < list.Count;
            if (shown)
            {
                _cards[i].SetValue(list[i], this);
                if (tab == PetSupportTab.Cage && ItemPetSupport.IsWorn(game, list[i]))
                {
                    curEquip = _cards[i];
                }
            }
            _cards[i].Root.Visible = shown;
            _dots[i].Visible = shown;
        }
        container.Scroll!.Content.MarkLayoutDirty();
        gridpoint.MarkLayoutDirty();
        // Centring has to wait, since the cards' visibility has just changed and their new places
        // are not laid out yet.
        StartRoutine(AfterLayout(tab, keepPlace));
    }

    /// <summary>The tab's text when it is empty; none for the collection.</summary>
    public static string? EmptyText(PetSupportTab tab) => tab switch
    {
        PetSupportTab.Shop => Localize.GetLocalizedString("you_have_bought_all_petsupports_we_have"),
        PetSupportTab.Cage => Localize.GetLocalizedString("you_dont_have_any_petsupport_yet"),
        _ => null,
    };

    public void ItemCenterCallback(UiNode? centred)
    {
        // A node that is not one of the cards, or null, gives -1, and then no dot gets the focus
        // colour.
        CentredIndex = _cards.FindIndex(c => c.Root == centred);
        for (var i = 0; i < _dots.Count; i++)
        {
            _dots[i].Color = i == CentredIndex ? Offers.ControlUILimitedOfferLook.Focus : Offers.ControlUILimitedOfferLook.NotFocus;
        }
    }

    public void NextClick() => Step(+1);

    public void PrevClick() => Step(-1);

    public void CentreCard(int index) => container.CenterOn(_cards[index].Root);

    public void BuyByResources(PetSupportData pet)
    {
        ArgumentNullException.ThrowIfNull(pet);
        // A pet without a currency cost cannot be bought this way, so the click does nothing.
        if (pet.cost is not { } cost)
        {
            return;
        }
        var popups = PopupManager.Instance;
        var wallet = game.Wallet;
        if (!wallet.CheckResource(cost))
        {
            popups.OpenBuyItems(cost.type, cost.id, cost.value - wallet.Held(cost.type, cost.id), null);
            return;
        }
        popups.OpenNotification(UtilityGame.NotificationWantToBuyPetSupport + " " + PetLooks.Name(pet), () => PetSupportPurchase.Buy(pet, this));
    }

    protected override void Update()
    {
        foreach (var card in _cards)
        {
            // Hidden cards are skipped because they may still hold a pet from a former tab.
            if (card.Root.Visible)
            {
                card.ShowPending();
            }
        }
    }

    public static void BuyByIAP(PetSupportData pet) => Services.IAPManager.Instance.BuyIAP(pet);

    public void BuyPetSupportSuccess()
    {
        // The order matters: the lists are renewed before the Shop tab is drawn from them, so the
        // bought pet is gone from it. If the Shop was already shown, the row keeps its place.
        UpdateData();
        if (Detail() is { IsOpened: true } detail)
        {
            detail.Close();
        }
        TabClick(PetSupportTab.Shop);
    }

    /// <summary>The card now wearing the pet; the card that wore one before goes back to its equip button.</summary>
    public void SetEquipped(ItemPetSupport? card)
    {
        // The same card passed again is left alone, so it does not fall back to its equip button;
        // null just releases the former card.
        if (curEquip is not null && curEquip != card)
        {
            curEquip.ShowEquip();
        }
        curEquip = card;
    }

    public static ControlPetSupportDetail? Detail() =>
        MainMenu.SceneMainMenu.controls?.controlsUI.Window<ControlPetSupportDetail>(TypeWindowInMainMenu.PetSupportDetail);

    private void Step(int by)
    {
        var count = DictListPetData[curTab].Count;
        if (count == 0)
        {
            return;
        }
        // Before any card is centred the first one is assumed, so next goes to card 1 when there
        // are several.
        var from = CentredIndex < 0 ? 0 : CentredIndex;
        // The second addition and modulo bring a negative remainder back into range: with 4 pets,
        // card 0 stepping back gives (-1 + 4) % 4 = 3, and card 3 stepping on gives 0.
        CentreCard(((from + by) % count + count) % count);
    }

    private IEnumerator AfterLayout(PetSupportTab tab, bool keepPlace)
    {
        yield return null;
        // Read after the wait, so a list replaced during that frame is the one used.
        var list = DictListPetData[tab];
        if (list.Count == 0)
        {
            NoneText.Text = EmptyText(tab) ?? "";
            // The collection has no text for being empty, so its label stays hidden.
            NoneText.Visible = EmptyText(tab) is not null;
            yield break;
        }
        NoneText.Visible = false;
        if (keepPlace)
        {
            // Moves only when the old place no longer exists: after buying the last of 5 pets,
            // index 4 is outside the 4 left and card 3 is centred.
            if (CentredIndex < 0 || CentredIndex >= list.Count)
            {
                CentreCard(list.Count - 1);
            }
            yield break;
        }
        // The worn pet's card is the starting point if there is one, which after Show happens in
        // the Cage tab; otherwise the row starts at card 0.
        CentreCard(curEquip is { } worn ? _cards.IndexOf(worn) : 0);
    }
}
