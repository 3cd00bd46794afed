using System.Collections;
using Engine.Routines;
using Game.App;
using Game.Battle.Modes;
using Game.Net;
using Game.Services.Platform;
using Game.Ui.Framework;
using Game.Ui.Framework.Panels;
using Game.Ui.Framework.Timers;
using Game.Ui.Result;
using FoundationScenes = Game.Foundation.Scenes;

namespace Game.Ui.MainMenu;

/// <summary>
/// Starts the home screen's scene: the landing screen after a battle, the start-up chain, the stamina
/// clock, the profile push, the server-time step with its day checks and first-entry stamp, and the daily backup.
/// </summary>
public sealed class QKMainMenuManager : Behaviour
{
    public const float StaminaTick = 1f;

    private static readonly WaitForSeconds _second = new(1f);

    /// <summary>The live manager of the home screen's scene, or null outside it.</summary>
    public static QKMainMenuManager? Control => GameManager.Current.Part<Live>().Manager is { IsDestroyed: false } manager ? manager : null;

    public CountToTimeController controlsTimes { get; private set; } = null!;

    private readonly StaminaCountdown _stamina = new();
    private GameManager _game = null!;

    /// <summary>Time left to the next stamina point; null until the clock has been read.</summary>
    public TimeCoolDown? timeCDSta => _stamina.timeCDSta;

    public TimeCoolDown timeCDStaMax => _stamina.timeCDStaMax;

    /// <summary>The update prompt, asked as the scene starts whether this version is still wanted.</summary>
    public VersionRequired versionRequired { get; } = new();

    /// <summary>The backup routine of this scene start; done once it has ended.</summary>
    public RoutineHandle? Backup { get; private set; }

    /// <summary>Called by the scene's builder as it makes the manager, with the game the home screen shows.</summary>
    public void Bind(GameManager game)
    {
        _game = game ?? throw new ArgumentNullException(nameof(game));
        game.Part<Live>().Manager = this;
        ModeManager.currentModePlay = TypeMode.None;
        controlsTimes = GameObject.AddComponent<CountToTimeController>();
        controlsTimes.Init();
        InitListener();
        LanguageManager.OpenSelectLanguagePopup = OpenLanguagePanel;
        UtilityGame.OpenMarket = StorePage.Open;
        if (game.dataPlayerCreated is { } profile && game.dataAccount is { } account)
        {
            game.Counter.LoadValue(profile, account, game.selectedSlotId, game.isTryingHero);
        }
        // The server's copy of the hero is kept current from here on; a later visit restarts the routine.
        game.controlUpdatePlayerData.InvokeUpdateDataPlayer();
    }

    protected override void Start()
    {
        _stamina.SetPeriod(_game.Stamina.StaminaPeriod);
        _game.ConvertMoneyToVipPoint();
        _game.TrySetPremiumUser();
        TryShowPopup();
        _game.SkillRepair.TryShowNotice();
        AdsSoulNote.TryShow();
        CheckStamina();
        StartRoutine(StaminaClock());
        this.RegisterListener(EventID.LevelUp, (_, _) => _game.CheckLevelUp(null));
        Own(new LevelUpAnnouncement(_game.LevelUp, static (from, to, soul, stamina) => QKPanel.Get<QKControlUIBonusLevelUp>().ShowUp(from, to, soul, stamina)));
        ServerManager.Instance?.GetTimeFromServer(OnServerTime);
        if (AppVersion.TryGetVersionNumber(out var version))
        {
            versionRequired.SetLocal(version);
        }
    }

    /// <summary>Puts the home panel at the base of the stack, opens the hero choice and the screen the battle asked for.</summary>
    public static void TryShowPopup()
    {
        QKPMainMenu.isOpening = false;
        QKPanel.stackPanel.Add(typeof(QKPMainMenu));
        MenuPanels.Open("QKPChooseCharacter", isKeepParent: false);
        if (FoundationScenes.SceneManager.Instance is { } scenes)
        {
            LandingScreen.Land(scenes);
        }
        MenuSeams.Current.RunTutorial?.Invoke();
        if (QKPanel.GetLast() is QKPMainMenu home)
        {
            // Nothing opened over the home panel: it shows now, and its opening runs the chain a moment later.
            home.ShowAsBase();
            return;
        }
        QKPMainMenu.TryOpenSalesPopups();
    }

    /// <summary>Grants what refilled while away and sets the countdown to the next point.</summary>
    public void CheckStamina() => _stamina.CheckStamina(_game);

    /// <summary>One second of the stamina countdown; only while a refill is running.</summary>
    public void UpdateStamina() => _stamina.Tick(_game);

    /// <summary>What the server time's arrival starts; a failure starts nothing.</summary>
    public void OnServerTime(bool success)
    {
        // A reply can come after this home was left (a language change reloads it); the next home asks again.
        if (!success || this.IsGone())
        {
            return;
        }
        var seams = MenuSeams.Current;
        seams.CheckNewDay?.Invoke();
        seams.GetEventTime?.Invoke();
        seams.CheckResetEventGoldenWeek?.Invoke();
        // The offer buttons first looked while no clock was known, and an offer never opens without one.
        if (QKPanel.Control is not null)
        {
            QKPanel.Get<QKPMainMenu>().Offers.Refresh();
        }
        FirstEntry.Stamp();
        StopRoutine(Backup);
        if (ServerManager.Instance is { } client)
        {
            Backup = StartRoutine(client.AutoBackup());
        }
    }

    protected override void OnDestroy()
    {
        if (LanguageManager.OpenSelectLanguagePopup == (Action<Action?>)OpenLanguagePanel)
        {
            LanguageManager.OpenSelectLanguagePopup = null;
        }
    }

    private static void OpenLanguagePanel(Action? closeAction) => QKPanel.Get<QKPLanguage>().Open(isKeepParent: true);

    private void InitListener() => MenuPopupHandlers.Register(this, _game);

    private IEnumerator StaminaClock()
    {
        while (true)
        {
            yield return _second;
            UpdateStamina();
        }
    }

    private sealed class Live
    {
        public QKMainMenuManager? Manager;
    }
}
