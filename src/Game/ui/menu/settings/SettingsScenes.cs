using Engine.Rendering;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Ui.Framework.Panels;
using Game.Ui.Menu.Settings.News;

namespace Game.Ui.Menu.Settings;

/// <summary>
/// The settings panels on their own, to look at, over the saved profile (hero 0 when fresh) and the game server
/// the game runs: "News" the news panel as the main menu opens it.
/// </summary>
public static class SettingsScenes
{
    public const string NewsName = "News";

    public static void RegisterAll()
    {
        SceneLoader.Register(NewsName, _ => Build(Show.News));
    }

    private enum Show
    {
        News,
    }

    private static void Build(Show show)
    {
        new GameObject("Main Camera").AddComponent<Camera2D>();
        if (Localize.CurrentLanguage == LanguageType.Unknown)
        {
            (LanguageManager.Instance ?? throw new InvalidOperationException($"No {nameof(LanguageManager)}: its template is not registered.")).InitLanguage();
        }
        var manager = GameManager.Current;
        if (manager.dataPlayerCreated is null)
        {
            manager.LoadPlayerCreated();
        }
        var profile = manager.dataPlayerCreated!;
        if (profile.IndexOfHero(0) < 0)
        {
            manager.Slots.CreateHero(0, "Tester");
        }
        manager.Slots.SelectPlayerStartGame(profile.IndexOfHero(0));
        ServerManager.EnsureSetUp();
        new GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        new GameObject("Showcase").AddComponent<Opener>().What = show;
    }

    private sealed class Opener : Behaviour
    {
        public Show What;

        protected override void Start()
        {
            switch (What)
            {
                case Show.News:
                    QKPanel.Get<QKPWhatsNews>().OpenAtMainMenu(true);
                    break;
            }
        }
    }
}
