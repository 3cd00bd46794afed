using Game.App;
using Game.Campaign;
using Game.Data;
using Game.Battle.Modes.Trick;
using Game.Save;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Survival;

namespace Game.Ui.Older.Trick;

/// <summary>
/// The older trick-mode request: free plays a day, then a soul price that grows with each play of the server's
/// UTC day. Play checks stamina, soul and the bag, then spends, counts the play and starts the run once.
/// </summary>
public sealed class ControlRequestTrickMode : ControlRequestMapBase, IModeRequestWindow, ISkipHandOver
{
    public const string PlaySource = "play_trickmode";
    public const float SkipInfoLineSpacing = 80f;

    private ModeRequestView _view = null!;

    public int numPlayed;

    public int soul;

    public TrickModePlayCondition? trickModePlayCondition;

    public Engine.Ui.Widgets.Label lbFareValue => _view.Fare;

    public PowerUpRow powerUps => _view.PowerUps;

    public Rankings.RankingTrickOut? rankingTrick;

    public void Bind(ModeRequestView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = TypeWindowInMainMenu.TrickGame;
        BindRoot(view.Root);
        BindPanel(view.Panel);
        txtNumStatmina = view.Stamina;
        btnSkipBattle = view.Skip;
        notiSkip = view.NotiSkip;
        boxPowerUp = view.PowerUps.Box;
        boxPowerUp.Bind(this);
        view.Play.Clicked += PlayGame;
        view.Skip.Clicked += SkipButtonOnClick;
        view.SkipInfo.Clicked += OpenNoticeSkip;
        view.Close.Clicked += Close;
    }

    /// <summary>Today's plays of the hero on the server's UTC day; a play stamped on another day starts the count again.</summary>
    public static int PlaysToday(DataPlayer hero)
    {
        ArgumentNullException.ThrowIfNull(hero);
        if (hero.timePlayTrickMode is { } last && last.IsSameDay(ServerClock.Now))
        {
            return hero.countPlayTrickMode;
        }
        hero.countPlayTrickMode = 0;
        return 0;
    }

    /// <summary>The mode window's play: loads the rule once, works the price out and fills the window.</summary>
    public void ClickStart()
    {
        trickModePlayCondition ??= ObjectDataManager.Instance?.trickModePlayCondition ?? new TrickModePlayCondition();
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        numPlayed = game.currentDataPlayer is { } hero ? PlaysToday(hero) : 0;
        SetInfoRequest(trickModePlayCondition.staminaCost, trickModePlayCondition.PriceRun(numPlayed), numPlayed);
        SetInfoPowerUp();
    }

    /// <summary>"Free" for a free first play, "0" for a later free one, else the price.</summary>
    public override void SetInfoRequest(int staminaCost, int soul, int numPlayed)
    {
        isClickedStart = false;
        this.soul = soul;
        stamina = staminaCost;
        _view.Stamina.Text = StaminaCost(staminaCost);
        _view.Fare.Text = soul > 0 ? soul.ToString(CultureInfo.InvariantCulture)
            : numPlayed == 0 ? Localize.GetLocalizedString("free") : "0";
    }

    public override void SetInfoPowerUp()
    {
        var maps = MapLevelManager.Instance;
        powerUps.Fill((maps?.stageProcessing ?? 0) + (maps?.mapProcessing ?? 0) * 15);
    }

    /// <summary>An ordinary start: the skip flag is cleared; stamina first, then soul, then the bag.</summary>
    public override void PlayGame()
    {
        DataSceneManager.Instance.isSkipTrickMode = false;
        if (!CheckStart())
        {
            return;
        }
        StartOrAskAboutFullBag();
    }

    /// <summary>Stamina, then soul; only the first lack opens its notice. A run already on its way starts no other.</summary>
    public bool CheckStart()
    {
        if (isClickedStart)
        {
            return false;
        }
        var wallet = game.Wallet;
        var lack = LackOfCurrency.Current;
        var held = wallet.GetResourceStamina();
        if (held < stamina)
        {
            lack.deltaStamina = stamina - held;
            OpenNotificationLackResource(TypeTabShop.Stamina);
            return false;
        }
        var soulHeld = wallet.GetResourceSoul();
        if (soulHeld < soul)
        {
            SoundManager.Instance?.PlayAudioSE(TypeSoundSE.Deined);
            lack.deltaSoul = soul - soulHeld;
            OpenNotificationLackResource(TypeTabShop.Soul);
            return false;
        }
        return true;
    }

    private bool CanPayStart
    {
        get
        {
            var wallet = game.Wallet;
            return !isClickedStart && wallet.GetResourceStamina() >= stamina && wallet.GetResourceSoul() >= soul;
        }
    }

    /// <summary>Spends stamina and soul, counts the play and starts the run; once until the window is filled again.</summary>
    public override void StartGame()
    {
        // Taken once per filling; a start that cannot be paid in full spends nothing.
        if (!CanPayStart)
        {
            return;
        }
        if (game.currentDataPlayer is { } hero)
        {
            hero.isPlayedTrickMode = true;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.StartGame);
        isClickedStart = true;
        TrickEntryFee.Pay(stamina, soul, PlaySource);
        SceneMainMenu.controls?.controlsUI.TurnOnLoading();
        MapLevelManager.StartTrickMode(powerUps.Box.GetListPowerUp());
    }

    /// <summary>The skip dialog's hand-over: the run starts flagged as a skip, at the last run's round.</summary>
    public void PlaySkipGame()
    {
        DataSceneManager.Instance.isSkipTrickMode = true;
        StartGame();
    }

    public static void SkipButtonOnClick() => OlderMenuClicks.Replace(TypeWindowInMainMenu.SkipTrickMode);

    public static void OpenNoticeSkip() =>
        SceneMainMenu.controls?.controlsUI.OpenInfoPopup(Localize.GetLocalizedString("notification_skip_battle_info"),
            UtilityGame.Format(Localize.GetLocalizedString("skip_trick_mode"), UtilityGame.ROUNDSKIPTRICKMODE), SkipInfoLineSpacing);

    /// <summary>The sweep is open once a run has reached a round to skip to.</summary>
    protected override void OnOpen()
    {
        rankingTrick?.GetRank();
        var swept = (game.currentDataPlayer?.skipRoundTrickMode ?? 0) >= 1;
        _view.Skip.Enabled = swept;
        _view.NotiSkip.Visible = !swept;
    }
}
