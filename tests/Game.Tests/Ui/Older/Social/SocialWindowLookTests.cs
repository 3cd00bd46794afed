/*
 * Puts three community screens into a chosen state in a real window and takes a shot of each,
 * without checking the picture itself. Shoot loads the scene and adds a Driver that outlives scene
 * changes. The Driver asks its Step on each update whether the screen is ready, waits a little,
 * and then runs the step's action once. The path of each picture goes to the test output.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Services.Platform.Social;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using Game.Ui.Older.Social;
using Game.Ui.Older.Social.Community;
using Game.Ui.Older.Social.Friends;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Older.Social;

/// <summary>The community windows in the window: marks and a spent share, the friends list signed in, and the pending reward's offer over the menu.</summary>
[Collection(SceneCollection.Name)]
public sealed class SocialWindowLookTests(ITestOutputHelper output)
{
    [WindowFact]
    public void TheCommunityWindowsInTheWindow()
    {
        Shoot("social-marks", OlderAccountScenes.SocialWindow, new Step(
            static () => Window<ControlUIFacebook>(TypeWindowInMainMenu.Facebook) is { IsOpened: true },
            static () =>
            {
                // Five shares use up the day, so the share row is shown in its spent state.
                GameManager.Current.Counter.AddShareNumber(5);
                // Grants the rewards directly, past the pending offer, so that no popup covers the
                // marks.
                FBManager.Instance!.LikeReward();
                FBManager.Instance.JoinGroupReward();
                // The window does not follow the counter by itself, so it has to be told to read
                // the new state again.
                Window<ControlUIFacebook>(TypeWindowInMainMenu.Facebook)!.UpdateView();
            }));
        Shoot("friends-signed-in", OlderAccountScenes.FriendsLeaderboard, new Step(
            static () => Window<ControlUIFriendsLeaderBoard>(TypeWindowInMainMenu.FriendsLeaderboard) is { IsOpened: true },
            static () =>
            {
                // The count and the list are set apart from each other: 12 friends in all, of whom
                // four have names to show.
                var network = new FakeSocialNetwork { FriendCount = 12 };
                network.Friends.AddRange([("Ana", "1"), ("Bo", "2"), ("Cyra", "3"), ("Dov", "4")]);
                // The fake has to be in place before LoginFB, which signs in through whatever
                // network the manager holds.
                FBManager.Instance!.Facade = network;
                Window<ControlUIFriendsLeaderBoard>(TypeWindowInMainMenu.FriendsLeaderboard)!.LoginFB();
            }));
        Shoot("social-pending-offer", OlderMainMenuScene.Name, new Step(
            static () => SceneMainMenu.controls is not null && FBManager.Instance is not null,
            static () =>
            {
                // The like becomes pending only if the page is reported as opened; without this
                // the check two lines on would have nothing to offer.
                FBManager.Instance!.OpenLink = static _ => true;
                FBManager.Instance.LikeFB();
                // Called directly, in place of the focus going away and coming back.
                FBManager.Instance.CheckReceive();
            }));
    }

    /// <summary>
    /// Gives null until the menu's controls exist, so the Due tests can ask from the first frame
    /// and simply get no.
    /// </summary>
    private static T? Window<T>(TypeWindowInMainMenu kind) where T : MainMenuBasePanel =>
        SceneMainMenu.controls?.controlsUI.Window<T>(kind);

    private void Shoot(string name, string scene, Step step)
    {
        var path = WindowGame.Shoot(Open, 1280, 720, name, 200, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            SceneLoader.LoadScene(scene);
            var driver = new GameObject("Driver").AddComponent<Driver>();
            // The driver must not belong to the loaded scene, or a scene change would destroy it
            // before its step had run.
            ObjectLifetime.DontDestroyOnLoad(driver.GameObject);
            driver.Step = step;
        });
        output.WriteLine(path);
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Community", HostOptions.FindContentRoot(), width, height);

    /// <summary>
    /// Due is asked again and again, so it should only look; Run is called a single time and may
    /// change the game.
    /// </summary>
    private sealed record Step(Func<bool> Due, Action Run);

    // Runs the step once it is due and the screen has settled a moment.
    private sealed class Driver : Behaviour
    {
        /// <summary>
        /// Counts the updates in which the step was due. It is not set back when Due turns false,
        /// so those updates need not follow one another.
        /// </summary>
        private int _ready;

        public Step? Step { get; set; }

        protected override void Update()
        {
            // The order matters: the count grows only once a step exists and is due, so the step
            // runs on the 30th such update and not 30 updates after the start.
            if (Step is null || !Step.Due() || ++_ready < 30)
            {
                return;
            }
            var step = Step;
            // Cleared before the step runs, so that it cannot run again on the next update, even
            // if it throws.
            Step = null;
            // A fresh start asks for a language over everything.
            Game.Ui.Framework.PopupManager.Instance?.ClosePopup(Game.Ui.Framework.PopupType.Language);
            step.Run();
        }
    }
}
