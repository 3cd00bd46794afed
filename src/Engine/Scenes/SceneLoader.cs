using Engine.Hosting;

namespace Engine.Scenes;

/// <summary>
/// Scenes by name. A load happens at the end of the frame it is asked in (the asynchronous form
/// spreads it over a few frames); objects kept across loads survive a single load.
/// </summary>
public static class SceneLoader
{
    private const int AsyncLoadFrames = 3;

    private static SceneDirector Director => GameHost.Require().Scenes;

    public static Scene ActiveScene => Director.Active;

    public static IReadOnlyList<Scene> LoadedScenes => Director.Loaded;

    internal static Scene CreationScene => Director.CreationScene;

    public static event Action<Scene, LoadSceneMode>? SceneLoaded
    {
        add => Director.SceneLoaded += value;
        remove => Director.SceneLoaded -= value;
    }

    public static event Action<Scene>? SceneUnloaded
    {
        add => Director.SceneUnloaded += value;
        remove => Director.SceneUnloaded -= value;
    }

    /// <summary>Maps a scene name to the code that builds its objects.</summary>
    public static void Register(string name, Action<Scene> builder) => Director.Register(name, builder);

    public static bool Exists(string name) => Director.IsRegistered(name);

    public static IEnumerable<string> RegisteredNames => Director.Names;

    /// <summary>Loads at the end of this frame. An unknown name is logged and nothing else happens.</summary>
    public static void LoadScene(string name, LoadSceneMode mode = LoadSceneMode.Single) => Director.Queue(name, mode, 0);

    /// <summary>Loads over a few frames; null (and a logged error) for an unknown name.</summary>
    public static AsyncOperation? LoadSceneAsync(string name, LoadSceneMode mode = LoadSceneMode.Single) =>
        Director.Queue(name, mode, AsyncLoadFrames);

    public static bool UnloadScene(Scene scene) => GameHost.Require().UnloadScene(scene);

    public static bool SetActiveScene(Scene scene) => Director.SetActive(scene);

    public static Scene? GetSceneByName(string name) => Director.Find(name);
}
