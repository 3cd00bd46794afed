using Game.App;
using Game.Data;
using Game.Economy;
using Game.Economy.Offers;
using Game.Save;
using Game.Services;
using Game.Services.Ads;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Offers.Squad;

/// <summary>
/// The mighty squad: a free hero earned by watching ads, and the paid packs whose heroes the buyer chooses. It opens by
/// itself once, the first time its timed pack may open, and afterwards from its home-screen button.
/// </summary>
public sealed class QKPMightySquad : QKPPackageSale
{
    public const string IdPack = "mightysquad";
    public const string AdsSource = "free_hero";

    private readonly List<QKMightySquadPack> _packs = [];
    private QKPMightySquadView _view = null!;
    private Item? _freeHero;

    public QKPMightySquadView View => _view;

    public IReadOnlyList<QKMightySquadPack> listPack => _packs;

    public static DataMightySquadtUser? dataUser => GameManager.Current.dataAccount?.dataMightySquad;

    private DataMightySquadtUser? User => Game.dataAccount?.dataMightySquad;

    public static QKPackData? packData => ObjectDataManager.Instance?.remoteData?.GetPack(IdPack);

    public static QKMightySquadPackageData? Table => ObjectDataManager.Instance?.MightySquadData;

    public static MightyPackData? dataFreePack => Table?.Free;

    public Item? freeHero => _freeHero ??= Table?.FreeHero;

    /// <summary>Whether the free block is locked (greyed, its claim unusable).</summary>
    public bool IsFreeLocked => _view.FreeShade.Visible;

    public void Bind(QKPMightySquadView view, GameManager game)
    {
        _view = view ?? throw new ArgumentNullException(nameof(view));
        BindGame(game);
        BindRoot(view.Root);
        view.Close.Clicked += () => Close();
        view.WatchAd.Clicked += OnWatchAds;
        view.Claim.Clicked += OnClaim;
        view.Timer.onCompleted += OnTimeCountFinish;
        foreach (var cell in view.Packs)
        {
            _packs.Add(new QKMightySquadPack(cell, game));
        }
        this.RegisterListener(EventID.BuyHeroSuccess, (_, _) =>
        {
            if (GameObject.ActiveInHierarchy)
            {
                Init();
            }
        });
    }

    /// <summary>Opens the squad when it has something left, otherwise hands over to the chain; either way the badge is seen.</summary>
    public override void Open(bool isKeepParent = false)
    {
        if (Table?.IsAvailable(Game) != true)
        {
            Close();
            return;
        }
        base.Open(isKeepParent);
        Init();
        QKNoti.SetCheckMightySquad(1);
        EventDispatcher.Instance.PostEvent(EventID.UpdateNotiEvent);
    }

    /// <summary>The automatic opening: once, on the first menu start at which the timed pack may open.</summary>
    public static void TryOpenInMain(QKPMightySquad panel)
    {
        ArgumentNullException.ThrowIfNull(panel);
        var account = panel.Game.dataAccount;
        var started = account?.dataPack.GetStartTime(IdPack);
        if (account is null || started is null || !PackageConditionData.IsUnset(started) || packData?.CanOpen(panel.Game, false) != true)
        {
            panel.Close();
            return;
        }
        account.dataPack.SetStartTime(IdPack, new TimeInGame(UtilityGame.CurrentTimeServerNowTimeZoneZero));
        EventDispatcher.Instance.PostEvent(EventID.ReceiveItemData);
        EventDispatcher.Instance.PostEvent(EventID.StartASalePack);
        panel.Open(true);
    }

    /// <summary>Fills the panel: the popular pack chosen once, the paid cells, the free hero and its state.</summary>
    public void Init()
    {
        var table = Table;
        var user = User;
        if (table is null || user is null)
        {
            return;
        }
        var popular = new MightySquadFreeHero(Game, table, user).PopularPack();
        var paid = table.ShownPaid.ToList();
        for (var i = 0; i < _packs.Count; i++)
        {
            _packs[i].View.Root.Visible = i < paid.Count;
            if (i < paid.Count)
            {
                _packs[i].Init(paid[i], popular);
            }
        }
        ShowTime();
        if (freeHero is not { } hero)
        {
            _view.FreeBlock.Visible = false;
            return;
        }
        _view.FreeBlock.Visible = true;
        _view.Nickname.Text = Localize.GetLocalizedString("title_hero_" + Number(hero.id));
        _view.Name.Text = Skins.ItemNameFilter.HeroNameOf(hero.id);
        ShowAdsWatched();
        SquadFigure.Dress(_view.Figure, hero.id, "weapon/" + SquadFigure.WeaponWord(hero.id) + "_6", "idle_1");
        if (IsOwned(hero.id))
        {
            _view.Claim.Label!.Text = Localize.GetLocalizedString("claimed");
            _view.AdsCounter.Visible = false;
            Lock();
        }
        else
        {
            _view.Claim.Label!.Text = Localize.GetLocalizedString("claim");
            _view.AdsCounter.Visible = true;
            Unlock();
        }
    }

    /// <summary>A rewarded video towards the free hero; only a finished one counts.</summary>
    public void OnWatchAds()
    {
        if (FreeSide() is not { } side || User is not { } user || dataFreePack is not { } free || user.numAdsWatched >= free.turnViewAds)
        {
            return;
        }
        AdsManager.Instance.ShowAds(AdsPlacement.ADS_MAIN, AdsSource, () =>
        {
            if (!side.CountVideo())
            {
                return;
            }
            ShowAdsWatched();
            if (user.numAdsWatched >= free.turnViewAds)
            {
                _view.Claim.Label!.Text = Localize.GetLocalizedString("claim");
                Unlock();
            }
        });
    }

    /// <summary>Gives the free hero once the ads are watched, and says so.</summary>
    public void OnClaim()
    {
        if (freeHero is not { } hero || FreeSide() is not { } side || !side.Claim().Success)
        {
            return;
        }
        var message = UtilityGame.BuySkinComplete + " " + Localize.GetLocalizedString("character") + " " + Skins.ItemNameFilter.HeroNameOf(hero.id);
        QKPanel.Get<QKPPopup>().InitAndOpen("", message, [new Item(TypeResources.Hero, hero.id, 1)], new ButtonData(Localize.GetLocalizedString("confirm"), null));
    }

    private MightySquadFreeHero? FreeSide() =>
        Table is { } table && User is { } user ? new MightySquadFreeHero(Game, table, user) : null;

    /// <summary>The offer's time ran out: the panel leaves the stack, so going back does not return to it.</summary>
    public static void OnTimeCountFinish() => QKPanel.stackPanel.Remove(typeof(QKPMightySquad));

    private void ShowTime()
    {
        // Shown again by the pack's timer once it runs.
        _view.Timer.txtTime.Visible = false;
        _view.Timer.InitTimePack(IdPack);
        _view.Timer.UpdateTimeEnd();
    }

    private void ShowAdsWatched() =>
        _view.AdsWatched.Text = UtilityGame.Format(Localize.GetLocalizedString("ads_limit"), User?.numAdsWatched ?? 0, dataFreePack?.turnViewAds ?? 0);

    private void Unlock()
    {
        var watched = (User?.numAdsWatched ?? 0) >= (dataFreePack?.turnViewAds ?? 0);
        _view.Claim.Enabled = true;
        _view.Status.Visible = false;
        _view.WatchAd.Visible = !watched;
        _view.Claim.Visible = watched;
        _view.FreeShade.Visible = false;
    }

    private void Lock()
    {
        _view.Claim.Enabled = false;
        _view.Claim.Visible = true;
        _view.WatchAd.Visible = false;
        _view.Status.Visible = true;
        _view.FreeShade.Visible = true;
    }

    private bool IsOwned(int heroId) => Game.dataPlayerCreated?.characterUnlocks.Contains(heroId) ?? false;

    internal static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
