using System.Globalization;
using Engine.Scenes;
using Engine.Ui.Widgets;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Menu.Settings;
using TestSupport;

namespace Game.Tests.Ui;

/// <summary>
/// A headless game with every scene and template of the game, an English system, and a stand-in for the
/// older main menu (the language popup over an empty menu whose loading overlay only counts).
/// </summary>
internal sealed class PopupGame : IDisposable
{
    public const string Popup = ControlUISelectLanguageBuilder.RootName;
    public const string Notification = global::Game.Ui.Older.Popups.ControlUINotificationBuilder.RootName;

    public PopupGame(string scene, string userData)
    {
        Game = HeadlessGame.Start(userData: userData);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.Register(OlderMainMenu.SceneName, _ =>
        {
            // Counted inside the scene's builder, so the number rises each time the menu scene is
            // built, not when it is registered.
            MenuBuilds++;
            new GameObject(nameof(PopupManager)).AddComponent<PopupManager>();
            var menu = new GameObject("Menu");
            menu.AddComponent<LanguageSelectOpener>();
            // The callback is attached once the component exists; until then TurnOnLoading does
            // nothing, because the field is still null.
            menu.AddComponent<CountingOverlay>().TurnedOn = () => LoadingOverlays++;
        });
        SceneLoader.LoadScene(scene);
        Game.RunFrames(2);
    }

    public HeadlessGame Game { get; }

    public int MenuBuilds { get; private set; }

    public int LoadingOverlays { get; private set; }

    /// <summary>
    /// The enum name serves as the node name, so a flag's path can be built from the language
    /// alone.
    /// </summary>
    public static string Flag(LanguageType language) => $"{Popup}/Panel/Flags/{language}";

    public Button FlagButton(LanguageType language) => (Button)Game.Node(Flag(language));

    public bool IsTicked(LanguageType language) => Game.IsShown(Flag(language) + "/Tick");

    public string Title => ((Label)Game.Node(Popup + "/Panel/Title")).Text;

    public void Dispose() => Game.Dispose();

    /// <summary>
    /// Takes the place of the menu's loading overlay through its interface and shows nothing, only
    /// passing each call on.
    /// </summary>
    private sealed class CountingOverlay : Behaviour, IMainMenuLoading
    {
        public Action? TurnedOn;

        public void TurnOnLoading() => TurnedOn?.Invoke();
    }
}
