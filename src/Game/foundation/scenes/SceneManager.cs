namespace Game.Foundation.Scenes;

/// <summary>
/// Every scene change of the game: it sets the next scene's music and normally goes through the loading
/// scene, which fades the music and loads the target in the background. It also carries the one screen
/// request that the main menu opens after the change.
/// </summary>
public sealed class SceneManager : SingletonMonoDontDestroy<SceneManager>
{
    public const string LogChannel = "scene";

    /// <summary>The screen the main menu is to open next; the main menu reads it and sets it back to None.</summary>
    public TypeEventScene eventChangeScene;
    public List<SceneData> listScene = [];

    /// <summary>The game manager's object, whose routines stop before every scene change; set by the game manager.</summary>
    public GameObject? gameManagerObject;

    private NameScene _currentScene;

    /// <summary>The scene the game is in; it reads <see cref="NameScene.loadingScene"/> while the loading scene runs.</summary>
    public NameScene CurrentScene
    {
        get => _currentScene;
        set
        {
            _currentScene = value;
            if (value is NameScene.QKMainMenu or NameScene.mainMenu)
            {
                LastMenu = value;
            }
        }
    }

    /// <summary>The main menu the player was last in, the home or the older one: a battle ends where it was started from.</summary>
    public NameScene LastMenu { get; private set; } = NameScene.QKMainMenu;

    protected override void Awake() => Init();

    public void Init() => className = "SceneManager";

    /// <summary>
    /// Changes to <paramref name="nameScene"/>, through the loading scene when <paramref name="SysnScene"/>.
    /// A scene without an entry, or one that is not built, is logged and the game stays where it is.
    /// </summary>
    public void LoadScence(NameScene nameScene, bool SysnScene)
    {
        var entry = listScene.Find(s => s.nameScene == nameScene);
        if (entry is null)
        {
            Log.Warning(LogChannel, $"No entry for scene {nameScene}: staying in {_currentScene}.");
            return;
        }
        var target = nameScene.ToString();
        var via = SysnScene ? nameof(NameScene.loadingScene) : target;
        if (!SceneLoader.Exists(target) || !SceneLoader.Exists(via))
        {
            Log.Warning(LogChannel, $"Scene {target} (or the loading scene) is not built: staying in {_currentScene}.");
            return;
        }
        StopGameManagerRoutines();
        SoundManager.bgmAudio = entry.bgmAudio;
        if (SysnScene)
        {
            Loading.sceneName = nameScene;
            SceneLoader.LoadScene(via);
            _currentScene = NameScene.loadingScene;
        }
        else
        {
            SceneLoader.LoadScene(target);
        }
    }

    private void StopGameManagerRoutines()
    {
        if (EngineObject.IsEmpty(gameManagerObject))
        {
            return;
        }
        foreach (var behaviour in gameManagerObject!.GetComponents<Behaviour>())
        {
            behaviour.StopAllRoutines();
        }
    }
}
