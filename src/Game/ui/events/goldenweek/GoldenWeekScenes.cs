using Game.Ui.Framework;
using Game.Ui.MainMenu;

namespace Game.Ui.Events.GoldenWeek;

/// <summary>"GoldenWeek": the home screen with the golden week's panel open over it.</summary>
public static class GoldenWeekScenes
{
    public const string Name = "GoldenWeek";

    /// <summary>The home screen's start-up settles first (server time, the week's start).</summary>
    public const int WaitFrames = 90;

    public static void Register() => SceneLoader.Register(Name, scene =>
    {
        QKMainMenuScene.Build(scene);
        new GameObject(nameof(GoldenWeekScenes)).AddComponent<Opener>();
    });

    private sealed class Opener : Behaviour
    {
        private int _frames;

        protected override void Update()
        {
            if (++_frames != WaitFrames)
            {
                return;
            }
            PopupManager.Instance.CloseAllPopups();
            QKPMainMenu.OpenGoldenWeek();
        }
    }
}
