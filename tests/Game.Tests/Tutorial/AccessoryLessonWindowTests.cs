/*
 * Plays the older menu's accessory lessons in a real window, with a game server running in the
 * same process. The setup callback prepares the profile and loads the menu scene, then adds a
 * Follower that acts from its Update while WindowGame.Shoot runs the frames. The follower notes
 * the steps it taps and the accessory the hero ends up wearing, and the test reads both after the
 * window is done.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Tests.Net;
using Game.Tutorial;
using Game.Tutorial.Feature;
using Game.Ui.MainMenu;
using Game.Ui.Menu.Settings;
using Game.Ui.Older.MainMenu;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Tutorial;

/// <summary>The older menu's accessory lessons followed in the window to their end, where the hero wears the crafted charm.</summary>
[Collection(SceneCollection.Name)]
public sealed class AccessoryLessonWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// The follower acts at most once in 30 updates, so 2400 frames leave room for about 80 taps,
    /// against the nine steps of the chain.
    /// </summary>
    private const int Frames = 2400;

    [WindowFact]
    public void TheLessonsEndWithTheCharmWornInTheWindow()
    {
        using var server = InProcessServer.Start();
        Follower? follower = null;
        var path = WindowGame.Shoot(Open, 1280, 720, "lesson-charm-worn", Frames, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            // The template is registered only when the content does not already provide it.
            if (!host.Resources.Exists(ServerManager.TemplatePath))
            {
                ServerManager.RegisterTemplate(host.Resources);
            }
            ServerManager.Instance!.Init(new NetSettings { serverAddress = server.Server.BaseAddress, passwordCrypt = ServerClient.Cipher });
            var game = GameManager.Current;
            // The profile is loaded and filled before the menu scene loads, so the menu finds the
            // accessories open and the materials held when it decides which lesson to show.
            game.LoadPlayerCreated();
            MenuProfile.Ensure();
            AccessoryLessonState.Prepare(game);
            QKPTutorial.SkipTutorials = false;
            SceneLoader.LoadScene(OlderMainMenuScene.Name);
            follower = new GameObject("Follower").AddComponent<Follower>();
            // Keeps the follower, and the steps it has noted, alive across scene loads.
            ObjectLifetime.DontDestroyOnLoad(follower.GameObject);
        });
        output.WriteLine(path);
        Assert.NotNull(follower);
        Assert.Contains("Equip1", follower.Steps);
        Assert.Equal(AccessoryLessonState.Charm, follower.Worn);
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Accessory lessons", HostOptions.FindContentRoot(), width, height);

    // Taps each step's hole once it has settled, as the player would; another lesson that ends in its window has it closed.
    private sealed class Follower : Behaviour
    {
        private const int SettleFrames = 30;
        private int _quiet;

        public List<string> Steps { get; } = [];

        public int Worn { get; private set; } = -1;

        protected override void Update()
        {
            // Equip1 ends the chain, so nothing more is tapped. What the hero wears is read again
            // on later updates, because the tap may take effect after the frame it was made in.
            if (Steps.Contains("Equip1"))
            {
                var hero = GameManager.Current.Slots.GetCurrDataPlayerCreated();
                // A slot holds an inventory id, negative when empty, and not the accessory's own
                // id. With slots -1 and 7, item 7 is looked up and its idItem is what can be
                // compared with Charm.
                var id = hero?.IdAccessory.Find(static i => i >= 0) ?? -1;
                Worn = id >= 0 ? GameManager.Current.Wallet.GetItemByIdOnInventory(TypeResources.Accessory, id)?.idItem ?? -1 : -1;
                return;
            }
            // The counter rises even while there is no menu, and the 30th quiet update is the
            // first that may act. Acting sets it back to 0.
            if (++_quiet < SettleFrames || SceneMainMenu.controls is not { } menu)
            {
                return;
            }
            if (ObjectLifetime.FindObjectOfType<ControlUISelectLanguage>() is { IsShown: true } language)
            {
                // A fresh window profile asks the language first; the player keeps the ticked one.
                _quiet = 0;
                language.SetLanguage(LanguageManager.Instance!.selectedLanguage);
            }
            else if (QKTutorialUIMananger.Live is { isShow: true, isShowComplete: true } overlay)
            {
                _quiet = 0;
                // The step is noted before the click, since the click can move the overlay on to
                // the next one.
                Steps.Add(overlay.step);
                overlay.View.ClickButton.Click();
            }
            else if (_quiet > 3 * SettleFrames && Steps.Count > 0 && !AccessoryLessonState.Chain.Contains(Steps[^1]))
            {
                // Reached after more than 90 quiet updates when the last step tapped is outside
                // the chain. Steps of the chain are left alone, as closing their window would
                // break off the lesson being followed.
                _quiet = 0;
                menu.controlsUI.controllerPanel.CloseToNonePopup();
            }
        }
    }
}
