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

    /// <summary>The manager over six heroes and 500 items, <paramref name="hero"/> selected with the profile's first four accessories on.</summary>
    public static GameManager FullProfile(HeadlessGame game, DataCreatePlayer profile, DataPlayer hero, Game.Foundation.IPreferenceStore? prefs = null)
    {
        var manager = new PlayerRecordsFixture(game.Host, profile, FilledRecords.Account(), hero, prefs).Manager;
        manager.dataPlayerCreated!.listPlayerCreated[0].idAccessory = [.. profile.inventoryNew.accessories.Take(4).Select(a => a.idOnInventory)];
        return manager;
    }
}
