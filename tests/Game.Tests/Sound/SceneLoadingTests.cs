/*
 * Drives scene changes through the game's scene manager in a headless game and watches them frame
 * by frame. Each test starts from a bare menu scene, asks for a change, then runs frames until the
 * active scene, the music level or a cache can be compared. With SysnScene true the change passes
 * through the loading scene, where the music fades, assets and state graphs are read and the
 * sprite cache is emptied; with false the target loads directly.
 */
using Engine.Diagnostics;
using Engine.Routines;
using Engine.Scenes;
using Game.Foundation;
using Game.Foundation.Scenes;
using TestSupport;
using Xunit;
using SceneManager = Game.Foundation.Scenes.SceneManager;

namespace Game.Tests.Sound;

[Collection(SceneCollection.Name)]
public sealed class SceneLoadingTests
{
    /// <summary>
    /// The endless routine raises Ticks each time it is resumed, so a count that stands still shows
    /// that the routine was stopped.
    /// </summary>
    public sealed class Ticker : Behaviour
    {
        public int Ticks;

        public void Begin() => StartRoutine(Tick());

        private System.Collections.IEnumerator Tick()
        {
            while (true)
            {
                Ticks++;
                yield return WaitForFixedUpdate.Instance;
            }
        }
    }

    /// <summary>
    /// Registers two bare scenes under the names the scene manager asks for, then enters the menu.
    /// The frame run at the end lets that load finish, so callers begin with mainMenu active.
    /// </summary>
    private static HeadlessGame StartInMenu()
    {
        var game = SoundGame.Start();
        SceneLoader.Register("mainMenu", _ => new GameObject("Menu").Tag = "Menu");
        SceneLoader.Register("gameplayPVEMode", _ => new GameObject("Battle").Tag = "Battle");
        SceneLoader.LoadScene("mainMenu");
        game.RunFrames(1);
        return game;
    }

    private static SceneManager Scenes => SceneManager.Instance!;

    [Fact]
    public void AChangeFadesOutInTheLoadingSceneThenFadesInOnceTheTargetIsIn()
    {
        using var game = StartInMenu();
        var gameManager = new GameObject("GameManager");
        // Without this the scene change would destroy the object, and the ticks would stop for
        // that reason instead of because its routines were stopped.
        ObjectLifetime.DontDestroyOnLoad(gameManager);
        var ticker = gameManager.AddComponent<Ticker>();
        ticker.Begin();
        Scenes.gameManagerObject = gameManager;
        var battleMusic = GeneratedSounds.Get(GeneratedSounds.MusicBattle);

        Scenes.LoadScence(NameScene.gameplayPVEMode, SysnScene: true);
        var ticks = ticker.Ticks;

        // The music and the current scene have changed by the time the call returns, before a
        // frame has run.
        Assert.Same(battleMusic, SoundManager.bgmAudio);
        Assert.Equal(NameScene.loadingScene, Scenes.CurrentScene);
        var frames = new List<(string Scene, float Trans, NameScene Current)>();
        game.RunUntil(() =>
        {
            // The stop condition doubles as a sampler: each check adds one entry, so the last
            // entry is the moment at which the battle scene was active and the fade had ended.
            frames.Add((SceneLoader.ActiveScene.Name, SoundGame.Transition, Scenes.CurrentScene));
            return frames[^1].Scene == "gameplayPVEMode" && !SoundGame.Manager.isTransition;
        }, maxFrames: 200, "the battle scene with its music faded in");

        Assert.Equal(ticks, ticker.Ticks); // the game manager's routines stopped before the change
        var loading = frames.Where(f => f.Scene == "loadingScene").ToList();
        // Full level on the loading scene's first frame, then one step down a frame from its start.
        Assert.Equal([0f, -20f, -40f, -60f, -80f], loading.Select(f => f.Trans).Distinct());
        Assert.All(loading, f => Assert.Equal(NameScene.loadingScene, f.Current));
        Assert.Equal(-80f, loading[^1].Trans); // silent until the loading scene has gone
        Assert.InRange(loading.Count, 60, 70); // the one-second wait, then the background load
        Assert.Equal((0f, NameScene.gameplayPVEMode), (frames[^1].Trans, frames[^1].Current));
        Assert.Same(battleMusic, SoundGame.Manager.audioPlayBgm!.Clip);
        Assert.True(SoundGame.Manager.audioPlayBgm.IsPlaying);
    }

    [Fact]
    public void TheLoadingSceneReadsEveryDesignAssetWhileItsBarFills()
    {
        using var game = StartInMenu();
        var registry = Game.Data.ObjectDataManager.Instance!;
        var indexed = registry.designAssetIndex!.assets.Count;
        // Guards the test: if the assets had been looked up already, the range at the end would
        // prove nothing.
        Assert.True(registry.AssetsLookedUp < indexed);

        Scenes.LoadScence(NameScene.gameplayPVEMode, SysnScene: true);
        var loadingFrames = 0;
        game.RunUntil(() =>
        {
            // The count becomes the lower bound of the final check. With 100 indexed assets and 40
            // loading frames, for example, at least 40 and at most 101 lookups are accepted.
            loadingFrames += SceneLoader.ActiveScene.Name == "loadingScene" ? 1 : 0;
            return SceneLoader.ActiveScene.Name == "gameplayPVEMode";
        }, maxFrames: 200, "the battle scene");

        // The index, then at least one asset a loading frame (more while a frame's budget lasts).
        Assert.InRange(registry.AssetsLookedUp, Math.Min(indexed + 1, loadingFrames), indexed + 1);
    }

    [Fact]
    public void TheLoadingSceneReadsEveryHerosStateGraphBeforeTheBattle()
    {
        using var game = StartInMenu();
        // Starting from zero shows that the graphs counted at the end were read during the change.
        Assert.Equal(0, Game.Battle.Ai.Graph.HeroGraphs.Read);

        Scenes.LoadScence(NameScene.gameplayPVEMode, SysnScene: true);
        game.RunUntil(() => SceneLoader.ActiveScene.Name == "gameplayPVEMode", maxFrames: 200, "the battle scene");

        // A fight's first brain is then a lookup, not a file read and its parse in a battle frame.
        Assert.Equal(Game.Ui.Heroes.HeroStates.HeroCount, Game.Battle.Ai.Graph.HeroGraphs.Read);
        game.AssertNoErrors();
    }

    [Fact]
    public void TheLoadingSceneEmptiesTheSpriteCacheOfTheSceneBefore()
    {
        using var game = StartInMenu();
        // Puts one sprite in the cache, so that finding it empty at the end is a real change.
        SpriteCache.GetItemSprite("gold");
        Assert.NotEmpty(SpriteCache.SpritesCached);

        Scenes.LoadScence(NameScene.gameplayPVEMode, SysnScene: true);
        game.RunUntil(() => SceneLoader.ActiveScene.Name == "loadingScene", maxFrames: 5, "the loading scene");
        // The extra frame gives the loading scene time to run after it has become active.
        game.RunFrames(1);

        Assert.Empty(SpriteCache.SpritesCached);
    }

    [Fact]
    public void AChangeWithoutTheLoadingSceneLoadsTheTargetAtOnce()
    {
        using var game = StartInMenu();
        // Set by hand so that the last assertion can show what a direct change leaves alone: the
        // active scene moves on, CurrentScene does not.
        Scenes.CurrentScene = NameScene.mainMenu;

        Scenes.LoadScence(NameScene.gameplayPVEMode, SysnScene: false);
        game.RunFrames(1);

        Assert.Equal("gameplayPVEMode", SceneLoader.ActiveScene.Name);
        Assert.Equal(NameScene.mainMenu, Scenes.CurrentScene);
    }

    [Fact]
    public void TheFirstEntryOfAScenePicksItsMusic()
    {
        using var game = StartInMenu();
        var menuMusic = GeneratedSounds.Get(GeneratedSounds.MusicMenu);
        // Placed at index 0, ahead of other entries for the same scene, and given the menu music
        // instead of the battle music. The first match decides, so the menu music must win.
        Scenes.listScene.Insert(0, new SceneData { nameScene = NameScene.gameplayPVEMode, bgmAudio = menuMusic });

        Scenes.LoadScence(NameScene.gameplayPVEMode, SysnScene: true);

        Assert.Same(menuMusic, SoundManager.bgmAudio);
    }

    [Theory]
    [InlineData((NameScene)99, false)] // listed, but no scene is built under its name
    [InlineData(NameScene.gameplayPVEMode, true)] // built, but its entry is gone
    public void AnUnknownSceneIsLoggedAndTheGameStaysWhereItIs(NameScene scene, bool dropEntry)
    {
        using var game = StartInMenu();
        if (dropEntry)
        {
            // Every entry for the scene has to go, as a duplicate left behind would still match
            // and the change would be accepted.
            Scenes.listScene.RemoveAll(s => s.nameScene == scene);
        }
        else if (!Scenes.listScene.Exists(s => s.nameScene == scene))
        {
            Scenes.listScene.Add(new SceneData { nameScene = scene });
        }
        // Both values are known before the call, so finding them unchanged afterwards shows that
        // the refused change left no trace in them.
        Scenes.CurrentScene = NameScene.mainMenu;
        SoundManager.bgmAudio = null;
        var warnings = new List<string>();
        void Collect(LogEntry e)
        {
            // Filtering by level and channel keeps unrelated log entries out of the exact count of
            // one.
            if (e.Level == LogLevel.Warning && e.Channel == SceneManager.LogChannel)
            {
                warnings.Add(e.Message);
            }
        }
        Log.Written += Collect;
        try
        {
            Scenes.LoadScence(scene, SysnScene: true);
            game.RunFrames(3);
        }
        finally
        {
            // The log event is static, so the handler has to come off even when the change throws;
            // otherwise it would go on collecting during later tests.
            Log.Written -= Collect;
        }

        Assert.Single(warnings);
        Assert.Contains(scene.ToString(), warnings[0], StringComparison.Ordinal);
        Assert.Equal("mainMenu", SceneLoader.ActiveScene.Name);
        Assert.Equal(NameScene.mainMenu, Scenes.CurrentScene);
        Assert.Null(SoundManager.bgmAudio);
    }

    [Fact]
    public void TheLoadingSceneIsBuildableByName()
    {
        using var game = StartInMenu();
        // The target is set by hand because this test enters the loading scene without going
        // through LoadScence.
        Loading.sceneName = NameScene.mainMenu;

        SceneLoader.LoadScene(LoadingScene.Name);
        // The wait lasts about 60 frames, so 30 frames stop the game while the bar is still
        // filling.
        game.RunFrames(30);

        var bar = ObjectLifetime.FindObjectOfType<LoadingBar>();
        Assert.NotNull(bar);
        Assert.InRange(bar.fill!.Size.X, 1.5f, 2.5f); // half way through the wait: a quarter of the bar
    }
}
