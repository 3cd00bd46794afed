using System.Collections;
using Engine.Storage;
using Engine.Timing;
using Game.Foundation.Scenes;
using Game.Services;
using Game.Services.Analytics;
using Game.Tutorial;
using Game.Ui.Framework;

namespace Game.App;

/// <summary>
/// The loading scene's start-up: one step per frame it brings up every service while the bar fills, then
/// shows the tap-to-play prompt and logs how long the start took. A step that fails is logged and left
/// behind; one the game cannot be played without ends the start with a message instead of the prompt.
/// The first scene change it asks for wins; later ones are ignored.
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
    public const string RecordsFailureKey = "start_failed_records";
    private const string Channel = "loading";

    private readonly List<(int Frame, string Step, float Bar)> _steps = [];
    private IDisposable? _escape;
    private int _startFrame;

    public NameScene nameNextScene = NameScene.SelectCharacter;
    public bool loadScene;
    public float process;

    /// <summary>The scene's labels, handed to the language manager.</summary>
    public Localize[] allTexts = [];

    /// <summary>The services brought up after the records, one a frame.</summary>
    public IReadOnlyList<StartUpStep> services = StartUpServices.Steps;

    public LoadingMenuView? controlUI { get; private set; }

    /// <summary>The step that failed and ended the start; null while the start goes on.</summary>
    public string? FailedStep { get; private set; }

    /// <summary>Each step with the frame (counted from the routine's start) it ran in and the bar after it.</summary>
    public IReadOnlyList<(int Frame, string Step, float Bar)> StepsRun => _steps;

    public bool IsPromptShown => controlUI is { } ui && ui.Prompt.Visible;

    public void Bind(LoadingMenuView view)
    {
        ArgumentNullException.ThrowIfNull(view);
        controlUI = view;
        view.HeroesButton.Clicked += LoadNextScene;
        LocalizedLabels.Bind(Transform, view.Texts);
        allTexts = GetComponentsInChildren<Localize>(includeInactive: true);
    }

    protected override void Awake() => SceneLoader.SceneLoaded += OnSceneLoaded;

    protected override void OnDestroy()
    {
        SceneLoader.SceneLoaded -= OnSceneLoaded;
        _escape?.Dispose();
    }

    protected override void Start()
    {
        UtilityGame.country_code = GamePrefs.Store.GetString("KeyCountryUser", "");
        loadScene = false;
        ShowStoreNotices();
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
        SceneManager.Instance?.LoadScence(scene, true);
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
        var attributionId = tracking?.appsflyer?.GetAppsflyerUID() ?? "";
        if (attributionId.Length > 0)
        {
            tracking!.firebase?.SetProperty_AppsflyerId(attributionId);
        }
        var account = game.dataAccount ?? throw new InvalidOperationException("The tap came before the records were loaded.");
        var sessions = account.userTrackingData.AddSessionPlay();
        tracking?.appsflyer?.StartSession(sessions);
        tracking?.firebase?.TabToPlay();
        game.Saver.SaveDataAccount();
        var handOff = DataSceneManager.Instance;
        handOff.finishTutorialTryHero = false;
        game.TrySetPremiumUser();
        if (!QKPTutorial.isTurnOffTut)
        {
            QKPTutorial.isTurnOffTut = account.isSkipAllTut;
        }
        if (QKPTutorial.isTurnOffTut || QKPTutorial.CheckPassed(TypeStepTutorial.BasicControl))
        {
            handOff.isFromTitle = true;
            LoadScene(NameScene.QKMainMenu);
            return;
        }
        tracking?.firebase?.FirstTutorialStart();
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
        Ran(RemoteVersionsStep, static () =>
        {
            Data.LoadResourceController.RemoteVersionSource ??= Net.ServerManager.Instance;
            Data.LoadResourceController.LoadRemoteConfigs();
        });
        yield return null;
        for (var i = 1; i <= WaitFrames; i++)
        {
            UpdateSlider();
            if (i == WaitFrames)
            {
                Ran(AnalyticsStep, static () => BaseTracking.Of(GameManager.Current).Init());
            }
            yield return null;
        }
        var game = GameManager.Current;
        if (!Ran(RecordsStep, () =>
        {
            game.LoadPlayerCreated();
            game.SetDataStartGame();
            Ui.MainMenu.MenuProfile.MarkStartUp();
            ShowUnreadableNotice(game);
        }, RecordsFailureKey))
        {
            yield break;
        }
        yield return null;
        foreach (var step in services)
        {
            if (!TryStep(step.Name, () => step.Run(this), step.FailureKey))
            {
                yield break;
            }
            UpdateSlider();
            Ran(step.Name);
            yield return null;
        }
        Ran(BackgroundStep, static () =>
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
        // One line a stuck start lacks, and the measure of a start that was not stuck.
        Log.Info(Channel, Launch.Elapsed() is { } elapsed
            ? string.Create(CultureInfo.InvariantCulture, $"ready in {(long)elapsed.TotalMilliseconds} ms")
            : "ready (the system does not tell when the program was launched)");
    }

    // The save file's notices: known once the preferences are open, before any step runs.
    private void ShowStoreNotices()
    {
        if (controlUI is not { } ui)
        {
            return;
        }
        var store = Prefs.Store;
        ui.SaveFileNotice.Visible = store.LoadProblem is not null;
        if (store.FolderProblem is not null)
        {
            ui.UnsavedNotice.Visible = true;
            store.ShowedFolderProblem();
        }
    }

    private void ShowUnreadableNotice(GameManager game)
    {
        if (game.Records.Store.UnreadableRecords.Count > 0 && controlUI is { } ui)
        {
            ui.Notice.Visible = true;
        }
    }

    // Records the step as run in this frame; false when it failed and the start cannot go on.
    private bool Ran(string step, Action? run = null, string? failureKey = null)
    {
        if (run is not null && !TryStep(step, run, failureKey))
        {
            return false;
        }
        _steps.Add((Time.FrameCount - _startFrame, step, process));
        return true;
    }

    // Whatever a step throws is its own fault: the start leaves it behind, unless the game cannot be played without it.
    private bool TryStep(string step, Action run, string? failureKey)
    {
        try
        {
            run();
            return true;
        }
        catch (Exception e)
        {
            if (failureKey is null)
            {
                Log.Exception(Channel, e, $"The start-up step {step} failed; the start goes on without it");
                return true;
            }
            Log.Exception(Channel, e, $"The start-up step {step} failed, and the game cannot be played without it");
            FailedStep = step;
            if (controlUI is { } ui)
            {
                ui.Bar.Visible = false;
            }
            StartFailure.Show(failureKey, e);
            return false;
        }
    }
}
