/*
 * Runs campaign stages in a real window and writes the path returned by WindowGame.Shoot to the
 * test output; the tests make no assertions of their own. The map tests go through the private
 * Shoot, which loads the showcase scene, while the autoplay test prepares its switches and loads
 * the gameplay scene itself. Both pass Open to create the window and a callback that sets the game
 * up.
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

namespace Game.Tests.Battle.Modes;

[Collection(SceneCollection.Name)]
public sealed class CampaignWindowTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheFirstStageMidWaveInTheWindow() => Shoot(0, 700);

    [WindowFact]
    public void AnIceStageMidWaveInTheWindow() => Shoot(2, 700);

    [WindowFact]
    public void AWindStageMidWaveInTheWindow() => Shoot(3, 900);

    // The stage as the road opens it: the scene's own HUD, the hero's bot switched on by the saved auto switches.
    [WindowFact]
    public void TheFirstStageOnAutoplayWithItsHudInTheWindow()
    {
        var path = WindowGame.Shoot(Open, 1280, 720, "campaign-autoplay-hud", 200, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            var manager = GameManager.Current;
            manager.LoadPlayerCreated();
            // The attack and skill switches are stored per mode, so they are set for PVEMode, and
            // all three are on before the scene loads.
            manager.AutoPlay.SetAutoAttack((int)TypeMode.PVEMode, true);
            manager.AutoPlay.SetAutoSkill((int)TypeMode.PVEMode, true);
            manager.AutoPlay.SetAutoMode(true);
            var handOff = DataSceneManager.Instance;
            handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, 0, 0), false, 1f, 1f, 0f);
            handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
            SceneLoader.LoadScene(GameplayPVEScene.Name);
        });
        output.WriteLine(path);
    }

    /// <summary>
    /// The map goes into both the stage key and the shot's name, so map 2 gives campaign-map2 and
    /// no two maps share a name.
    /// </summary>
    private void Shoot(int map, int frames)
    {
        var path = WindowGame.Shoot(Open, 1280, 720, "campaign-map" + map, frames, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            GameManager.Current.LoadPlayerCreated();
            var handOff = DataSceneManager.Instance;
            handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, map, 1), false, 1f, 1f, 0f);
            handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
            SceneLoader.LoadScene(CampaignWaveShowcase.SceneName);
        });
        output.WriteLine(path);
    }

    /// <summary>
    /// This is passed to WindowGame.Shoot as a delegate, so its parameters and nullable result must
    /// keep matching what Shoot expects.
    /// </summary>
    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Campaign", HostOptions.FindContentRoot(), width, height);
}
