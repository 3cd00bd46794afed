using System.Globalization;
using BenchmarkDotNet.Attributes;
using Engine.Scenes;
using Game;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Showcase;
using TestSupport;

namespace Bench;

/// <summary>The older menu's hot paths: asking the registry for a loaded window, and opening the shared notification.</summary>
[MemoryDiagnoser]
public class OlderPopupBenchmarks
{
    private readonly Action _yes = () => { };
    private HeadlessGame _game = null!;
    private PanelController _registry = null!;
    private PopupManager _popups = null!;

    [GlobalSetup]
    public void Setup()
    {
        _game = HeadlessGame.Start(contentRoot: RepositoryContent());
        GameScenes.RegisterAll();
        GameResources.RegisterAll(_game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.Register("OlderBench", scene =>
        {
            LanguageManager.Instance!.InitLanguage();
            _registry = OlderWindowsScene.Build(scene, _ => { }).controllerPanel;
        });
        SceneLoader.LoadScene("OlderBench");
        _game.RunFrames(2);
        _popups = PopupManager.Instance;
        // Warm-up: the window is loaded and the notification built once.
        _registry.OpenPopupAndKeepParent(TypeWindowInMainMenu.Mode);
        OpenAndClose();
    }

    [GlobalCleanup]
    public void Cleanup() => _game.Dispose();

    [Benchmark]
    public MainMenuBasePanel? GetPanelPopupOfALoadedWindow() => _registry.GetPanelPopup(TypeWindowInMainMenu.Mode);

    [Benchmark]
    public void OpenNotification()
    {
        _popups.OpenNotification("notification_skip_pve", _yes);
        _popups.CloseNotificationPopUp(isImidiate: true);
    }

    private void OpenAndClose() => OpenNotification();

    // The build output may hold a partial copy of content/ (the server's settings); the texts live in the repository's.
    private static string RepositoryContent()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            var content = Path.Combine(dir.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "Localization")))
            {
                return content;
            }
        }
        return Engine.Hosting.HostOptions.FindContentRoot();
    }
}
