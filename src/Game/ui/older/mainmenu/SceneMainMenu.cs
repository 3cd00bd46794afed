using System.Collections;
using Engine.Routines;
using Engine.Ui;
using Game.App;
using Game.Events.Halloween;
using Game.Foundation.Scenes;
using Game.Quests;
using Game.Ui.Framework;
using Game.Ui.Framework.Timers;
using Game.Ui.MainMenu;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.MainMenu;

/// <summary>
/// The older main menu's scene root. It publishes itself in <see cref="controls"/> for as long as the scene
/// lives, so every older window, bar and popup of the menu reaches the screen root and the timers through it.
/// It brings the menu up in order, routes the return from a battle, counts the stamina refill down and keeps
/// the top bar's currencies current.
/// </summary>
public sealed partial class SceneMainMenu : Behaviour, IEscapeHandler
{
    public const int PumpkinRepairAmount = (int)PumpkinRepair.Amount;
    public const string PumpkinRepairKey = PumpkinRepair.Key;
    public const string FixSource = PumpkinRepair.Source;

    // Where the menu's video requests are logged from: as it is built, and as it starts without a video ready.
    public const string VideoLocation = "scene_main_menu";
    public const string VideoLocationAtStart = "scene_main_menu_start";

    // The pet flies in from the left to hover beside the hero.
    public static readonly System.Numerics.Vector3 PetStart = new(-7f, 2.5f, 0f);
    public static readonly System.Numerics.Vector3 PetOffset = new(1.1f, 0.8f, 0f);

    private static readonly WaitForSeconds _second = new(1f);
    private readonly StaminaCountdown _stamina = new();
    private Battle.Combat.BaseCharacterController? _heroController;
    private bool _isCanRewardDaAchievement;

    /// <summary>The live scene root; null outside the older menu.</summary>
    public static SceneMainMenu? controls { get; private set; }

    public ControlUIMainMenu controlsUI { get; private set; } = null!;

    public CountToTimeController controlsTimes { get; private set; } = null!;

    public UIResourceControl controlResource { get; private set; } = null!;

    /// <summary>The bars' red dots.</summary>
    public ControlUINotifications controlNotification { get; private set; } = null!;

    /// <summary>The right bar's optional buttons and the limited offers.</summary>
    public ControlShowButtonMain controlShowButtonMain { get; private set; } = null!;

    /// <summary>The scene the back key leads to when no window is open.</summary>
    public NameScene preScene { get; set; } = NameScene.SelectCharacter;

    /// <summary>Set once the menu has started to leave the scene, so the way out runs once.</summary>
    public bool isChangeScene { get; private set; }

    public TimeCoolDown? timeCDSta => _stamina.timeCDSta;

    public TimeCoolDown timeCDStaMax => _stamina.timeCDStaMax;

    /// <summary>The hero standing in the world view, or none.</summary>
    public GameObject? Hero { get; private set; }

    /// <summary>
    /// An achievement of the current list can be claimed. The setter's flag forces it on; nothing in the game
    /// sets it.
    /// </summary>
    public bool isCanRewardDaAchievement
    {
        get
        {
            if (_isCanRewardDaAchievement)
            {
                return true;
            }
            // A plain loop: the tutorials' tick asks this every few tenths of a second.
            var achievements = AchievementManager.Instance;
            foreach (var row in achievements.GetListAchievementCurrent(isRefresh: false))
            {
                if (achievements.IsCanReward(row))
                {
                    return true;
                }
            }
            return false;
        }
        set => _isCanRewardDaAchievement = value;
    }

    /// <summary>The support pet beside the hero, or none.</summary>
    public GameObject? PetSupportObj { get; private set; }

    /// <summary>The game the menu shows, handed by the scene's builder.</summary>
    public GameManager Game { get; private set; } = null!;

    /// <summary>Wires the screen's parts and runs the creation steps; called by the scene's builder before the first frame.</summary>
    public void Bind(ControlUIMainMenu ui, CountToTimeController times, UIResourceControl resources, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(ui);
        ArgumentNullException.ThrowIfNull(game);
        Game = game;
        ArgumentNullException.ThrowIfNull(times);
        ArgumentNullException.ThrowIfNull(resources);
        controlsUI = ui;
        controlsTimes = times;
        controlResource = resources;
        controlNotification = GameObject.AddComponent<ControlUINotifications>();
        controlShowButtonMain = GameObject.AddComponent<ControlShowButtonMain>();
        ui.controllerPanel.controlResource = resources;
        ui.controllerPanel.backToSelectCharacter = BacktoSceneSelectCharacter;
        InitListener();
        controlsTimes.Init();
        if (Game.dataPlayerCreated is { } profile && Game.dataAccount is { } account)
        {
            Game.Counter.LoadValue(profile, account, Game.selectedSlotId, Game.isTryingHero);
        }
        this.RegisterListener(EventID.SpendMoney, (_, _) => controlsUI.CalculatorFirstPurchase());
        this.RegisterListener(EventID.EscapeButton, (_, _) => BackButton());
        Services.AdsManager.Instance.RequestVideo(VideoLocation);
        Campaign.MapLevelManager.Instance?.SetMapProcess();
        Game.controlUpdatePlayerData.InvokeUpdateDataPlayer();
        Game.managerFeatureMain.LoadDataLocalAccount();
    }

    public bool OnEscape()
    {
        PopupManager.Instance.EscapeButtonClick();
        return true;
    }

    /// <summary>The back key once no popup took it: the current window closes, or the menu is left.</summary>
    public void BackButton()
    {
        if (PopupManager.IsNull || PopupManager.Instance.currentPopup == PopupType.None)
        {
            controlsUI.controllerPanel.BackGlobalWindow();
        }
    }

    /// <summary>Leaves the menu for <see cref="preScene"/> through the loading scene, once.</summary>
    public void BacktoSceneSelectCharacter()
    {
        if (isChangeScene)
        {
            return;
        }
        isChangeScene = true;
        SceneManager.Instance?.LoadScence(preScene, true);
        controlsUI.TurnOnLoading();
    }

    public void UpdateUIGold() => controlsUI.controlUITop.SetValueGold(Game.Wallet.GetResourceGold());

    public void UpdateUIGem() => controlsUI.controlUITop.SetValueGem(Game.Wallet.GetResourceSoul());

    public void UpdateUISkip() => controlsUI.controlUITop.SetValueSkip(Game.Wallet.GetResourceSkip());

    public void UpdateUIStamina()
    {
        CheckStamina();
        controlsUI.controlUITop.SetValueStamina(Game.Wallet.GetResourceStamina());
    }

    /// <summary>Grants what refilled while away and sets the countdown to the next point.</summary>
    public void CheckStamina() => _stamina.CheckStamina(Game);

    /// <summary>One second of the stamina countdown, shown in the top bar; hidden once the stamina is full.</summary>
    public void UpdateStamina()
    {
        if (!_stamina.Tick(Game))
        {
            return;
        }
        var top = controlsUI.controlUITop;
        if (timeCDSta is { } left)
        {
            top.SetTimeCoolDownStamina(left.minute, left.second);
        }
        if (!Game.Stamina.cdStamina)
        {
            top.OpenCoolDownStamina(false);
        }
    }

    /// <summary>The old fault's pumpkins repaired, once a profile is loaded.</summary>
    public static bool RepairPumpkins() => RepairPumpkins(GameManager.Current);

    private static bool RepairPumpkins(GameManager game) => PumpkinRepair.Run(game);

    /// <summary>The hero in the world view under the hero box, standing idle.</summary>
    public void InitPlayer()
    {
        controlsUI.CaculatePosShowPlayer();
        if (MainMenuController.Instance?.MyTransform is not { } hero || controlsUI.posShowPlayer is not { } spot)
        {
            return;
        }
        hero.Position = spot.Position;
        if (hero.GameObject.GetComponent<Engine.Physics.Rigidbody2D>() is { } body)
        {
            body.BodyType = Engine.Physics.RigidbodyType2D.Kinematic;
            body.Velocity = System.Numerics.Vector2.Zero;
        }
        hero.GameObject.SetActive(true);
        Hero = hero.GameObject;
        _heroController = hero.GameObject.GetComponent<Battle.Combat.BaseCharacterController>();
        ShowPetSupport(Game.currentDataPlayer?.activePetSupportId ?? 0);
    }

    /// <summary>The support pet of that id follows the hero's spot; an id below 1 takes the pet away.</summary>
    public void ShowPetSupport(int petId)
    {
        if (PetSupportObj is { } old)
        {
            ObjectLifetime.Destroy(old);
            PetSupportObj = null;
        }
        if (petId < 1 || controlsUI.posShowPlayer is not { } spot
            || Engine.Resources.Resources.LoadPrefab(HeroTemplates.PetSupportPath(petId)) is not { } template)
        {
            return;
        }
        var pet = template.Instantiate();
        pet.Transform.Position = PetStart;
        if (pet.GetComponent<Battle.Pets.PetSupportController>() is { } controller)
        {
            controller.owner = spot;
            controller.offSet = PetOffset;
        }
        pet.SetActive(true);
        PetSupportObj = pet;
    }

    protected override void Awake() => controls = this;

    // A power-up bought with a video was for the battle just played.
    protected override void OnEnable() => DataSceneManager.Instance.isPowerUpVideo = false;

    protected override void Start()
    {
        isChangeScene = false;
        _stamina.SetPeriod(Game.Stamina.StaminaPeriod);
        UtilityGame.UnPauseGame();
        controlsUI.TurnOffLoading();
        InitPlayer();
        UtilityGame.haveTimeServer = false;
        GetTimeFromServer(OnTimeArrived);
        RepairPumpkins(Game);
        controlsUI.CalculatorFirstPurchase();
        EventChange();
        CheckStamina();
        // Achievements that moved since the last sync reach the games service.
        AchievementManager.Instance.StartLoad();
        Game.TrySetPremiumUser();
        Game.Funds.ProfitBadge += SetInvestmentProfitBadge;
        Game.Funds.ProfitButton += SetInvestmentProfitButton;
        Game.managerFeatureMain.NewDayStarted += OnNewDay;
        Game.Funds.TryShowInvetmentProfitButton();
        this.StartDelayMethod(FundCheckDelay, TryShowInvestmentDaily);
        // The scene before this one left its objects behind: a collection now, while the menu settles, not mid-battle.
        GC.Collect();
        StartRoutine(StaminaClock());
        ControlUINotifications.UpdateUINoti();
        controlNotification.Init();
        controlNotification.CheckNotiPVPMode();
        ControlUINotifications.CheckNotiQuestAchievement();
        controlShowButtonMain.Init(this);
        controlsUI.controlPanelRight.CheckUnlocks();
        Own(new Ui.Result.LevelUpAnnouncement(Game.LevelUp, PopupManager.Instance.OpenBonusLevelUp));
        Net.ServerManager.Instance?.GetCountryFromFreeGeoIP();
        if (!Services.AdsManager.HaveAds)
        {
            Services.AdsManager.Instance.RequestVideo(VideoLocationAtStart);
        }
    }

    // The hero is not playing, so its update keeps it standing idle.
    protected override void Update()
    {
        if (_heroController is { IsDestroyed: false } hero)
        {
            hero.UpdateCharacter(Engine.Timing.Time.DeltaTime);
        }
    }

    protected override void OnDestroy()
    {
        // The overlays outlive the menu: one left within its first half second must not take them off for good.
        EnableCamera();
        if (Game is { } game)
        {
            game.Funds.ProfitBadge -= SetInvestmentProfitBadge;
            game.Funds.ProfitButton -= SetInvestmentProfitButton;
            game.managerFeatureMain.NewDayStarted -= OnNewDay;
        }
        if (ReferenceEquals(controls, this))
        {
            controls = null;
        }
    }

    private void SetInvestmentProfitBadge(bool claimable) => controlsUI.controlPanelRight.SetNotificationInvestmentProfit(claimable);

    private void OnNewDay() => Game.Funds.TryShowInvetmentProfitButton();

    /// <summary>Seconds after the start before the day's fund profits are looked at, once the start's own windows are up.</summary>
    public const float FundCheckDelay = 2f;

    /// <summary>The funds' day check, only over a bare menu: spent funds are dropped and today's profits posted.</summary>
    public void TryShowInvestmentDaily()
    {
        if (controlsUI.IsAllPopupClose)
        {
            Game.Funds.ReceiveInvestmentDailyNewDay();
        }
    }

    // While a fund runs, the Invest button opens its claim list rather than the shop.
    private void SetInvestmentProfitButton(bool running) => controlsUI.controlPanelRight.SetButtonInvestmentProfit(running);

    private void InitListener()
    {
        this.RegisterListener(EventID.ChangeGold, (_, _) => UpdateUIGold());
        this.RegisterListener(EventID.ChangeSoul, (_, _) => UpdateUIGem());
        this.RegisterListener(EventID.ChangeStamina, (_, _) => UpdateUIStamina());
        this.RegisterListener(EventID.ChangeSkip, (_, _) => UpdateUISkip());
        this.PostEvent(EventID.ChangeGold);
        this.PostEvent(EventID.ChangeSoul);
        this.PostEvent(EventID.ChangeSkip);
        this.PostEvent(EventID.ChangeStamina);
    }

    private IEnumerator StaminaClock()
    {
        while (true)
        {
            yield return _second;
            UpdateStamina();
        }
    }
}
