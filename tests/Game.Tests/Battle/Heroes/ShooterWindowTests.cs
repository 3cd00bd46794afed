/*
 * Opens a real window, runs a stage for a set number of frames and prints the path that comes
 * back. It skips the menus: the setup callback registers scenes and resources, turns autoplay on,
 * fills the hand-off data and only then loads the battle scene. No outcome of the fight is
 * checked.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Battle.Heroes;

/// <summary>The shooting heroes on the first campaign stage on autoplay, in the window, to look at.</summary>
[Collection(SceneCollection.Name)]
public sealed class ShooterWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheArcherOnTheFirstStageInTheWindow() => Shoot(1, "Archer", 240);

    [WindowFact]
    public void TheGunnerOnTheFirstStageInTheWindow() => Shoot(2, "Gunner", 240);

    private void Shoot(int heroId, string name, int frames)
    {
        var path = WindowGame.Shoot(Open, 1280, 720, "campaign-" + name.ToLowerInvariant(), frames, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            var manager = GameManager.Current;
            // The created players are loaded before the autoplay switches are set.
            manager.LoadPlayerCreated();
            manager.AutoPlay.SetAutoAttack((int)TypeMode.PVEMode, true);
            manager.AutoPlay.SetAutoSkill((int)TypeMode.PVEMode, true);
            manager.AutoPlay.SetAutoMode(true);
            var handOff = DataSceneManager.Instance;
            handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, 0, 0), false, 1f, 1f, 0f);
            // The skill list holds pairs of a skill number times 100 and its level, so 100, 0 is
            // skill 1 at level 0, the first row.
            handOff.dataPlayer = new DataPlayerInGamePlay { h = heroId, l = 4, n = name, sl = [100, 0, 200, 0, 300, 0, 400, 0, 500, 0] };
            SceneLoader.LoadScene(GameplayPVEScene.Name);
        });
        output.WriteLine(path);
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open(nameof(ShooterWindowTests), HostOptions.FindContentRoot(), width, height);
}
