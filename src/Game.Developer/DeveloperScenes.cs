using Engine.Scenes;
using Game.Battle.Modes.Training;
using Game.Foundation;
using Game.Ui.MainMenu;

namespace Game.Developer;

/// <summary>
/// The developer scenes: "CheatPopup" (a test build's home with the cheat popup open), "TestServer" (the server
/// console), "CheatAccessory" (the item pickers) and "InventoryCheat" (a test build's inventory on its developer page).
/// </summary>
public static class DeveloperScenes
{
    public const string CheatPopupName = "CheatPopup";
    public const string InventoryCheatName = "InventoryCheat";

    public static void RegisterAll()
    {
        SceneLoader.Register(CheatPopupName, scene =>
        {
            UtilityGame.IS_TEST = true;
            QKMainMenuScene.Build(scene);
            new GameObject("OpenCheatPopup").AddComponent<OpenOnce>();
        });
        SceneLoader.Register(InventoryCheatName, _ =>
        {
            UtilityGame.IS_TEST = true;
            Game.Ui.Inventory.InventoryScenes.Build(Game.Ui.Framework.Goto.InventoryTypeTab.Cheat, false);
        });
        Console.TestServerScene.RegisterAll();
        Accessories.CheatAccessoryScene.RegisterAll();
    }

    // The home opens its own panels on its first frame; the popup goes over them.
    private sealed class OpenOnce : Behaviour
    {
        protected override void Update()
        {
            CheatManager.OpenPopupCheat();
            Enabled = false;
        }
    }
}
