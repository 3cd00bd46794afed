/*
 * Runs the pet panel on the view and cards that QKPDroneBuilder makes. Bind must come first; each
 * opening then goes through InitElement, SortElement and OnSelectDrone, which leads to SetDetail
 * and SetBtn. petData and the card list share one index, while sorting moves only the cards' place
 * on screen, so an index stays valid after a reorder. Join and remove write through the game's
 * Ownership and refresh the buttons, and a purchase comes back through the BuyPetSupportSuccess
 * event to OnPurchased. Scrolling is only requested at opening and carried out in Update.
 */
using Engine.Tweens;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Pets;
using Game.Services;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Shop;
using Game.Services.Store;

namespace Game.Ui.Pets;

/// <summary>
/// The support pets: a card per pet, owned ones first in the order they were obtained, the selected pet's figure,
/// tier, effect and stat lines, and joining, removing, buying or a note on how to get it.
/// </summary>
public sealed class QKPDrone : QKBasePanel
{
    private GameManager _game = null!;

    public const string ShopSource = "pet_supportshop";

    private QKPDroneView _view = null!;
    private QKToggleGroup _group = null!;
    private float? _scrollTo;

    public QKPDroneView View => _view;

    public IReadOnlyList<PetSupportData> petData { get; private set; } = [];

    public IReadOnlyList<int> lsUnlockedDrone { get; private set; } = [];

    public IReadOnlyList<DroneItem> droneList => _view.Cards;

    public PetSupportData? currentPetData { get; private set; }

    /// <summary>
    /// Index of the selected card in both petData and droneList, not its place on screen.
    /// </summary>
    public int playingDroneIndex { get; private set; } = -1;

    /// <summary>
    /// The equipped pet's position in lsUnlockedDrone, used for the opening scroll. It falls to 0
    /// when no equipped pet has a card and to -1 on closing; selecting another card leaves it
    /// alone.
    /// </summary>
    public int currentIndex { get; private set; }

    public float sizeElement { get; private set; }

    /// <summary>The buy button's text with its tags, as written before the label draws it.</summary>
    public string TxtBuy { get; private set; } = "";

    public static string GetTierColor(int rarity) => PetLooks.GetTierColor(rarity);

    /// <summary>
    /// Call once per panel: each call adds its handlers again, so a second would run every click
    /// twice.
    /// </summary>
    public void Bind(QKPDroneView view, QKToggleGroup group, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        ArgumentNullException.ThrowIfNull(group);
        _view = view;
        _group = group;
        BindRoot(view.Root);
        _group.onToggleChanged += i =>
        {
            // Skipping the current index keeps SelectToggle from repeating a selection that the
            // panel has already made.
            if (i >= 0 && i != playingDroneIndex)
            {
                OnSelectDrone(i);
            }
        };
        view.BtnJoin.Clicked += OnJoin;
        view.BtnRemove.Clicked += OnRemove;
        view.BtnBuy.Clicked += OnBuyIAP;
        view.BtnInfo.Clicked += OnShowInfo;
        view.BtnClose.Clicked += EscapeClick;
        view.List.OffsetChanged += _ => OnValueChange();
        this.RegisterListener(EventID.BuyPetSupportSuccess, (_, _) => OnPurchased());
    }

    protected override void OnOpen()
    {
        InitElement();
        _group.SelectToggle(playingDroneIndex);
        // Called directly because the toggle handler ignores playingDroneIndex, which InitElement
        // has just set to this card.
        OnSelectDrone(playingDroneIndex);
        ScrollTo(sizeElement * currentIndex);
        InitMoney();
    }

    // The list knows its content's height once its cards are laid out, which is after the opening frame;
    // and a pet paid for and waiting for the server's check is not sold again: its button says so until the grant.
    protected override void Update()
    {
        if (_view.BtnBuy.Visible && currentPetData is { } pet && PetLooks.IsIAP(pet.IdStore))
        {
            Framework.PendingPurchaseButton.Show(_view.BtnBuy, null, pet, Heroes.ShownText.Of(TxtBuy));
        }
        // With 10 pets and 122 per card this waits for a height of 1219; the one unit of slack
        // allows for float rounding.
        if (_scrollTo is { } y && _view.List.ContentSize.Y >= (sizeElement * petData.Count) - 1f)
        {
            _scrollTo = null;
            _view.List.SetOffset(new Vector2(0f, y));
            OnValueChange();
        }
    }

    private void ScrollTo(float y)
    {
        _scrollTo = y;
        OnValueChange();
    }

    public override void EscapeClick()
    {
        // Each step reads the model's present colour and changes only alpha, so a tint set during
        // the fade survives.
        Tweening.To(a => _view.Model.Color = _view.Model.Color.WithAlpha(a), 1f, 0f, AnimSeconds).SetRealTime().SetTarget(_view.Model);
        if (playingDroneIndex >= 0 && playingDroneIndex < droneList.Count)
        {
            droneList[playingDroneIndex].OnUnselected();
        }
        // Tells OnSelectDrone that the old card is already unselected.
        currentIndex = -1;
        Close();
    }

    public void InitElement()
    {
        Tweening.To(a => _view.Model.Color = _view.Model.Color.WithAlpha(a), 0f, 1f, AnimSeconds).SetRealTime().SetTarget(_view.Model);
        playingDroneIndex = -1;
        petData = ObjectDataManager.Instance?.petSupportData?.listPetSupportData ?? [];
        lsUnlockedDrone = _game.dataPlayerCreated?.ownedPetSupport ?? [];
        for (var i = 0; i < droneList.Count; i++)
        {
            droneList[i].View.Root.Visible = i < petData.Count;
            if (i < petData.Count)
            {
                droneList[i].OnInit(petData[i], owned: false);
            }
        }
        SortElement();
        _view.ComingSoonCard.View.Root.SetAsLastSibling();
        sizeElement = _view.CardHeight;
        // Toggles are passed in droneList order, so the index the group reports is also the
        // petData index.
        _group.Init([.. droneList.Select(c => c.View.Root)]);
    }

    /// <summary>Owned cards first, in the order obtained; the equipped one is selected, else the first owned, else card 0.</summary>
    public void SortElement()
    {
        var equipped = _game.currentDataPlayer?.activePetSupportId ?? 0;
        var found = false;
        var last = -1;
        // Walks backwards because each card is moved to the front: with owned [3, 2], card 2 goes
        // first, then card 3 ahead of it, which gives 3, 2. Ids without a card are skipped.
        for (var e = lsUnlockedDrone.Count - 1; e >= 0; e--)
        {
            var at = IndexOfPet(lsUnlockedDrone[e]);
            if (at < 0)
            {
                continue;
            }
            droneList[at].OnInit(petData[at], owned: true);
            droneList[at].View.Root.SetAsFirstSibling();
            // Ends as the earliest obtained pet that has a card, the fallback selection.
            last = at;
            if (lsUnlockedDrone[e] == equipped)
            {
                playingDroneIndex = at;
                currentIndex = e;
                found = true;
            }
        }
        if (!found)
        {
            currentIndex = 0;
            playingDroneIndex = Math.Max(last, 0);
        }
    }

    /// <summary>
    /// Moves the selection to card i and redraws the detail side; an index outside petData is
    /// ignored. Choosing the current card again is allowed and refreshes its detail.
    /// </summary>
    public void OnSelectDrone(int i)
    {
        if (i < 0 || i >= petData.Count)
        {
            return;
        }
        if (currentIndex != -1 && playingDroneIndex >= 0 && playingDroneIndex < droneList.Count && playingDroneIndex != i)
        {
            droneList[playingDroneIndex].OnUnselected();
        }
        playingDroneIndex = i;
        currentPetData = droneList[i].OnSelected();
        // Looking at a card is not obtaining the pet: the news of a new pet stays with the grant.
        if (currentPetData is { } pet)
        {
            // Keeps the present alpha, so a selection made while the panel fades in doesn't jump
            // to full opacity.
            _view.Model.Color = PetLooks.Tint(pet.id).WithAlpha(_view.Model.Color.A);
            _view.Model.FlipX = pet.id == 1;
            _view.ModelAnimator.AnimationName = pet.id is 9 or 10 ? "fly_run" : "fly";
            _view.ModelAnimator.Initialize(true);
            SetDetail();
        }
    }

    public void SetDetail()
    {
        if (currentPetData is not { } pet)
        {
            return;
        }
        var tag = GetTierColor(pet.rarity);
        _view.TierPlate.OutlineColor = PetLooks.Plate(pet.rarity);
        _view.TxtName.Text = PetLooks.Shown(tag + PetLooks.Name(pet));
        _view.TxtTier.Text = PetLooks.Shown(tag + UtilityGame.GetLocalizeRarity(pet.rarity + 3));
        _view.TxtEffect.Text = PetLooks.Effect(pet);
        TxtBuy = BuyText(pet);
        _view.BtnBuy.Label!.Text = Heroes.ShownText.Of(TxtBuy);
        var lines = pet.StrStat;
        _view.Properties.Visible = lines.Count > 0;
        var shown = _view.PropertyLines;
        // The view has a fixed set of labels: spare ones are blanked and hidden, and stat lines
        // beyond their number are not shown.
        for (var i = 0; i < shown.Count; i++)
        {
            shown[i].Visible = i < lines.Count;
            shown[i].Text = i < lines.Count ? lines[i] : "";
        }
        SetBtn();
    }

    /// <summary>
    /// Shows exactly one of the four buttons: remove for the equipped pet, join for another owned
    /// one, buy for an unowned pet with a store id or a cost, info for the rest.
    /// </summary>
    public void SetBtn()
    {
        if (currentPetData is not { } pet)
        {
            return;
        }
        var owned = lsUnlockedDrone.Contains(pet.id);
        var equipped = owned && _game.currentDataPlayer?.activePetSupportId == pet.id;
        var store = PetLooks.IsIAP(pet.IdStore);
        _view.BtnRemove.Visible = equipped;
        _view.BtnJoin.Visible = owned && !equipped;
        _view.BtnBuy.Visible = !owned && (store || pet.cost is not null);
        _view.BtnInfo.Visible = !owned && !store && pet.cost is null;
        _view.TxtVip.Visible = !owned && store;
        _view.TxtVip.Text = Heroes.ShownText.Of(UtilityGame.Format("{0}<sprite=5>", pet.vipPoint.value));
    }

    public void OnJoin()
    {
        if (currentPetData is not { } pet)
        {
            return;
        }
        _game.Ownership.SetEquipPetSupport(pet.id);
        // Posted after the change, so listeners read the new pet.
        EventDispatcher.Instance.PostEvent(EventID.ChangeAccessoryEquipped, this);
        SetBtn();
    }

    public void OnRemove()
    {
        // Id 0 stands for no pet, the same value SortElement takes when there is no player data.
        _game.Ownership.SetEquipPetSupport(0);
        EventDispatcher.Instance.PostEvent(EventID.ChangeAccessoryEquipped, this);
        SetBtn();
    }

    /// <summary>A store pet goes to the store; a pet with a game-currency cost is paid here and granted, or the soul offer opens.</summary>
    public void OnBuyIAP()
    {
        if (currentPetData is not { } pet)
        {
            return;
        }
        if (PetLooks.IsIAP(pet.IdStore))
        {
            BuyByIAP(pet);
            return;
        }
        if (pet.cost is not { } cost)
        {
            return;
        }
        var game = _game;
        if (!game.Wallet.CheckResource(cost))
        {
            ShopShortage.OpenPlatium();
            return;
        }
        new PetPurchase(game).Buy(pet, ShopSource, this);
    }

    public void OnShowInfo()
    {
        var more = currentPetData?.MoreInfo ?? "";
        QKPanel.Get<QKPPopup>(PopupPriority.High).InitAndOpen(QKPPopup.HeaderKey, more.Length > 0 ? more : "recv_in_event",
            new ButtonData(Localize.GetLocalizedString("confirm"), ButtonData.DefaultColor, null));
    }

    public static void BuyByIAP(PetSupportData pet) => IAPManager.Instance.BuyIAP(pet);

    public bool IsDroneUnlocked(int petId) => lsUnlockedDrone.Contains(petId);

    /// <summary>The next arrow shows while more cards lie below the list's view.</summary>
    public void OnValueChange() =>
        _view.NextArrow.Visible = _view.List.Offset.Y < (sizeElement * (petData.Count - 3)) - 0.005f;

    public void InitMoney()
    {
        var wallet = _game.Wallet;
        _view.Gold.Init(TypeResourcesValue.Gold, wallet.GetResourceGold(), isCanChangeValue: true,
            () => FeaturePanels.Open(ShopFeature.Panel, isKeepParent: false, tab: (int)TabShop.Package));
        _view.Platium.Init(TypeResourcesValue.Soul, wallet.GetResourceSoul(), isCanChangeValue: true,
            () => FeaturePanels.Open(ShopFeature.Panel, isKeepParent: false, tab: (int)TabShop.Platium));
    }

    /// <summary>
    /// Refreshes an open panel after a purchase; a closed one needs nothing, as InitElement reads
    /// the lists anew.
    /// </summary>
    private void OnPurchased()
    {
        if (!GameObject.ActiveSelf || !Root.Visible)
        {
            return;
        }
        petData = ObjectDataManager.Instance?.petSupportData?.listPetSupportData ?? [];
        lsUnlockedDrone = _game.dataPlayerCreated?.ownedPetSupport ?? [];
        var newest = 0;
        for (var e = lsUnlockedDrone.Count - 1; e >= 0; e--)
        {
            var at = IndexOfPet(lsUnlockedDrone[e]);
            if (at < 0)
            {
                continue;
            }
            droneList[at].View.Root.SetAsFirstSibling();
            // Only the last id is taken as new; the other owned cards are just put back in order.
            if (e == lsUnlockedDrone.Count - 1)
            {
                droneList[at].OnInit(petData[at], owned: true);
                newest = at;
            }
        }
        _group.SelectToggle(newest);
        // Needed when the bought pet was already selected, since the toggle handler then ignores
        // it: this call turns its buy button into join.
        OnSelectDrone(newest);
        ScrollTo(sizeElement * (lsUnlockedDrone.Count - 1));
    }

    /// <summary>
    /// Returns an index valid in both petData and droneList, or -1 for an id without a card.
    /// </summary>
    private int IndexOfPet(int petId)
    {
        for (var i = 0; i < petData.Count && i < droneList.Count; i++)
        {
            if (petData[i].id == petId)
            {
                return i;
            }
        }
        return -1;
    }

    /// <summary>
    /// Gives a store pet its store price, a pet with a cost the amount followed by a sprite tag
    /// with the resource's id, and a pet with neither an empty text.
    /// </summary>
    private static string BuyText(PetSupportData pet)
    {
        if (!PetLooks.IsIAP(pet.IdStore))
        {
            return pet.cost is { } cost ? UtilityGame.ConvertKMT((float)cost.value) + " <sprite=" + cost.id.ToString(CultureInfo.InvariantCulture) + ">" : "";
        }
        var price = IAPManager.Instance.GetPriceStringById(pet.IdStore);
        return ProductPrice.Or(price, pet.price);
    }
}
