using Engine.Animation;
using Engine.Tweens;
using Game.App;
using Game.Battle.Combat.Stats;
using Game.Battle.Pets;
using Game.Economy;
using Game.Net;
using Game.Ui.Framework;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes.Art;

namespace Game.Ui.MainMenu;

/// <summary>
/// The home screen: the current hero's card, the currencies, the VIP badge, the pet beside the hero and
/// one button per feature. It is the base of the panel stack and never closes; the back key asks to quit.
/// Each time it is on top again it runs the next step of the start-up chain.
/// </summary>
public sealed class QKPMainMenu : QKBasePanel
{
    private GameManager _game = null!;

    public const float ReturnDelay = 0.2f;
    public static readonly Color QuitColor = new(1f, 0f, 0f, 1f);

    /// <summary>Staying is the safe choice: it takes the positive look, leaving the red one to quitting alone.</summary>
    public static readonly Color CancelColor = new(0f, 0f, 1f, 1f);
    public static readonly Vector3 PetStart = new(-7f, 4.5f, 0f);
    public static readonly Vector3 PetOffset = new(1.1f, 0.8f, 0f);


    private QKPMainMenuView _view = null!;
    private bool _listening;
    private int _currentPetId;
    private Arena.QKSimpleCountTime? _arenaCountdown;

    /// <summary>The start-up chain has handed over to a screen that carries it on; the panel does not start it again.</summary>
    public static bool isOpening
    {
        get => GameManager.Current.Part<ChainState>().isOpening;
        set => GameManager.Current.Part<ChainState>().isOpening = value;
    }

    /// <summary>One step of the start-up chain; nothing unless the home panel is on top.</summary>
    public static void TryOpenSalesPopups() => StartUpChain.TryOpenSalesPopups();

    /// <summary>Set by the quest view to come back to the quest panel when the home screen is on top again.</summary>
    public bool isOpenQuest { get; set; }

    public bool isOpenWhatsNew { get; set; }

    public GameObject? PetSupportObj { get; private set; }

    public int CurrentPetId => _currentPetId;

    /// <summary>The offer buttons; each asks the server's clock, so they look again once it has arrived.</summary>
    public Offers.OfferButtons Offers => _view.Offers;

    public QKPMainMenuView View => _view;

    public Engine.Ui.Widgets.Button? btnFight => _view.Buttons.GetValueOrDefault(nameof(HomeButtons.OnSelectMapClick));

    public Engine.Ui.Widgets.Button? btnShop => _view.Buttons.GetValueOrDefault(nameof(HomeButtons.OnShopClick));

    public Engine.Ui.Widgets.Button? btnInventory => _view.Buttons.GetValueOrDefault(nameof(HomeButtons.OnInventoryClick));

    public Engine.Ui.Widgets.Button? btnSkill => _view.Buttons.GetValueOrDefault(nameof(HomeButtons.OnSkillClick));

    public override bool CanClose { get => false; set => base.CanClose = value; }

    /// <summary>The watch-ads figure's resting animation, played once at a time and again each time it ends.</summary>
    public string animationIdleAds { get; set; } = WatchAdsFigureBuilder.IdleAnimation;

    public void Bind(QKPMainMenuView view, GameManager game)
    {
        ArgumentNullException.ThrowIfNull(game);
        _game = game;
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        BindRoot(view.Root);
        var handlers = HomeButtons.Handlers();
        foreach (var (name, button) in view.Buttons)
        {
            if (handlers.TryGetValue(name, out var handler))
            {
                button.Clicked += handler;
            }
        }
        view.buttonChangeName.Clicked += () => HomeButtons.OnRenameClick(game);
    }

    /// <summary>The limited-event panel on the bingo kind, once the server's time and the player's account allow it.</summary>
    public static void OpenLimitedEvent() => Events.LimitedEventOpening.Open();

    public static void OpenGoldenWeek() => QKPanel.Get<Events.GoldenWeek.QKPGoldenWeekEvent>().Open(isKeepParent: true);

    /// <summary>Shows the panel without a stack entry of its own: the scene puts it at the base of the stack.</summary>
    public void ShowAsBase() => AnimOpen();

    protected override void Start()
    {
        LocalizedLabels.Bind(Transform, _view.Keyed);
        this.RegisterListener(EventID.EarnVipPoint, (_, _) => ChangeIconVip());
        // Experience and levels also arrive while the home is shown: rewards, gifts, the older menu's tools.
        this.RegisterListener(EventID.LevelUp, (_, _) => UpdateUI());
        this.RegisterListener(EventID.ChangeEXP, (_, _) => UpdateUI());
        this.RegisterListener(EventID.CompleteBoost, (_, _) =>
        {
            if (_game.dataAccount is { } account)
            {
                account.dataRentShop.timeStack = EndTimes.Format(UtilityGame.CurrentTimeServerNowTimeZoneZero);
            }
            CheckEndTimeBoost();
        });
        this.RegisterListener(EventID.AutoSystemExpire, (_, _) =>
        {
            if (_game.dataAccount is { } account)
            {
                account.dataAutoSystemShop.timeStack = EndTimes.Format(UtilityGame.CurrentTimeServerNowTimeZoneZero);
            }
            CheckEndTimeAuto();
        });
        this.RegisterListener(EventID.MaintenanceArena, (_, _) =>
        {
            if (MenuSeams.Current.ModeUnlocks.CanUnlockPVPMode)
            {
                ServerManager.Instance?.GetMaintainTime(code =>
                {
                    // A home covered or left meanwhile is switched off: a countdown cannot start there.
                    if (code == ErrorCode.Success && !this.IsGone())
                    {
                        ShowArenaCountdown(ArenaWindow.Current.maintainTime);
                    }
                });
            }
        });
        ServerManager.Instance?.GetTimeArena();
        ChangeIconVip();
        CheckEndTimeBoost();
        CheckEndTimeAuto();
        foreach (var mode in _view.ModeButtons)
        {
            mode.onTrigger?.Invoke();
        }
        StartAnimationAds();
        _view.Rookie.Refresh();
        this.PostEvent(EventID.NotificationCanRebirth);
    }

    protected override void AnimOpen()
    {
        base.AnimOpen();
        if (Engine.Rendering.Camera2D.Main is { } camera)
        {
            Tweening.To(size => camera.OrthographicSize = size, camera.OrthographicSize, QKHeroBGController.HomeSize, 0.8f).SetTarget(camera);
            camera.Transform.MoveTo(QKHeroBGController.HomePosition, 0.8f).SetEase(Ease.OutQuad);
        }
        if (QKHeroBGController.Instance?.CurrentBG is { } backdrop)
        {
            backdrop.canvasSplashArt.FadeTo(0f, 0.8f);
        }
        _view.cheatPanel.Visible = UtilityGame.IS_TEST;
        UpdateUI();
        if (!_listening)
        {
            _listening = true;
            this.RegisterListener(EventID.EarnVipPoint, (_, _) => UpdateUI());
        }
        if (isOpenQuest)
        {
            this.StartDelayMethod(ReturnDelay, () => ReturnTo(MainFeature.Quest, () => isOpenQuest = false));
        }
        if (isOpenWhatsNew)
        {
            this.StartDelayMethod(ReturnDelay, () => ReturnTo(MainFeature.WhatsNew, () => isOpenWhatsNew = false));
        }
        if (!isOpening)
        {
            // Asked again when it fires: a notice closed meanwhile may already have handed the chain on.
            this.StartDelayMethod(ReturnDelay, () =>
            {
                if (!isOpening)
                {
                    TryOpenSalesPopups();
                }
            });
        }
        ShowPetSupport(_game.currentDataPlayer?.activePetSupportId ?? -1);
    }

    protected override void OnOpen() => MenuSeams.Current.RunTutorial?.Invoke();

    protected override void OnRefocus()
    {
        if (_game.dataAccount?.dataRookieProcess is { } rookie)
        {
            MenuSeams.Current.CheckRookieQuest?.Invoke(rookie);
        }
        this.PostEvent(EventID.UpdateRookieNotificationMain);
    }

    public override void EscapeClick() =>
        QKPanel.Get<QKPPopup>().InitAndOpen(QKPPopup.HeaderKey, "noti_quit_game",
            new ButtonData(Localize.GetLocalizedString("quit"), QuitColor, AppControl.QuitGame),
            new ButtonData(Localize.GetLocalizedString("cancel"), CancelColor, null));

    public void UpdateUI()
    {
        var game = _game;
        var hero = game.currentDataPlayer;
        _view.txtName.Text = HeroNames.Shown(hero?.namePlayer);
        var sheet = HeroSheet.Selected(game);
        _view.txtLevel.Text = Localize.GetLocalizedString("level") + " " + (sheet?.ShownLevel ?? 1).ToString(CultureInfo.InvariantCulture);
        var (exp, needed) = MenuExperience.Of(game);
        var percent = needed > 0 ? Math.Clamp((float)exp / needed, 0f, 1f) : 0f;
        _view.txtExp.Text = PlainValues.Experience(exp, needed);
        var barWidth = _view.sliderExp.Parent!.SizeDelta.X;
        _view.sliderExp.SizeDelta = new Vector2(percent * barWidth, _view.sliderExp.SizeDelta.Y);
        InitMoney();
        _view.txtAtk.Text = Heroes.StatWords.Line(sheet?.Attack ?? 0, StatType.PhysicalDamage);
        _view.txtDef.Text = Heroes.StatWords.Line(sheet?.Defense ?? 0, StatType.PhysicalDefense);
        _view.txtHp.Text = Heroes.StatWords.Line(sheet?.Health ?? 0, StatType.Health);
        var (first, _) = PodiumColors.GetColorGlow(game.selectedHeroId);
        _view.avatar.Color = first;
        _view.avatarArt.Texture = HeroArt.Avatar(game.selectedHeroId);
        _view.avatarArt.Visible = _view.avatarArt.Texture is not null;
        _view.cheatPanel.Visible = UtilityGame.IS_TEST;
    }

    public void InitMoney()
    {
        var wallet = _game.Wallet;
        _view.gold.Init(TypeResourcesValue.Gold, wallet.GetResourceGold(), true, HomeButtons.OpenPanelShopPackage);
        _view.gem.Init(TypeResourcesValue.Soul, wallet.GetResourceSoul(), true, HomeButtons.OpenPanelShopGem);
        _view.stamina.Init(TypeResourcesValue.Stamina, wallet.GetResourceStamina(), true, HomeButtons.OpenPanelShopStamina);
        _view.skip.Init(TypeResourcesValue.Skip, wallet.GetResourceSkip(), true, HomeButtons.OpenPanelShopSkip);
    }

    /// <summary>The gold cell with the gold still flying in counted already.</summary>
    public void UpdateGoldText()
    {
        var wallet = _game.Wallet;
        _view.gold.UpdateUINumber(wallet.GetResourceGold(includeFake: true));
    }

    public void ChangeIconVip()
    {
        _view.levelVip.Text = Vip.VipText.Level(_game.maxLevelPremiumUser + 1);
        this.PostEvent(EventID.BuyAutoSuccess);
    }

    public void CheckEndTimeBoost() =>
        EndTimeReminders.Check(_game.dataAccount?.dataRentShop.timeStack, EndTimeReminders.BoostKey, EndTimeReminders.ShowBoost, HomeButtons.OnRentShopClick);

    public void CheckEndTimeAuto()
    {
        if (!QKPanel.IsLast(this))
        {
            return;
        }
        EndTimeReminders.Check(_game.dataAccount?.dataAutoSystemShop.timeStack, EndTimeReminders.AutoKey, EndTimeReminders.ShowAuto,
            HomeButtons.OnAutoSystemShopClick);
    }

    /// <summary>Shows the support pet beside the hero; 0 or below takes it away. The same pet again changes nothing.</summary>
    public void ShowPetSupport(int idPet)
    {
        if (idPet == _currentPetId)
        {
            return;
        }
        if (PetSupportObj is { } old)
        {
            ObjectLifetime.Destroy(old);
            PetSupportObj = null;
        }
        _currentPetId = idPet;
        if (idPet <= 0 || QKHeroBGController.Instance is not { } backdrop)
        {
            return;
        }
        if (Resources.LoadPrefab(HeroTemplates.PetSupportPath(idPet)) is not { } template)
        {
            return;
        }
        var pet = template.Instantiate(backdrop.posShowPet);
        pet.Transform.Position = PetStart;
        pet.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1.5f);
        if (pet.GetComponent<PetSupportController>() is { } controller)
        {
            controller.owner = backdrop.posShowPet;
            controller.offSet = PetOffset;
        }
        pet.SetActive(true);
        PetSupportObj = pet;
    }

    public void OnStartAnimationAds(TrackEntry entry) => _view.playEffectByFrame.PlayAnimationEffectByName(animationIdleAds);

    public void OnCompleteAnimationAds(TrackEntry entry) => _view.skeletonAdsGraphic.Animator?.State?.SetAnimation(0, animationIdleAds, false);

    private void StartAnimationAds()
    {
        if (_view.skeletonAdsGraphic.Animator is not { } animator)
        {
            return;
        }
        animator.Initialize(false);
        if (animator.State is not { } state)
        {
            return; // the skeleton file did not load; that was logged
        }
        state.Start += OnStartAnimationAds;
        state.Complete += OnCompleteAnimationAds;
        state.SetAnimation(0, animationIdleAds, false);
    }

    public void OpenPet(bool shown) => PetSupportObj?.SetActive(shown);

    private void ReturnTo(MainFeature feature, Action clear)
    {
        if (!QKPanel.IsLast(this))
        {
            return;
        }
        QKGotoFeature.Goto(feature);
        clear();
    }

    // The arena's maintenance, counted down once a second on the arena button until it is over.
    private void ShowArenaCountdown(int seconds)
    {
        _arenaCountdown ??= Arena.QKSimpleCountTime.Attach(GameObject, _view.arenaCountTime);
        _arenaCountdown.Init(seconds, TimeCountFormat.HMS, null);
    }

    private sealed class ChainState
    {
        public bool isOpening;
    }
}
