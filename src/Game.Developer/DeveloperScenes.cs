using Engine.Scenes;
using Game.Battle.Modes.Training;
using Game.Foundation;
using Game.Ui.MainMenu;

namespace Game.Developer;

/// <summary>
/// The developer scenes: "CheatPopup" (a test build's home with the cheat popup open), "TestServer" (the server
/// console) and "CheatAccessory" (the item pickers).
/// </summary>
public static class DeveloperScenes
{
    public const string CheatPopupName = "CheatPopup";

    public static void RegisterAll()
    {
        SceneLoader.Register(CheatPopupName, scene =>
        {
            UtilityGame.IS_TEST = true;
            QKMainMenuScene.Build(scene);
            new GameObject("OpenCheatPopup").AddComponent<OpenOnce>();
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
