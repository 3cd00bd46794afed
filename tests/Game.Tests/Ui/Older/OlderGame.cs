using System.Globalization;
using Engine.Scenes;
using Engine.Ui;
using Game.App;
using Game.Foundation;
using Game.Ui.Framework;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Showcase;
using TestSupport;

namespace Game.Tests.Ui.Older;

/// <summary>
/// A headless game in the older windows' showcase with nothing open, an English system and a loaded
/// profile; a refusing window of kind <see cref="Refusing"/> is among the templates.
/// </summary>
internal sealed class OlderGame : IDisposable
{
    public const string SceneName = "OlderTest";
    public const TypeWindowInMainMenu Refusing = TypeWindowInMainMenu.Skill;

    // Longer than the windows' 0.25-s animations at 60 frames a second.
    public const int SettleFrames = 24;

    public OlderGame(float frameDelta = 1f / 60f)
    {
        Game = HeadlessGame.Start(frameDelta);
        GameScenes.RegisterAll();
        GameResources.RegisterAll(Game.Host.Resources);
        DeviceLanguage.Override = CultureInfo.GetCultureInfo("en-US");
        SceneLoader.Register(SceneName, scene =>
        {
            LanguageManager.Instance!.InitLanguage();
            Showcase = OlderWindowsScene.Build(scene, _ => { });
            Showcase.controllerPanel.allPanelMainMenuPrefabs.Add(new OlderWindowResource(Refusing, RefusingWindow.Create));
        });
        GameManager.Instance!.LoadPlayerCreated();
        SceneLoader.LoadScene(SceneName);
        Game.RunFrames(2);
    }

    public HeadlessGame Game { get; }

    public OlderWindowsShowcase Showcase { get; private set; } = null!;

    public PanelController Registry => Showcase.controllerPanel;

    public static PopupManager Popups => PopupManager.Instance;

    public void Settle() => Game.RunFrames(SettleFrames);

    /// <summary>Runs frames until the game clock reaches <paramref name="seconds"/>.</summary>
    public void RunTo(float seconds) => Game.RunUntil(() => Engine.Timing.Time.Elapsed >= seconds - 1e-4f, 100_000, $"the clock at {seconds} s");

    public void Dispose() => Game.Dispose();

    /// <summary>A window that refuses the back step until allowed, and counts what it hears.</summary>
    internal sealed class RefusingWindow : AnimatorPanel
    {
        public bool allowClose;
        public int backPresses;
        public int closes;

        public override bool CanClose => allowClose;

        public override void ProcessBackButton() => backPresses++;

        public static MainMenuBasePanel Create(UiNode layer, Transform parent)
        {
            var root = layer.AddNode(Refusing.ToString());
            var body = root.AddPanel("Body", Anchor.Center, size: new System.Numerics.Vector2(300f, 200f));
            var window = new GameObject(Refusing.ToString(), parent).AddComponent<RefusingWindow>();
            window.BindRoot(root);
            window.BindPanel(new UIAniamtionOnOff(new PanelAnimation(body)));
            return window;
        }

        protected override void OnClose()
        {
            closes++;
            base.OnClose();
        }
    }
}
