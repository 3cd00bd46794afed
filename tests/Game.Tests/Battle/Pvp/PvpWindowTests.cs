/*
 * Runs the arena fight in a real window and takes three shots: mid-fight, at the surrender
 * question and at the result. Each Shoot call registers the scenes and resources, loads the arena
 * scene and leaves a Driver behind. The Driver waits for the battle to start, stages the field and
 * then runs the step given for that shot.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.Battle.Modes;
using Game.Battle.Modes.Pvp;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Battle.Pvp;

/// <summary>The arena fight in the window: mid-fight with its bars, portraits, potion and trap; the surrender question; the result.</summary>
[Collection(SceneCollection.Name)]
public sealed class PvpWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheArenaFightItsSurrenderAndItsResultInTheWindow()
    {
        Shoot("pvp-fight", 900, static _ => { });
        Shoot("pvp-surrender", 260, static mode => mode.Surrender());
        Shoot("pvp-result", 600, static mode => mode.GameOver(true));
    }

    private void Shoot(string name, int frames, Action<ManagerPVPMode> step)
    {
        var path = WindowGame.Shoot(Open, 1280, 720, name, frames, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            SceneLoader.LoadScene(GameplayPVPScene.Name);
            var driver = new GameObject("Driver").AddComponent<Driver>();
            driver.step = step;
            // The driver is created around the scene load, so it is marked to survive the change;
            // otherwise it could vanish before the battle starts.
            ObjectLifetime.DontDestroyOnLoad(driver.GameObject);
        });
        output.WriteLine(path);
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Arena", HostOptions.FindContentRoot(), width, height);

    // Once the fight has started: a potion and a trap on the field, then the shot's own step.
    private sealed class Driver : Behaviour
    {
        public Action<ManagerPVPMode> step = null!;
        private bool _done;

        protected override void Update()
        {
            // Update runs on every frame, while the step must run once: a second Surrender or
            // GameOver would disturb the shot. The pattern also covers the frames where no arena
            // mode exists yet.
            if (_done || ManagerModeBase.Instance is not ManagerPVPMode { isBattleStarted: true } mode)
            {
                return;
            }
            _done = true;
            Game.Battle.Maps.ManagerMapPVP.Instance?.DropBonusItem();
            ObjectLifetime.FindObjectOfType<ManagerPVPSpawnEnemy>()?.AutoTrap();
            step(mode);
        }
    }
}
