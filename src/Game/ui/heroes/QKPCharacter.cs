using Game.App;
using Game.Data;
using Game.Ui.Framework.Badges;
using Game.Ui.Framework.Panels;

namespace Game.Ui.Heroes;

/// <summary>
/// The hero unlock page the campaign opens after a stage that unlocks a hero: its art, name, title, the
/// VIP points and store price of its offer, a store purchase and a trial. A purchase completed anywhere
/// closes it.
/// </summary>
public sealed class QKPCharacter : QKBasePanel
{
    private GameManager _game = null!;

    private QKPCharacterView _view = null!;
    private QKCharacterInfo _statInfo = null!;

    public int heroID { get; private set; } = 1;

    public PurchaseHeroData? dataIap { get; private set; }

    public QKPCharacterView View => _view;

    public QKCharacterInfo statInfo => _statInfo;

    public void Bind(QKPCharacterView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        _statInfo = new GameObject("StatInfo", Transform).AddComponent<QKCharacterInfo>();
        _statInfo.Bind(view.StatInfo);
        view.BtnIAP.Clicked += ClickBuyByIAP;
        view.BtnTry.Clicked += ClickTry;
        view.BtnClose.Clicked += Close;
    }

    protected override void Awake() => Own(EventDispatcher.Instance.RegisterListener(EventID.BuyHeroSuccess, (_, _) => BuyHeroSuccess()));

    /// <summary>
    /// After a won stage: the first hero, from the second row on, that is not owned and whose unlock stage
    /// this was, gets its page. False when no hero unlocks here.
    /// </summary>
    public static bool OpenAfterWin(App.GameManager game, int mapId, int stageId)
    {
        ArgumentNullException.ThrowIfNull(game);
        var rows = ObjectDataManager.Instance?.inAppPurchaseHero?.purchaseHeroDatas;
        if (rows is null || game.dataPlayerCreated is not { } profile)
        {
            return false;
        }
        for (var i = 1; i < rows.Count; i++)
        {
            var row = rows[i];
            if (!profile.characterUnlocks.Contains(row.heroId) && row.idMapUnlock == mapId && row.idStageUnlock == stageId)
            {
                var page = QKPanel.Get<QKPCharacter>();
                page.Open();
                page.InitHero(row.heroId);
                return true;
            }
        }
        return false;
    }

    public void InitHero(int heroId)
    {
        heroID = heroId;
        dataIap = HeroStates.Row(heroId);
        _statInfo.ShowInfo(heroId, showName: false);
        _statInfo.OnSkillSelect(0);
        _view.TxtVipPoint.Text = ShownText.Of(UtilityGame.Format("{0}<sprite=5>", HeroStates.VipPoints(dataIap)));
        _view.IconHero.Show("hero", heroId);
        _view.TxtNameHero.Text = ObjectDataManager.Instance?.heroCollection is not null ? ObjectDataManager.Instance.GetHero(heroId).Name : "";
        _view.TxtWhiteNameHero.Text = Localize.GetLocalizedString("title_hero_" + heroId.ToString(System.Globalization.CultureInfo.InvariantCulture));
        // The art is indexed by hero id, the first hero included; only the shown hero's art is on.
        for (var i = 0; i < _view.Characters.Count; i++)
        {
            _view.Characters[i].Visible = i == heroId;
        }
        _view.BtnIAP.Visible = dataIap is { dola: not 0f };
        if (dataIap is { } row && _view.BtnIAP.Label is { } price)
        {
            price.Text = HeroStore.PriceText(row);
        }
        if (_view.BtnTry.Label is { } tryText)
        {
            tryText.Text = Localize.GetLocalizedString(QKPChooseCharacter.TryKey);
        }
        _view.BtnTry.Visible = true;
        QKNoti.SetChecked(QKNoti.Type.Character, heroId);
        SetColorPodium(heroId);
    }

    public void SetColorPodium(int heroId)
    {
        var (first, second) = UtilityGame.GetColorPodium(heroId);
        _view.BorderPodium.Color = first;
        _view.UnderHero.Color = second;
    }

    // A hero paid for and waiting for the server's check is not sold again: the button says so until the grant.
    protected override void Update()
    {
        if (_view is null)
        {
            return;
        }
        if (_view.BtnIAP.Visible && dataIap is { } row)
        {
            Framework.PendingPurchaseButton.Show(_view.BtnIAP, null, row, HeroStore.PriceText(row), enabled: true);
        }
    }

    public void ClickBuyByIAP()
    {
        if (HeroStore.CanBuyInStore(dataIap))
        {
            HeroStore.BuyIAP(dataIap!);
        }
    }

    public void ClickTry() => HeroTrial.Current.Start(SourceTryHero.Unlock, heroID);

    public void BuyHeroSuccess()
    {
        if (QKPanel.stackPanel.Contains(GetType()))
        {
            ExecuteClose();
        }
    }
}
