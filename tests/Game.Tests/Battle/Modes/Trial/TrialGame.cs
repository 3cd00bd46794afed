using Engine.Scenes;
using Game.App;
using Game.Battle.Modes.Trial;
using Game.Save;
using Game.Ui.Heroes;
using TestSupport;

namespace Game.Tests.Battle.Modes.Trial;

/// <summary>
/// A hero trial in its real scene with its HUD, started as a starter starts one (source, hero, skin), or the
/// tutorial battle as the first tap starts it, at 50 frames a second over a profile with hero 0 "Tester".
/// </summary>
public sealed class TrialGame : IDisposable
{
    public const float FrameDelta = 0.02f;

    public TrialGame(SourceTryHero source = SourceTryHero.CreateChar, int hero = 1, int skin = -1, bool tutorial = false, Action<GameManager>? before = null)
    {
        Game = HeadlessGame.Start(frameDelta: FrameDelta);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        if (Profile.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        manager.Slots.SelectPlayerStartGame(Profile.IndexOfHero(0));
        global::Game.Tutorial.QKPTutorial.Init();
        before?.Invoke(manager);
        var trial = HeroTrial.Current;
        trial.sourceTryHero = source;
        trial.skinId = skin;
        trial.IdSkinTry = skin;
        trial.finishTryHero = source == SourceTryHero.LimitedOffer;
        manager.isTryingHero = true;
        var handOff = DataSceneManager.Instance;
        handOff.isTutorialTryHero = tutorial;
        if (tutorial)
        {
            handOff.SaveDataHeroTryingTutorial(0);
        }
        else
        {
            handOff.SaveDataHeroTrying(hero);
        }
        SceneLoader.LoadScene(GameplayHeroTryingScene.Name);
        Game.RunFrames(1);
        Mode = ObjectLifetime.FindObjectOfType<ManagerHeroTryingMode>()!;
        Game.RunUntil(() => Mode.mController!.isControl, 200, "the hero's entrance to end");
    }

    public HeadlessGame Game { get; }

    public ManagerHeroTryingMode Mode { get; }

    public static DataCreatePlayer Profile => GameManager.Current.dataPlayerCreated!;

    /// <summary>The hero falls: the defeat's effect plays, then the trial's end.</summary>
    public void End() => Mode.GameOver(false);

    public void Dispose() => Game.Dispose();
}
