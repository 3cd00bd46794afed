/*
 * Runs the hero creation window around one shared value, playerDataIndex. Hero toggles write to
 * it, and its change event reloads the tabs, portrait and wheel and decides between the create,
 * buy and locked boxes. Bind must come first, as it makes the indexes and child controls; Init
 * then ties finished purchases to this window and starts listening. CheckInappCharacter leaves the
 * chosen hero's sale row in dataIap, which the trial and purchase buttons read later. A finished
 * purchase comes back through BuyCompleteHero, which refreshes the same way.
 */
using System.Collections;
using Engine.Routines;
using Game.App;
using Game.Data;
using Game.Economy;
using Game.Foundation.Scenes;
using Game.Save;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.Heroes.Art;
using Game.Ui.Older.Select;

namespace Game.Ui.Select;

/// <summary>
/// The create window: the chosen hero's picture, tabs and wheel, and whether it is free to create (name and
/// create button), for sale (buy box and try) or locked behind a stage. Creating starts the new slot at once.
/// </summary>
public sealed class ControlUICreateCharacter : Behaviour
{
    private GameManager _game = null!;

    public const string KeyCheckTryHero = "TRYHERO";
    public const float TryPriceDelay = 0.3f;

    private CreateWindowView _view = null!;
    private QKToggleGroup _heroes = null!;
    /// <summary>
    /// Lets Init run more than once without subscribing twice, which would refresh the window twice
    /// for one change.
    /// </summary>
    private bool _listening;

    public DataIndex playerDataIndex { get; private set; } = null!;

    public DataIndex skillDataIndex { get; private set; } = null!;

    public ControlPanelRight controllPanelRight { get; private set; } = null!;

    public ControlSkillCreateCharacter skills { get; private set; } = null!;

    /// <summary>
    /// The sale row of the hero last checked, or null when it has none. Only CheckInappCharacter
    /// sets it, so it is current once the refresh for a new choice has run.
    /// </summary>
    public PurchaseHeroData? dataIap { get; private set; }

    public CreateWindowView View => _view;

    /// <summary>
    /// The index is a position among the hero toggles and not a hero id; this turns it into the id
    /// that the tables, the profile and the store expect.
    /// </summary>
    public int heroId => UtilityGame.GetHeroId(playerDataIndex.Index);

    /// <summary>
    /// One key per hero: id 2 gives "TRYHERO2". The sale row's id is used first, and the chosen
    /// hero's when there is no row.
    /// </summary>
    public string keySaveHero => KeyCheckTryHero + (dataIap?.heroId ?? heroId).ToString(CultureInfo.InvariantCulture);

    /// <summary>True while the hero was never tried for free on this device.</summary>
    public bool isTryFree
    {
        // Only the key's presence counts. Setting false stores a 1 that is not read here, and
        // setting true deletes the key.
        get => !GamePrefs.Store.HasKey(keySaveHero);
        set
        {
            if (value)
            {
                GamePrefs.Store.DeleteKey(keySaveHero);
            }
            else
            {
                GamePrefs.Store.SetInt(keySaveHero, 1);
            }
        }
    }

    public void Bind(CreateWindowView view, GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        // Both indexes must exist before the skill wheel is bound, because its Bind subscribes to
        // them through this object.
        playerDataIndex = new GameObject("PlayerDataIndex", Transform).AddComponent<DataIndex>();
        skillDataIndex = new GameObject("SkillDataIndex", Transform).AddComponent<DataIndex>();
        controllPanelRight = new GameObject(nameof(ControlPanelRight), Transform).AddComponent<ControlPanelRight>();
        controllPanelRight.Bind(view.Right);
        skills = new GameObject(nameof(ControlSkillCreateCharacter), Transform).AddComponent<ControlSkillCreateCharacter>();
        skills.Bind(view.Wheel, this);
        _heroes = GameObject.AddComponent<QKToggleGroup>();
        _heroes.Init(view.Heroes);
        _heroes.onToggleChanged += index =>
        {
            // A negative index means no toggle is chosen; the last hero is then kept, since heroId
            // needs a valid position.
            if (index >= 0)
            {
                playerDataIndex.Index = index;
            }
        };
        view.Next.Clicked += Next;
        view.Random.Clicked += OnClickRandomButton;
        view.Try.Clicked += OnClickTry;
        view.TryPrice.Clicked += OnClickTryPrice;
        view.Purchase.BtnBuyIap.Clicked += OnClickBuyIap;
        view.Purchase.BtnBuyGem.Clicked += OnClickBuyGem;
        var design = ObjectDataManager.Instance;
        for (var i = 0; i < view.Heroes.Count; i++)
        {
            // Without loaded tables the toggles simply keep the text they have, whereas
            // UpdateInfoCharacter throws in that case.
            if (view.Heroes[i].Label is { } label && design?.heroCollection is not null)
            {
                label.Text = design.GetHero(UtilityGame.GetHeroId(i)).Name;
            }
        }
    }

    /// <summary>Ties purchases to this window and shows the chosen hero; runs before a trial's end picks the tried hero.</summary>
    public void Init()
    {
        var purchase = HeroPurchase.Current;
        // Assigned and not added, so this window replaces whichever receiver HeroPurchase had
        // before.
        purchase.purchaseHeroFinish = BuyCompleteHero;
        purchase.canFinish = static () => true;
        if (!_listening)
        {
            _listening = true;
            playerDataIndex.changeIndex += UpdateInfoCharacter;
        }
        // Called directly because the index may not have changed, and then no event would bring
        // the first refresh.
        UpdateInfoCharacter();
    }

    protected override void OnDestroy()
    {
        if (GameManager.Instance is not null)
        {
            var purchase = HeroPurchase.Current;
            // Delegates are equal only with the same target and method, so the callbacks are
            // cleared only while they are still this window's. If another window has taken over in
            // the meantime, its callbacks stay.
            if (purchase.purchaseHeroFinish == BuyCompleteHero)
            {
                purchase.purchaseHeroFinish = null;
                purchase.canFinish = null;
            }
        }
        // Removing a handler that was never added does nothing, so this also holds when Init has
        // not run.
        playerDataIndex.changeIndex -= UpdateInfoCharacter;
    }

    public void UpdateInfoCharacter()
    {
        var design = ObjectDataManager.Instance ?? throw new InvalidOperationException("The design tables are not loaded.");
        var id = heroId;
        controllPanelRight.LoadInfoHero(design.GetHero(id), design.GetHeroDataLevel(id, 0));
        _view.Portrait.Texture = HeroArt.Avatar(id);
        // Brings the toggles in line when the index was changed from elsewhere. The check stops
        // the toggle's own change from selecting it again.
        if (_heroes.CurentToggleIdx != playerDataIndex.Index)
        {
            _heroes.SelectToggle(playerDataIndex.Index);
        }
        CheckInappCharacter();
    }

    /// <summary>Free to create, for sale, or locked behind a stage.</summary>
    public void CheckInappCharacter()
    {
        var profile = Profile;
        var id = heroId;
        dataIap = HeroStates.Row(id);
        var owned = profile.characterUnlocks.Contains(id);
        // A hero is held back only if it has a row, is not owned, and has a price or an unmet
        // stage. No row, an owned hero, or a row with both prices empty and its stage reached all
        // lead to the create box. Being restricted also means dataIap is not null, which the lines
        // below rely on.
        var restricted = dataIap is { } row && (row.PriceDola.Length > 0 || row.PriceGem.Length > 0 || !HeroStates.IsRowUnlocked(profile, row)) && !owned;
        _view.TryPrice.Visible = false;
        if (!restricted)
        {
            ShowBoxes(create: true, buy: false, locked: false);
            return;
        }
        // The stage comes before the price: a hero with a price whose stage is not reached shows
        // the lock text and no buy box.
        if (HeroStates.IsRowUnlocked(profile, dataIap!))
        {
            ShowBoxes(create: false, buy: true, locked: false);
            InitPurchase(dataIap!.PriceDola, dataIap.PriceGem, dataIap.beforeSalePrice > 0f ? dataIap.PriceBeforeSalePrice : "");
            return;
        }
        ShowBoxes(create: false, buy: false, locked: true);
        _view.UnlockText.Text = ShownText.Of(HeroStates.TextUnlock(dataIap!));
    }

    /// <summary>
    /// Callers pass true for exactly one of the three, so one box replaces another and they do not
    /// add up.
    /// </summary>
    private void ShowBoxes(bool create, bool buy, bool locked)
    {
        _view.Next.Visible = create;
        _view.NameBox.Visible = create;
        _view.Purchase.Root.Visible = buy;
        // The trial needs its scene; without it there is nothing to try.
        _view.Try.Visible = buy && SceneLoader.Exists(NameScene.gameplayHeroTryingMode.ToString());
        _view.Unlock.Visible = locked;
    }

    /// <summary>Each price text empty hides its line.</summary>
    public void InitPurchase(string price, string gem, string beforeSalePrice)
    {
        var box = _view.Purchase;
        box.BtnBuyGem.Visible = gem.Length > 0;
        box.TxtGem.Text = ShownText.Of(gem);
        box.BtnBuyIap.Visible = price.Length > 0;
        box.TxtPrice.Text = price;
        // The earlier price appears only beside a store price. A hero sold for gems alone hides it
        // even if one is given.
        box.SalePrice.Visible = price.Length > 0 && beforeSalePrice.Length > 0;
        box.TxtSalePrice.Text = beforeSalePrice;
    }

    /// <summary>The create button: a blank name is refused with a message; otherwise the new slot starts at once.</summary>
    public void Next()
    {
        var name = _view.Name.Text;
        // Trimming serves only this check; the name goes on to CreatePlayer as it was typed.
        if (name.Trim().Length == 0)
        {
            PopupManager.Instance.OpenNotification(UtilityGame.NotificationInputName);
            return;
        }
        // CreatePlayer has already shown the reason, so nothing more is said here.
        if (CreatePlayer(heroId, name) is null)
        {
            return;
        }
        // Takes the new slot to be the last in the list: with three slots it starts index 2.
        // Creation must therefore go on appending.
        SelectCharacterManager.Instance?.PlayGamePlayer(Profile.listPlayerCreated.Count - 1);
    }

    /// <summary>The new slot, or null with the reason shown.</summary>
    public DataCreatePlayerInfo? CreatePlayer(int hero, string name)
    {
        var slot = HeroCreation.Create(_game, hero, name);
        if (slot is null)
        {
            // The reason is worked out after the refusal: if the trimmed name is valid, the hero
            // must be what was refused.
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString(UtilityGame.IsNameValid(name.Trim()) ? "hero_not_for_sale" : "name_invalid"));
        }
        return slot;
    }

    public void OnClickRandomButton()
    {
        var design = ObjectDataManager.Instance ?? throw new InvalidOperationException("The design tables are not loaded.");
        _view.Name.Text = design.GetRandomCharacterFirstName() + " " + design.GetRandomCharacterLastName();
    }

    public void OnClickTry()
    {
        HeroTrial.Current.Start(SourceTryHero.CreateChar, heroId);
        // Marked as tried only after Start has returned, so an exception there leaves the free
        // trial unused.
        isTryFree = false;
        SelectCharacterManager.Instance?.loading.TurnOnLoading();
    }

    /// <summary>A trial paid in skip tickets; short of them, the offer to buy some.</summary>
    public void OnClickTryPrice()
    {
        if (dataIap is not { } row)
        {
            return;
        }
        var wallet = _game.Wallet;
        // Checked before paying. The offer to buy is given the full trial price, not the part that
        // is missing.
        if (!wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Skip, row.tryPrice))
        {
            PopupManager.Instance.OpenBuyItems(TypeResources.Resources, (int)TypeResourcesValue.Skip, row.tryPrice, null);
            return;
        }
        if (new HeroAcquisition(_game).PayTrial(row.heroId, row.tryPrice).Success)
        {
            StartRoutine(TryAfterPaying());
        }
    }

    /// <summary>
    /// After a wait of 0.3 seconds a paid trial takes the same path as a free one, so it also
    /// stores the hero's key.
    /// </summary>
    private IEnumerator TryAfterPaying()
    {
        yield return new WaitForSeconds(TryPriceDelay);
        OnClickTry();
    }

    // A hero paid for and waiting for the server's check is not sold again: its button says so until the grant.
    protected override void Update()
    {
        // Frames can pass before Bind has supplied the view.
        if (_view is null)
        {
            return;
        }
        var box = _view.Purchase;
        // Runs each frame while the store button shows, so a change in the pending state appears
        // without any event. PriceDola is passed along as the button's ordinary text.
        if (box.Root.Visible && box.BtnBuyIap.Visible && dataIap is { } row)
        {
            Framework.PendingPurchaseButton.Show(box.BtnBuyIap, box.TxtPrice, row, row.PriceDola, enabled: true);
        }
    }

    public void OnClickBuyIap()
    {
        if (HeroStore.CanBuyInStore(dataIap))
        {
            HeroStore.BuyIAP(dataIap!);
        }
    }

    /// <summary>Bought for soul; short of it, the offer to buy some, and nothing is spent.</summary>
    public void OnClickBuyGem()
    {
        // Leaves when there is no row or its soul price is zero or less, so a hero without such a
        // price cannot be taken for nothing.
        if (dataIap is not { gem: > 0 } row)
        {
            return;
        }
        if (!_game.Wallet.CheckResource(TypeResources.Resources, (int)TypeResourcesValue.Soul, row.gem))
        {
            PopupManager.Instance.OpenBuyItems(TypeResources.Resources, (int)TypeResourcesValue.Soul, row.gem, null);
            return;
        }
        HeroStore.BuyBySoul(_game, row);
    }

    /// <summary>
    /// The hero bought may not be the one now chosen, so the message uses the id passed in, while
    /// the refresh looks at the chosen hero again. Once the profile lists that hero as unlocked,
    /// the buy box gives way to the create box.
    /// </summary>
    public void BuyCompleteHero(int boughtHeroId)
    {
        var design = ObjectDataManager.Instance;
        var name = design?.heroCollection is not null ? design.GetHero(boughtHeroId).Name : "";
        PopupManager.Instance.OpenNotification(UtilityGame.BuySkinComplete + " " + name);
        UpdateInfoCharacter();
    }

    /// <summary>
    /// Read anew at each use, and throws when no profile is loaded instead of letting a null go
    /// further.
    /// </summary>
    private DataCreatePlayer Profile =>
        _game.dataPlayerCreated ?? throw new InvalidOperationException("No profile is loaded.");
}
