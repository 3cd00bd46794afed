/*
 * Takes two screenshots of the winter chest page in a real window: one with its keys on show and
 * one after ten chests are opened. The test registers a one-off scene on the older main menu and
 * adds a ChestLook behaviour to it, and WindowGame then runs that scene for a set number of frames
 * before saving the picture. ChestLook drives the page by counting frames: it starts the season
 * and opens the window first, then gives the keys and asks for the opening.
 */
using System.Globalization;
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Data;
using Game.Events.Noel;
using Game.Foundation;
using Game.Net;
using Game.Tests.Ui.Older;
using Game.Ui.Events.Noel;
using Game.Ui.Older.MainMenu;
using Game.Ui.Older.Registry;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.Events.Noel;

/// <summary>The winter chest page with its keys, and the opening popup after ten chests, as a player sees them.</summary>
[Collection(SceneCollection.Name)]
public sealed class NoelChestWindowTests(ITestOutputHelper output)
{
    private const string Scene = "NoelChestLook";

    [WindowFact]
    public void TheChestPageWithItsKeysAndTheOpeningOfTenChests()
    {
        // The opening is only requested on frame 10, so that picture waits until frame 320 for the
        // popup, while the plain page needs just 60.
        foreach (var (name, open, frames) in new[] { ("NoelChestPage", false, 60), ("NoelChestOpened", true, 320) })
        {
            var path = WindowGame.Shoot(Open, 1280, 720, name, frames, host =>
            {
                GameScenes.RegisterAll();
                GameResources.RegisterAll(host.Resources);
                OlderMenuStandIns.RegisterAll(host.Resources);
                GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)LanguageType.English);
                LanguageManager.SetLanguageSelected();
                // AddComponent returns the behaviour, so its open flag is set here, before its
                // frame count can reach the steps that read it.
                SceneLoader.Register(Scene, s => OlderMainMenuScene.Build(s).GameObject.AddComponent<ChestLook>().open = open);
                SceneLoader.LoadScene(Scene);
            });
            output.WriteLine(path);
        }
    }

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Winter chest", HostOptions.FindContentRoot(), width, height);

    // Runs the season, opens the window on its chest page with twelve keys, and opens ten when asked.
    private sealed class ChestLook : Behaviour
    {
        public bool open;
        private int _frames;

        protected override void Update()
        {
            _frames++;
            if (_frames == 5)
            {
                var now = UtilityGame.CurrentTimeServerNowTimeZoneZero;
                var start = now.AddDays(-1).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
                var end = now.AddDays(3).ToString("yyyyMMddHHmmss", CultureInfo.InvariantCulture);
                // The season runs from one day ago to three days ahead, and the server's list and
                // the account's record get the same two stamps.
                ServerModuleEvent.Instance.listEventData = [new EventData { eid = (int)LimitedEventType.Noel, dt = [new EventTimeData { ts = start, te = end }] }];
                GameManager.Current.dataAccount!.dataEventNoel.timeEvent = new Game.Save.TimeEvent(start, end);
                OlderMenuClicks.Replace(TypeWindowInMainMenu.NoelEvent);
            }
            // This comes five frames after the window was asked for; with no window open by then,
            // the step is skipped and not tried again.
            if (_frames == 10 && NoelScenes.Opened is { } window)
            {
                window.EnsureStarted();
                window.controlUiTab.Focus(UiTabNoel.Chest);
                GameManager.Current.Wallet.AddResource(TypeResources.KeyItem, NoelBadges.ChestKeyId, 12, "test", "");
                var page = (TabChest)window.controlUiTab.Page(UiTabNoel.Chest)!;
                page.Refresh();
                if (open)
                {
                    // Ten of the twelve keys are meant for this request.
                    page.RequestOpenMultiChest();
                }
            }
        }
    }
}
