/*
 * Starts and wins a campaign stage in the real gameplay scene. Start registers scenes and
 * resources, readies the profile, hands stage and hero to DataSceneManager, loads the scene and
 * returns its mode once the hero can be controlled. Win takes that mode and strikes enemies down
 * until the result panel is visible.
 */
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Foundation;
using Game.Save;
using Game.Ui.Framework.Panels;
using Game.Ui.Result;
using TestSupport;

namespace Game.Tests.Battle.Modes;

/// <summary>A campaign stage in its real scene with its HUD and panels, over a profile with hero 0 "Tester".</summary>
public static class CampaignScene
{
    public static ManagerPVEMode Start(HeadlessGame game, int stage = 0)
    {
        ArgumentNullException.ThrowIfNull(game);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(game.Host.Resources);
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        var profile = manager.dataPlayerCreated!;
        // The hero is created only if the profile lacks it, and is then selected by its place in
        // the profile, which need not equal its hero id.
        if (profile.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        manager.Slots.SelectPlayerStartGame(profile.IndexOfHero(0));
        var handOff = DataSceneManager.Instance;
        handOff.SaveDataPVE(new StageKey(TypeLevelMap.Normal, 0, stage), false, 1f, 1f, 0f);
        handOff.dataPlayer = new DataPlayerInGamePlay { h = 0, l = 4, n = "Sword" };
        SceneLoader.LoadScene(GameplayPVEScene.Name);
        // The mode is looked up only after a frame has run on the loaded scene.
        game.RunFrames(1);
        var mode = ObjectLifetime.FindObjectOfType<ManagerPVEMode>()!;
        game.RunUntil(() => mode.mController!.isControl, 200, "the hero's entrance to end");
        return mode;
    }

    /// <summary>Fights the stage down until the result panel shows.</summary>
    public static void Win(HeadlessGame game, ManagerPVEMode mode)
    {
        ArgumentNullException.ThrowIfNull(game);
        ArgumentNullException.ThrowIfNull(mode);
        var result = QKPanel.Get<QKControlUIPVEWinLose>();
        game.RunUntil(() =>
        {
            // Once the battle is decided the blows stop, and the remaining frames only let the
            // ending play through to the panel.
            if (!mode.isFinishGame)
            {
                PveGame.StrikeDown(mode);
            }
            return result.IsOpen && result.Root.Visible;
        }, 20000, "the stage to be won and its result shown");
    }
}
