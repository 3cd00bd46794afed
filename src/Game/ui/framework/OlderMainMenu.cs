using Game.Foundation.Scenes;

namespace Game.Ui.Framework;

/// <summary>
/// What the shared popups need of the older main-menu scene: whether it is the active scene, and its
/// loading overlay, which that scene provides as a component (<see cref="IMainMenuLoading"/>).
/// </summary>
public static class OlderMainMenu
{
    public const string SceneName = nameof(NameScene.mainMenu);

    public static bool IsLoadedSceneMainMenu => SceneLoader.ActiveScene.Name == SceneName;

    public static void TurnOnLoading()
    {
        var overlay = ObjectLifetime.FindObjectOfType<IMainMenuLoading>();
        if (overlay is null)
        {
            Log.Warning("ui", "The main menu has no loading overlay to show.");
            return;
        }
        overlay.TurnOnLoading();
    }
}
