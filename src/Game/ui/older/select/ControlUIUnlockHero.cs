/*
 * Runs the popup that offers one locked hero for sale or trial. Instance finds or creates the
 * offer, Bind wires its view and helper objects once, and Init fills it for a hero and shows it.
 * Buying goes through HeroStore; the result comes back through the hooks Init sets on
 * HeroPurchase.Current, which lead to BuyCompleteHero, a notification and Close. The cached
 * instance and those hooks are shared state, and OnDestroy releases them only if they still belong
 * to this offer.
 */
using Engine.Ui;
using Game.App;
using Game.Data;
using Game.Ui.Framework;
using Game.Ui.Heroes;
using Game.Ui.Heroes.Art;
using Game.Ui.Select;

namespace Game.Ui.Older.Select;

/// <summary>
/// The hero-unlock offer: one hero in its top look with its skill wheel, stat bars and store price, to buy or to
/// try. A purchase tells the player and closes the offer.
/// </summary>
public sealed class ControlUIUnlockHero : Behaviour
{
    private static ControlUIUnlockHero? _instance;

    private ControlUIUnlockHeroView _view = null!;
    private StatsCreateCharacter _stats = null!;
    private ControlSkillUnLockCharacter _skills = null!;

    /// <summary>The scene's offer, or a new one named "PopupUnlockHero" on its own canvas when the scene has none.</summary>
    public static ControlUIUnlockHero Instance
    {
        get
        {
            // A cached offer whose GameObject is gone counts as none, so the scene is searched
            // again before a new one is made.
            if (_instance is null || _instance.GameObject is null)
            {
                _instance = ObjectLifetime.FindObjectOfType<ControlUIUnlockHero>() ?? Create();
            }
            return _instance;
        }
    }

    public int heroId { get; private set; }

    public DataIndex playerDataIndex { get; private set; } = null!;

    public DataIndex skillDataIndex { get; private set; } = null!;

    public PurchaseHeroData? dataIap { get; private set; }

    public ControlUIUnlockHeroView View => _view;

    public StatsCreateCharacter stats => _stats;

    public ControlSkillUnLockCharacter skills => _skills;

    /// <summary>
    /// The store row's hero id wins over heroId when there is a row; for hero 3 the key is the
    /// shared prefix followed by 3.
    /// </summary>
    public string keySaveHero => ControlUICreateCharacter.KeyCheckTryHero + (dataIap?.heroId ?? heroId).ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// Stored in reverse: a missing key means the free try is still open. Setting false writes the
    /// key and setting true removes it; only its presence is read, not its value.
    /// </summary>
    public bool isTryFree
    {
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

    public static ControlUIUnlockHero Create()
    {
        var go = new GameObject(ControlUIUnlockHeroBuilder.RootName);
        var canvas = go.AddComponent<UiCanvas>();
        var view = ControlUIUnlockHeroBuilder.Build(canvas.Root);
        LocalizedLabels.Bind(go.Transform, view.Texts);
        var offer = go.AddComponent<ControlUIUnlockHero>();
        offer.Bind(view);
        return offer;
    }

    public void Bind(ControlUIUnlockHeroView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        _instance = this;
        _stats = new StatsCreateCharacter(view.Bars, SelectCharacterBuilder.BarMinWidth, SelectCharacterBuilder.BarMaxWidth);
        playerDataIndex = new GameObject("PlayerDataIndex", Transform).AddComponent<DataIndex>();
        skillDataIndex = new GameObject("SkillDataIndex", Transform).AddComponent<DataIndex>();
        _skills = new GameObject(nameof(ControlSkillUnLockCharacter), Transform).AddComponent<ControlSkillUnLockCharacter>();
        // Must follow the creation of skillDataIndex, because the skill wheel subscribes to that
        // index while it binds.
        _skills.Bind(view.Wheel, this);
        view.BtnBuy.Clicked += OnClickBuyIap;
        view.BtnTry.Clicked += OnClickTry;
        view.BtnClose.Clicked += Close;
    }

    protected override void OnDestroy()
    {
        if (_instance == this)
        {
            _instance = null;
        }
        // Delegates are equal only with the same target and method, so hooks set by another screen
        // are left alone. GameManager is tested first, so HeroPurchase.Current is not touched once
        // the manager is gone.
        if (GameManager.Instance is not null && HeroPurchase.Current.purchaseHeroFinish == BuyCompleteHero)
        {
            HeroPurchase.Current.purchaseHeroFinish = null;
            HeroPurchase.Current.canFinish = null;
        }
    }

    /// <summary>Fills the offer for <paramref name="hero"/> and shows it.</summary>
    public void Init(int hero)
    {
        // Throws before anything is changed, so a call made too early leaves the offer as it was.
        var design = ObjectDataManager.Instance ?? throw new InvalidOperationException("The design tables are not loaded.");
        _view.PosHero.Texture = HeroArt.Avatar(hero);
        var purchase = HeroPurchase.Current;
        // Plain assignment, so this offer replaces whichever listener was there before.
        purchase.purchaseHeroFinish = BuyCompleteHero;
        purchase.canFinish = static () => true;
        dataIap = HeroStates.Row(hero);
        _stats.Reload(hero);
        _view.TxtPrice.Text = dataIap is null ? "" : HeroStore.PriceText(dataIap);
        // A missing row or a before-sale price of 0 gives empty text, which also hides the sale
        // mark below.
        var before = dataIap is { beforeSalePrice: > 0f } ? dataIap.PriceBeforeSalePrice : "";
        _view.SaleObj.Visible = before.Length > 0;
        _view.TxtSale.Text = before;
        _view.Title.Text = design.GetHero(hero).Name;
        heroId = hero;
        _skills.ResetSkill(hero);
        _view.Root.Visible = true;
    }

    // A hero paid for and waiting for the server's check is not sold again: the button says so until the grant.
    protected override void Update()
    {
        if (_view is null)
        {
            return;
        }
        // Repeated each frame while the offer is open, so the button follows a purchase whose
        // state changes in between.
        if (_view.Root.Visible && dataIap is { } row)
        {
            Framework.PendingPurchaseButton.Show(_view.BtnBuy, _view.TxtPrice, row, HeroStore.PriceText(row), enabled: true);
        }
    }

    /// <summary>Only an offer with a price and a store key reaches the store.</summary>
    public void OnClickBuyIap()
    {
        if (HeroStore.CanBuyInStore(dataIap))
        {
            HeroStore.BuyIAP(dataIap!);
        }
    }

    public void OnClickTry() => HeroTrial.Current.Start(SourceTryHero.Unlock, heroId);

    public void BuyCompleteHero(int boughtHeroId)
    {
        var design = ObjectDataManager.Instance;
        // Uses the id that was bought, not the hero on show. Without loaded tables the name is
        // left empty, so the purchase is still announced.
        var name = design?.heroCollection is not null ? design.GetHero(boughtHeroId).Name : "";
        PopupManager.Instance.OpenNotification(UtilityGame.BuySkinComplete + " " + name);
        Close();
    }

    /// <summary>
    /// Only hides the window; the object and its wiring stay for the next Init.
    /// </summary>
    public void Close() => _view.Root.Visible = false;
}
