using Engine.Scenes;
using Game.App;
using Game.Battle.Ai;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using TestSupport;

namespace Game.Tests.Battle.Heroes.Mage;

/// <summary>A campaign stage headless at 50 frames a second, fought by any hero with its four first skills.</summary>
public sealed class HeroStage : IDisposable
{
    public const float FrameDelta = 0.02f;

    public HeroStage(int heroId, int level = 4, int map = 0, int stage = 0, int seed = HeadlessGame.DefaultSeed)
    {
        Game = HeadlessGame.Start(frameDelta: FrameDelta, seed: seed);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        SceneLoader.Register(GameplayPVEScene.Name, GameplayPVEScene.Build);
        var manager = global::Game.App.GameManager.Current;
        manager.LoadPlayerCreated();
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, map, stage), false, 1f, 1f, 0f);
        var snapshot = new DataPlayerInGamePlay { h = heroId, l = level, n = "Hero" + heroId };
        snapshot.sl.AddRange([100, 0, 200, 0, 300, 0, 400, 0]);
        handOff.dataPlayer = snapshot;
        SceneLoader.LoadScene(GameplayPVEScene.Name);
        Game.RunFrames(1);
        Mode = Engine.Scenes.ObjectLifetime.FindObjectOfType<ManagerPVEMode>()!;
        Game.RunUntil(() => Mode.mController!.isControl, 200, "the hero's entrance to end");
    }

    public HeadlessGame Game { get; }

    public ManagerPVEMode Mode { get; }

    /// <summary>Switches the hero's bot to attack and cast, and runs until the stage ends; answers the frames it took.</summary>
    public int FightOnAutoplay(int maxFrames)
    {
        AutoplayBot.SetAuto(Mode.mController!.playerAI!, autoAttack: true, autoSkill: true);
        return Game.RunUntil(() => Mode.isFinishGame, maxFrames, "the stage to end");
    }

    public void Dispose() => Game.Dispose();
}
