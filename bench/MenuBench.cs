using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Save;
using Game.Tests.App;
using Game.Tests.Save;
using TestSupport;

namespace Bench;

/// <summary>The menu benchmarks' ground: an empty menu scene with the shipped design tables, and a full profile's manager.</summary>
internal static class MenuBench
{
    public static HeadlessGame StartWithDesignTables()
    {
        var game = HeadlessGame.Start();
        SceneLoader.Register("Menu", _ => { });
        SceneLoader.LoadScene("Menu");
        game.RunFrames(1);
        ObjectDataManager.RegisterTemplate(game.Host.Resources);
        return game;
    }

    /// <summary>
    /// A game with every scene and template registered, English, a fresh profile playing hero 0, and the scene
    /// <paramref name="scene"/> registered to start the language and the panel layer, then <paramref name="dress"/>.
    /// </summary>
    public static HeadlessGame StartPanelScene(string scene, Action<GameManager>? dress = null)
    {
        var game = HeadlessGame.Start();
        Game.GameScenes.RegisterAll();
        Game.GameResources.RegisterAll(game.Host.Resources);
        Game.Foundation.DeviceLanguage.Override = System.Globalization.CultureInfo.GetCultureInfo("en-US");
        var manager = GameManager.Current;
        manager.LoadPlayerCreated();
        manager.Slots.CreateHero(0, "Tester");
        manager.Slots.SelectPlayerStartGame(0);
        SceneLoader.Register(scene, _ =>
        {
            Game.Foundation.LanguageManager.Instance!.InitLanguage();
            new GameObject(nameof(Game.Ui.Framework.Panels.QKPanel)).AddComponent<Game.Ui.Framework.Panels.QKPanel>();
            dress?.Invoke(manager);
        });
        return game;
    }

    /// <summary>A game with every scene and template registered, in English, with <paramref name="scene"/> loaded and run <paramref name="frames"/> frames.</summary>
    public static HeadlessGame LoadScene(string scene, int frames = 30)
    {
        var game = HeadlessGame.Start(frameDelta: 0.02f);
        Game.GameScenes.RegisterAll();
        Game.GameResources.RegisterAll(game.Host.Resources);
        Game.Foundation.DeviceLanguage.Override = System.Globalization.CultureInfo.GetCultureInfo("en-US");
        SceneLoader.LoadScene(scene);
        game.RunFrames(frames);
        return game;
    }

    /// <summary>A game in English on the older main menu, its stored profile signed in, two frames in.</summary>
    public static HeadlessGame StartOlderMenu()
    {
        var game = HeadlessGame.Start();
        Game.GameScenes.RegisterAll();
        Game.GameResources.RegisterAll(game.Host.Resources);
        Game.Foundation.DeviceLanguage.Override = System.Globalization.CultureInfo.GetCultureInfo("en-US");
        GameManager.Current.LoadPlayerCreated();
        Game.Ui.MainMenu.MenuProfile.Ensure();
        SceneLoader.LoadScene(Game.Ui.Older.MainMenu.OlderMainMenuScene.Name);
        game.RunFrames(2);
        return game;
    }

    /// <summary>The running game's server client, pointed at <paramref name="address"/>.</summary>
    public static Game.Net.ServerManager ConnectClient(HeadlessGame game, string address)
    {
        if (!game.Host.Resources.Exists(Game.Net.ServerManager.TemplatePath))
        {
            Game.Net.ServerManager.RegisterTemplate(game.Host.Resources);
        }
        var client = Game.Net.ServerManager.Instance ?? throw new InvalidOperationException("No game-server client.");
        client.Init(new Game.Net.NetSettings { serverAddress = address, passwordCrypt = "0123456789abcdef" });
        return client;
    }

    /// <summary>The manager over six heroes and 500 items, <paramref name="hero"/> selected with the profile's first four accessories on.</summary>
    public static GameManager FullProfile(HeadlessGame game, DataCreatePlayer profile, DataPlayer hero, Game.Foundation.IPreferenceStore? prefs = null)
    {
        var manager = new PlayerRecordsFixture(game.Host, profile, FilledRecords.Account(), hero, prefs).Manager;
        manager.dataPlayerCreated!.listPlayerCreated[0].idAccessory = [.. profile.inventoryNew.accessories.Take(4).Select(a => a.idOnInventory)];
        return manager;
    }
}
