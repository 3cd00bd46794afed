using System.Collections;
using Engine.Scenes;
using Engine.Timing;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Services;
using Game.Tutorial;
using Game.Ui.Framework;
using EngineScenes = Engine.Scenes.SceneManager;
using MenuScenes = Game.Foundation.Scenes.SceneManager;

namespace Game.App;

/// <summary>
/// The loading scene's start-up: one step per frame it brings up every service while the bar fills, then
/// shows the tap-to-play prompt. The first scene change it asks for wins; later ones are ignored.
/// </summary>
public sealed class SceneLoadData : Behaviour
{
    public const float BarStep = 0.03f;
    public const string RemoteVersionsStep = "LoadResourceController.LoadRemoteConfigs";
    public const string AnalyticsStep = "BaseTracking.Init";
    public const string RecordsStep = "GameManager.LoadPlayerCreated";
    public const string BackgroundStep = "AdvertisementManager.LoadAds";
    public const string PromptStep = "ShowPrompt";
    public const int WaitFrames = 5;

    private readonly List<(int Frame, string Step, float Bar)> _steps = [];
    private IDisposable? _escape;
    private int _startFrame;

    public NameScene nameNextScene = NameScene.SelectCharacter;
    public bool loadScene;
    public float process;

    /// <summary>The scene's labels, handed to the language manager.</summary>
    public Localize[] allTexts = [];

    public LoadingMenuView? controlUI { get; private set; }

    /// <summary>Each step with the frame (counted from the routine's start) it ran in and the bar after it.</summary>
    public IReadOnlyList<(int Frame, string Step, float Bar)> StepsRun => _steps;

    public bool IsPromptShown => controlUI is { } ui && ui.Prompt.Visible;

    public void Bind(LoadingMenuView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        controlUI = view;
        LocalizedLabels.Bind(Transform, view.Texts);
        allTexts = GetComponentsInChildren<Localize>(includeInactive: true);
    }

    protected override void Awake() => EngineScenes.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroy()
    {
        EngineScenes.SceneLoaded -= OnSceneLoaded;
        _escape?.Dispose();
    }

    protected override void Start()
    {
        UtilityGame.country_code = GamePrefs.Store.GetString("KeyCountryUser", "");
        loadScene = false;
        // The back key does nothing on the title screen.
        _escape = EventDispatcher.Instance.RegisterListener(EventID.EscapeButton, static (_, _) => { });
    }

    public void UpdateSlider()
    {
        if (process < 1f)
        {
            process += BarStep;
            if (controlUI is { } ui)
            {
                ui.Bar.Value = process;
            }
        }
    }

    public void LoadScene(NameScene scene)
    {
        if (loadScene)
        {
            return;
        }
        if (controlUI is { } ui)
        {
            ui.Overlay.Visible = true;
        }
        loadScene = true;
        MenuScenes.Instance?.LoadScence(scene, true);
    }

    public void LoadNextScene()
    {
        if (loadScene)
        {
            return;
        }
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ClickButton);
        LoadScene(nameNextScene);
    }

    /// <summary>
    /// The tap on the title screen: counts the session, then opens the main menu, or the first battle for a
    /// player who has not passed the basic controls once that battle's scene is built. The whole tap is
    /// one-shot, so a second tap counts nothing.
    /// </summary>
    public void LoadQKMainMenu()
    {
        if (loadScene)
        {
            return;
        }
        var game = GameManager.Current;
        var tracking = BaseTracking.Instance;
        var attributionId = AttributionClient.GetDeviceId();
        if (attributionId.Length > 0)
        {
            tracking.SetUserProperty("attribution_id", attributionId, isId: true);
        }
        var account = game.dataAccount ?? throw new InvalidOperationException("The tap came before the records were loaded.");
        var sessions = ++account.userTrackingData.sessionPlay;
        tracking.SetUserProperty("session_play", sessions.ToString(System.Globalization.CultureInfo.InvariantCulture));
        AttributionClient.StartSession(sessions);
        tracking.TabToPlay();
        game.Saver.SaveDataAccount();
        var handOff = DataSceneManager.Instance;
        handOff.finishTutorialTryHero = false;
        game.TrySetPremiumUser();
        if (!QKPTutorial.isTurnOffTut)
        {
            QKPTutorial.isTurnOffTut = account.isSkipAllTut;
        }
        // Until the trial battle is built, a first run goes where a passed one goes: the hero choice, then home.
        if (QKPTutorial.isTurnOffTut || QKPTutorial.CheckPassed(TypeStepTutorial.BasicControl) || !Ui.Heroes.HeroTrial.IsSceneReady)
        {
            handOff.isFromTitle = true;
            LoadScene(NameScene.QKMainMenu);
            return;
        }
        tracking.FirstTutorialStart();
        SoundManager.Instance?.PlayAudioSE(TypeSoundSE.ShowPopUp);
        game.isTryingHero = true;
        handOff.heroId = 0;
        handOff.isTutorialTryHero = true;
        handOff.SaveDataHeroTryingTutorial(TutorialIndex());
        LoadScene(NameScene.gameplayHeroTryingMode);
    }

    // The remote "tutorial_map" value picks the preset; without the remote service the first one.
    private static int TutorialIndex()
    {
        var remote = ObjectLifetime.FindObjectOfType<Data.RemoteConfigValue>();
        return EngineObject.IsEmpty(remote) ? 0 : remote!.IndexMapTutorials;
    }

    private void OnSceneLoaded(Scene scene, LoadSceneMode mode)
    {
        if (!ReferenceEquals(scene, GameObject.Scene))
        {
            return;
        }
        if (controlUI is { } ui)
        {
            ui.Prompt.Visible = false;
            ui.Bar.Visible = true;
            ui.Bar.Value = 0f;
        }
        process = 0f;
        _startFrame = Time.FrameCount;
        StartRoutine(LoadResource());
    }

    private IEnumerator LoadResource()
    {
        Ran(RemoteVersionsStep, Data.LoadResourceController.LoadRemoteConfigs);
        yield return null;
        for (var i = 1; i <= WaitFrames; i++)
        {
            UpdateSlider();
            if (i == WaitFrames)
            {
                Ran(AnalyticsStep, BaseTracking.Instance.Init);
            }
            yield return null;
        }
        var game = GameManager.Current;
        Ran(RecordsStep, () =>
        {
            game.LoadPlayerCreated();
            game.SetDataStartGame();
            ShowUnreadableNotice(game);
        });
        yield return null;
        foreach (var step in StartUpServices.Steps)
        {
            step.Run(this);
            UpdateSlider();
            Ran(step.Name);
            yield return null;
        }
        Ran(BackgroundStep, () =>
        {
            AdvertisementManager.Instance.LoadAds();
            AssetBundleController.Instance.GetVersionLink();
            DynamicDataLoader.Instance.LoadServerData();
        });
        yield return null;
        while (true)
        {
            UpdateSlider();
            if (process >= 1f)
            {
                ShowPrompt();
                yield break;
            }
            Ran("Bar");
            yield return null;
        }
    }

    private void ShowPrompt()
    {
        if (controlUI is { } ui)
        {
            ui.Bar.Visible = false;
            ui.Prompt.Visible = true;
        }
        Ran(PromptStep);
    }

    private void ShowUnreadableNotice(GameManager game)
    {
        if (game.Records.Store.UnreadableRecords.Count > 0 && controlUI is { } ui)
        {
            ui.Notice.Visible = true;
        }
    }

    private void Ran(string step, Action? run = null)
    {
        run?.Invoke();
        _steps.Add((Time.FrameCount - _startFrame, step, process));
    }
}
