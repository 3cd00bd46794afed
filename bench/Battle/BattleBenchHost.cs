/*
 * Builds a battle in its constructor, ready to be timed, and exposes the game, mode, hero and
 * dummies to its user, who must call Close to dispose the game.
 */
using System.Numerics;
using Engine.Scenes;
using Game;
using Game.Battle.Arena;
using Game.Battle.Combat;
using Game.Save;
using TestSupport;

namespace Bench.Battle;

/// <summary>The battle arena headless at 50 frames a second, with a sword hero in control and training dummies.</summary>
internal sealed class BattleBenchHost
{
    public BattleBenchHost(int dummies)
    {
        Game = HeadlessGame.Start(frameDelta: 0.02f);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        SceneLoader.LoadScene(TestArenaScene.Name);
        // Gives the loaded scene a frame before the mode is looked up, as the result is used
        // without a null check.
        Game.RunFrames(1);
        Mode = ObjectLifetime.FindObjectOfType<ManagerTestMode>()!;
        Hero = Mode.SetUpHero(new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" }, new Vector3(-6f, TestArenaScene.GroundTop, 0f));
        Game.RunUntil(() => Hero.isControl, 60, "the hero's entrance to end");
        for (var i = 0; i < dummies; i++)
        {
            // Half a unit apart: the fifth dummy gets -4 + 4 * 0.5 = -2.
            Dummies.Add(Mode.SpawnDummy(9, -4f + i * 0.5f));
        }
        Game.RunFrames(2);
    }

    public HeadlessGame Game { get; }

    public ManagerTestMode Mode { get; }

    public PlayerController Hero { get; }

    public List<TrainingDummy> Dummies { get; } = [];

    public void Close() => Game.Dispose();
}
