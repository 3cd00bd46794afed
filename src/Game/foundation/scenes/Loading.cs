using System.Collections;
using Engine.Hosting;
using Engine.Timing;
using Game.App;
using Game.Battle.Ai.Graph;
using Game.Data;

namespace Game.Foundation.Scenes;

/// <summary>
/// The loading scene's work: fade the music out, wait a moment, load the target in the background; when
/// the target has replaced it, fade the music in and tell the scene manager where the game now is.
/// </summary>
public sealed class Loading : Behaviour
{
    public const float WaitSeconds = 1f;

    // A quarter of a 60 Hz frame: the bar keeps moving while the tables are read.
    private const double ReadBudgetMs = 4;

    /// <summary>The scene to load after the loading scene; written by the scene manager.</summary>
    public static NameScene sceneName
    {
        get => GameManager.Current.Part<Target>().Scene;
        set => GameManager.Current.Part<Target>().Scene = value;
    }

    /// <summary>How far the change has come, 0 to 1: the wait is the first half, the background load the second.</summary>
    public float Progress { get; private set; }

    protected override void Start()
    {
        // The scene before is gone: drop what only it used before the next one loads.
        SpriteCache.ClearAllSpritesCached();
        GameHost.Require().Resources.ClearFileCache();
        GC.Collect();
        StartRoutine(LoadTarget());
    }

    protected override void OnDestroy()
    {
        var sound = ObjectLifetime.FindObjectOfType<SoundManager>();
        if (!EngineObject.IsEmpty(sound) && sound!.IsActiveAndEnabled)
        {
            sound.AudioFadeIn();
        }
        var scenes = ObjectLifetime.FindObjectOfType<SceneManager>();
        if (!EngineObject.IsEmpty(scenes))
        {
            scenes!.CurrentScene = sceneName;
        }
    }

    private IEnumerator LoadTarget()
    {
        SoundManager.Instance?.AudioFadeOut();
        // The wait reads the heroes' state graphs and the design assets the next scenes will want, a few
        // milliseconds a frame, so their first use in play costs nothing.
        using var reads = ObjectDataManager.Instance is { } data ? HeroGraphs.ReadEach().Concat(data.ReadEachAsset()).GetEnumerator() : null;
        var started = Time.ElapsedPrecise;
        while (Time.ElapsedPrecise - started + 1e-6 < WaitSeconds)
        {
            Progress = 0.5f * (float)((Time.ElapsedPrecise - started) / WaitSeconds);
            ReadFor(reads, TimeSpan.FromMilliseconds(ReadBudgetMs));
            yield return null;
        }
        if (sceneName == NameScene.QKMainMenu)
        {
            // Packs delivered since the store started are sold from the menu on.
            Game.Services.IAPManager.Instance.InitRemoteDataIAP();
        }
        var target = sceneName.ToString();
        if (!SceneLoader.Exists(target))
        {
            // Only a direct load of this scene gets here: the scene manager refuses unbuilt targets.
            Log.Warning(SceneManager.LogChannel, $"Scene {target} is not built: the loading scene stays.");
            yield break;
        }
        var load = SceneLoader.LoadSceneAsync(target);
        while (!load!.IsDone)
        {
            Progress = 0.5f + 0.5f * load.Progress;
            ReadFor(reads, TimeSpan.FromMilliseconds(ReadBudgetMs));
            yield return null;
        }
    }

    // At least one asset a frame, then more while the budget lasts.
    private static void ReadFor(IEnumerator<int>? reads, TimeSpan budget)
    {
        var started = System.Diagnostics.Stopwatch.GetTimestamp();
        while (reads is not null && reads.MoveNext() && System.Diagnostics.Stopwatch.GetElapsedTime(started) < budget)
        {
        }
    }

    private sealed class Target
    {
        public NameScene Scene = NameScene.loadingMenu;
    }
}
