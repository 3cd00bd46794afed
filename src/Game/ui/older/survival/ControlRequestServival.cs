using Game.App;
using Game.Battle.Modes.Survival;
using Game.Campaign;
using Game.Data;
using Game.Ui.Framework;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Modes;
using Game.Ui.Older.Popups;
using Game.Ui.Older.Registry;

namespace Game.Ui.Older.Survival;

/// <summary>
/// The older survival request: the stamina a run costs, the plays left today and the power-ups. Play checks the
/// stamina, the plays and the bag, then spends, counts the play and starts the run once per filling.
/// </summary>
public sealed class ControlRequestServival : ControlRequestMapBase, IModeRequestWindow, ISkipHandOver
{
    public const string PlaySource = SurvivalEntry.PlaySource;
    public const float SkipInfoLineSpacing = 80f;
    public const int PremiumWithAllTurns = 5;

    public static readonly Color NoTurnColor = new(1f, 0f, 0f, 1f);
    public static readonly Color TurnColor = new(0f, 1f, 0f, 1f);

    private ModeRequestView _view = null!;

    public int numPlayed;

    public SurvivalPlayCondition? survivalPlayCondition;

    public Engine.Ui.Widgets.Label lbFareValue => _view.Fare;

    public Engine.Ui.Widgets.Button buttonPlay => _view.Play;

    public Engine.Ui.Widgets.InputField? txtTimeSkip => _view.TimeSkip;

    public Engine.Ui.Widgets.Label numberTurnRemaining => _view.Turns!;

    public PowerUpRow powerUps => _view.PowerUps;

    /// <summary>Plays left today: the table's plays a day (with bought ones) less those the account made.</summary>
    public int TurnsRemaining =>
        Math.Max(0, (ObjectDataManager.Instance?.QKSurvialData?.TotalTurnADay ?? 0) - (game.dataAccount?.dataQKSurvival.countPlay ?? 0));

    public void Bind(ModeRequestView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        _view = view;
        windowType = TypeWindowInMainMenu.Survival;
        BindRoot(view.Root);
        BindPanel(view.Panel);
        txtNumStatmina = view.Stamina;
        btnSkipBattle = view.Skip;
        notiSkip = view.NotiSkip;
        boxPowerUp = view.PowerUps.Box;
        boxPowerUp.Bind(this);
        view.Play.Clicked += PlayGame;
        view.Skip.Clicked += SkipButtonOnClick;
        view.SkipInfo.Clicked += OpenNoticeSkipSurvival;
        view.BuyTurn!.Clicked += ClickBuyTurnSurvival;
        view.Close.Clicked += Close;
    }

    /// <summary>The mode window's play: loads the rule once, then fills the cost and the power-ups.</summary>
    public void ClickStart()
    {
        survivalPlayCondition ??= ObjectDataManager.Instance?.survivalPlayCondition ?? new SurvivalPlayCondition();
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        numPlayed = game.dataAccount?.dataQKSurvival.countPlay ?? 0;
        SetInfoRequest(survivalPlayCondition.staminaCost, 0, numPlayed);
        SetInfoPowerUp();
    }

    public override void SetInfoRequest(int staminaCost, int soul, int numPlayed)
    {
        isClickedStart = false;
        stamina = staminaCost;
        _view.Stamina.Text = StaminaCost(staminaCost);
        _view.Fare.Text = soul < 1 ? Localize.GetLocalizedString("free") : soul.ToString(CultureInfo.InvariantCulture);
    }

    public override void SetInfoPowerUp()
    {
        var maps = MapLevelManager.Instance;
        powerUps.Fill((maps?.stageProcessing ?? 0) + (maps?.mapProcessing ?? 0) * 15);
    }

    /// <summary>Short of stamina: the stamina shop. No plays left: the notice. A full bag: the full-bag question, whose play starts anyway.</summary>
    public override void PlayGame()
    {
        if (!CheckStart())
        {
            return;
        }
        StartOrAskAboutFullBag();
    }

    /// <summary>The stamina and the day's plays; each lack opens its notice. A run already on its way starts no other.</summary>
    public bool CheckStart()
    {
        if (isClickedStart)
        {
            return false;
        }
        var held = game.Wallet.GetResourceStamina();
        if (held < stamina)
        {
            LackOfCurrency.Current.deltaStamina = stamina - held;
            OpenNotificationLackResource(TypeTabShop.Stamina);
            return false;
        }
        if (TurnsRemaining < 1)
        {
            PopupManager.Instance.OpenNotification(Localize.GetLocalizedString("you_have_no_turn"), isYesNo: false);
            return false;
        }
        return true;
    }

    /// <summary>Spends the stamina, counts the day's play and starts the run; once until the window is filled again.</summary>
    public override void StartGame()
    {
        if (isClickedStart)
        {
            return;
        }
        if (!new SurvivalEntry(game, ObjectDataManager.Instance?.QKSurvialData?.TotalTurnADay ?? 0).Play(null, stamina).Success)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.StartGame);
        isClickedStart = true;
        DataSceneManager.Instance.dataPlayer = game.GetDataPlayerInGamePlay();
        SceneMainMenu.controls?.controlsUI.TurnOnLoading();
        MapLevelManager.StartSurvival(powerUps.Box.GetListPowerUp());
    }

    /// <summary>The skip dialog's hand-over: an ordinary run.</summary>
    public void PlaySkipGame() => StartGame();

    public static void SkipButtonOnClick() => OlderMenuClicks.Replace(TypeWindowInMainMenu.SkipSurvival);

    public static void OpenNoticeSkipSurvival() =>
        SceneMainMenu.controls?.controlsUI.OpenInfoPopup(Localize.GetLocalizedString("notification_skip_battle_info"),
            Localize.GetLocalizedString("notification_skipsurvival"), SkipInfoLineSpacing);

    /// <summary>How more plays are had: none past the top memberships, else the next membership.</summary>
    public void ClickBuyTurnSurvival()
    {
        var premium = game.Counter.LastPremiumUser;
        var text = premium > PremiumWithAllTurns
            ? Localize.GetLocalizedString("you_have_no_turn")
            : Localize.GetFormatedLocalizedString("you_need_premium_member", ColoredMember((TypePremiumUser)(premium + 1)));
        PopupManager.Instance.OpenNotification(text, isYesNo: false);
    }

    // The member names carry their colour as "[RRGGBBAA]name[-]"; labels take it as a colour tag.
    private static string ColoredMember(TypePremiumUser member)
    {
        var marked = UtilityGame.GetMemberStringAndColor(member);
        return marked.Length > 10 && marked[0] == '[' && marked[9] == ']' && marked.EndsWith("[-]", StringComparison.Ordinal)
            ? "<color=#" + marked[1..9] + ">" + marked[10..^3] + "</color>"
            : marked;
    }

    /// <summary>The plays left as "left/a day", red when none is left; in test builds the slot's skip time in its field.</summary>
    protected override void OnOpen()
    {
        var total = ObjectDataManager.Instance?.QKSurvialData?.TotalTurnADay ?? 0;
        var left = TurnsRemaining;
        numberTurnRemaining.Text = left.ToString(CultureInfo.InvariantCulture) + "/" + total.ToString(CultureInfo.InvariantCulture);
        numberTurnRemaining.Color = left < 1 ? NoTurnColor : TurnColor;
        if (txtTimeSkip is { } field)
        {
            field.Visible = UtilityGame.IS_TEST;
            field.Text = (game.currentDataPlayer?.skipTime ?? 0).ToString(CultureInfo.InvariantCulture);
        }
    }
}
