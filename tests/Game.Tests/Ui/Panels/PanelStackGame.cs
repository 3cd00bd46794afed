using System.Globalization;
using Engine.Input;
using Engine.Scenes;
using Game.Foundation;
using Game.Ui.Framework.Panels;
using TestSupport;

namespace Game.Tests.Ui.Panels;

/// <summary>A headless game whose scene holds only the panel stack, with the test panels registered.</summary>
internal sealed class PanelStackGame : IDisposable
{
    public const string SceneName = "PanelStackTest";

    // Longer than the 0.3-s animations at 60 frames a second.
    public const int AnimFrames = 24;

    public PanelStackGame(string userData)
    {
        Game = HeadlessGame.Start(userData: userData);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        TestPanels.RegisterAll(Game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.Register(SceneName, scene =>
        {
            LanguageManager.Instance!.InitLanguage(); // the device's language, as start-up sets it
            new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        });
        SceneLoader.LoadScene(SceneName);
        Game.RunFrames(2);
    }

    public HeadlessGame Game { get; }

    public const string PopupButtons = "Panels/QKPPopup/Content/Window/Buttons/";

    public static IReadOnlyList<Type> Stack => QKPanel.stackPanel;

    /// <summary>Gets the panel, opens it and lets its animation finish.</summary>
    public T Open<T>(bool isKeepParent = false) where T : QKBasePanel
    {
        var panel = QKPanel.Get<T>();
        panel.Open(isKeepParent);
        Settle();
        return panel;
    }

    public void Settle() => Game.RunFrames(AnimFrames);

    public void PressBack()
    {
        Game.Host.InputState.SetKey(Key.Escape, true);
        Game.RunFrames(1);
        Game.Host.InputState.SetKey(Key.Escape, false);
        Game.RunFrames(1);
    }

    public static bool IsOn(QKBasePanel panel) => panel.GameObject.ActiveSelf && panel.Root.Visible && panel.Root.Alpha > 0f;

    public void Dispose() => Game.Dispose();
}
