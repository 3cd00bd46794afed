using System.Globalization;
using System.Numerics;
using Engine.Scenes;
using Game;
using Game.App;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Save;
using Game.Tests.Net;
using Game.Tutorial.Feature;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using Game.Ui.MainMenu;
using Game.Ui.Offers;
using Game.Ui.Menu.Settings.News;
using TestSupport;

namespace Bench.Battle;

/// <summary>
/// A new player's road to stage 1-1 as the desktop program plays it, against the game's own server: the loading
/// scene to its prompt, the tap, a first hero made in the hero choice, the home screen with its start-up's windows
/// closed, FIGHT, the map's first stage and its window. <see cref="Fight"/> taps Fight, the road's last tap.
/// </summary>
internal sealed class StageRoad : IDisposable
{
    private const string Choice = "Panels/" + QKPChooseCharacterBuilder.RootName;
    private const string Home = "Panels/" + nameof(QKPMainMenu);

    private StageRoad(HeadlessGame game) => Game = game;

    public HeadlessGame Game { get; }

    /// <summary>Walks the road in a fresh host over an empty user folder, up to the stage window's Fight button.</summary>
    public static StageRoad Walk(string folder, float frameDelta, int seed)
    {
        var game = HeadlessGame.Start(frameDelta, userData: folder, seed: seed);
        var road = new StageRoad(game);
        try
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(game.Host.Resources);
            DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
            // The basic controls passed: the tap leads to the hero choice, not the tutorial battle.
            GameManager.Current.Records.SaveProfile(new DataCreatePlayer { stepsTutorialPassed = [0] });
            // The first win's lesson waits for taps that a headless run never gives: the player has had it.
            GamePrefs.Store.SetInt(TutorialController.KeyOf(BattleTutorials.WinGameName), UtilityGame.TRUE);
            SceneLoader.LoadScene(GameScenes.First);
            game.RunFrames(1);
            var loader = ObjectLifetime.FindObjectOfType<SceneLoadData>()!;
            game.RunUntil(() => loader.IsPromptShown, 240, "the tap-to-play prompt");
            ServerClient.Settle(game, "the start-up's requests");
            game.Tap(new Vector2(640f, 360f));
            game.RunUntil(() => SceneLoader.ActiveScene.Name == QKMainMenuScene.Name, 600, "the home scene");
            game.RunFrames(60);
            game.Click(Choice + "/Actions/CreateArea/Random");
            game.Click(Choice + "/Actions/CreateArea/Create");
            game.RunUntil(() => QKPanel.GetLast() is QKPMainMenu or QKPWhatsNews or QKPPackageSale, 300, "the home screen");
            game.RunFrames(60);
            while (QKPanel.GetLast() is QKPPackageSale or QKPWhatsNews)
            {
                QKPanel.GetLast()!.Close();
                game.RunFrames(20);
            }
            ServerClient.Settle(game, "the home screen's requests");
            game.Click(Home + "/" + nameof(HomeButtons.OnSelectMapClick));
            game.RunFrames(40);
            game.Click("Panels/QKPSelectMap/Maps/Map0/Stage0/Button");
            game.RunFrames(40);
            return road;
        }
        catch
        {
            road.Dispose();
            throw;
        }
    }

    /// <summary>Taps the stage window's Fight and runs until the battle scene is the active one; the frames run.</summary>
    public int Fight()
    {
        Game.Click("Panels/QKPStageInfo/Content/Window/Fight");
        return Game.RunUntil(() => SceneLoader.ActiveScene.Name == nameof(NameScene.gameplayPVEMode), 600, "the battle scene");
    }

    public void Dispose()
    {
        DeviceLanguage.Override = null;
        Game.Dispose();
    }
}
