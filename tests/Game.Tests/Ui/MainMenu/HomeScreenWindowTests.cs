/*
 * Takes pictures of the home screen and of the panels and notices above it in a real window, for a
 * person to look at; the tests assert nothing about the picture. Shoot hands WindowGame a setup
 * callback that registers a scene of its own and loads it. That scene prepares the player, builds
 * the menu and adds an AtFrame component holding the action picked by name. AtFrame runs the
 * action after the menu has had some frames to come up, and the picture's path goes to the test
 * output.
 */
using Engine.Hosting;
using Engine.Raylib;
using Engine.Scenes;
using Game.App;
using Game.Foundation;
using Game.Net;
using Game.Ui.MainMenu;
using TestSupport;
using Xunit;
using Xunit.Abstractions;

namespace Game.Tests.Ui.MainMenu;

[Collection(SceneCollection.Name)]
public sealed class HomeScreenWindowTests(ITestOutputHelper output)
{
    /// <summary>
    /// Registered by Shoot under its own name, so that hero, pet and language can be set before the
    /// menu is built inside it.
    /// </summary>
    private const string Scene = "HomeScreenShot";

    /// <summary>
    /// What selects the action in Shoot's switch; "hero" has no case there, so it shows the plain
    /// home screen. A HeroId other than 0 adds that hero and plays it. Both go into the picture's
    /// name: ("hero", 1920, 1080, 3) becomes "home-hero-hero3".
    /// </summary>
    private static readonly (string What, int Width, int Height, int HeroId)[] _shots =
    [
        ("hero", 1280, 720, 0), ("hero", 1920, 1080, 3), ("quit", 1280, 720, 0), ("notice", 1920, 1080, 1), ("language", 1280, 720, 0),
        ("heroes", 1280, 720, 0), ("heroes", 1920, 1080, 3), ("disconnect", 1280, 720, 0), ("maintain", 1920, 1080, 0),
        ("backup-conflict", 1280, 720, 0), ("upgrade", 1280, 720, 0),
    ];

    [WindowFact]
    public void TheHomeScreenInTheWindow()
    {
        foreach (var (what, width, height, heroId) in _shots)
        {
            Shoot(what, width, height, heroId);
        }
    }

    // The screens the long Russian and Vietnamese labels must fit, at both window sizes.
    [WindowFact]
    public void TheHeroesUpgradeCreditsStaminaAndModeScreensInEnglishRussianAndVietnamese()
    {
        // Three languages, six screens and two sizes make 36 calls of Shoot, so a screen added
        // here costs six more.
        foreach (var language in new[] { LanguageType.English, LanguageType.Russian, LanguageType.Vietnamese })
        {
            foreach (var what in new[] { "offers", "heroes", "upgrade", "credits", "stamina", "modes" })
            {
                foreach (var (width, height) in new[] { (1280, 720), (1920, 1080) })
                {
                    Shoot(what, width, height, 0, language, "b114-" + what + "-" + language, clearFirst: true);
                }
            }
        }
    }

    // The longest messages of the backup and the accessory craft, in the languages with the longest texts.
    [WindowFact]
    public void TheBackupAndCraftMessagesInRussianAndVietnamese()
    {
        foreach (var language in new[] { LanguageType.Russian, LanguageType.Vietnamese })
        {
            foreach (var what in new[] { "backup-conflict", "backup-login", "craft-random", "craft-accessory" })
            {
                Shoot(what, 1280, 720, 0, language, "h114-" + what + "-" + language, clearFirst: true);
            }
        }
    }

    /// <summary>
    /// Puts a text straight into the shared popup, with one confirm button that has no action, so a
    /// message can be judged without playing through the situation that leads to it.
    /// </summary>
    private static void Message(string text) =>
        Game.Ui.Framework.Panels.QKPanel.Get<Game.Ui.Framework.Panels.QKPPopup>().InitAndOpen(Game.Ui.Framework.Panels.QKPPopup.HeaderKey, text,
            new Game.Ui.Framework.Panels.ButtonData(Localize.GetLocalizedString("confirm"), null));

    /// <summary>
    /// Sets up and takes one picture. The order matters: scenes, resources and language come first,
    /// because the scene callback builds the menu from them, and the scene must be registered
    /// before LoadScene asks for it by name.
    /// </summary>
    private void Shoot(string what, int width, int height, int heroId, LanguageType language = LanguageType.English, string? name = null,
        bool clearFirst = false)
    {
        var path = WindowGame.Shoot(Open, width, height, name ?? "home-" + what + "-hero" + heroId, 90, host =>
        {
            GameScenes.RegisterAll();
            GameResources.RegisterAll(host.Resources);
            GamePrefs.Store.SetInt(LanguageManager.KeySelectedLanguage, (int)language);
            LanguageManager.SetLanguageSelected();
            SceneLoader.Register(Scene, scene =>
            {
                var game = GameManager.Current;
                game.LoadPlayerCreated();
                QKMainMenuScene.RegisterResources(host.Resources);
                if (heroId != 0)
                {
                    game.Slots.CreateHero(heroId, "Rin");
                    // Selects the last created hero, which relies on CreateHero adding to the end
                    // of the list: with two heroes the index is 1.
                    game.Slots.SelectPlayerStartGame(game.dataPlayerCreated!.listPlayerCreated.Count - 1);
                    // The hero last played, so the hero choice loads it and closes as on any return.
                    game.dataPlayerCreated.curHeroPlay = heroId;
                }
                // The player record has to be in place here, because the next line writes the
                // active pet into it and Build then makes the home screen from it.
                MenuProfile.Ensure();
                game.currentDataPlayer!.activePetSupportId = 1;
                QKMainMenuScene.Build(scene);
                // The component's fields are filled right after it is added, long before its
                // counter reaches the frame at which it reads them.
                var shot = new GameObject("Shot").AddComponent<AtFrame>();
                // No game server answers in the window: its notice is closed so the screen itself shows.
                shot.ClearFirst = clearFirst;
                // The action is only chosen here. It runs later from AtFrame, when the panels it
                // asks for have been built.
                shot.Run = what switch
                {
                    "quit" => () => PressBack(),
                    "notice" => () =>
                    {
                        // The arena is marked as playable, so its unlock notice is due when the
                        // notice chain is started on the next line.
                        MenuSeams.Current.ModeUnlocks = new MainMenuGame.FakeModes { CanPlayPVPMode = true };
                        QKPMainMenu.TryOpenSalesPopups();
                    }
                    ,
                    "language" => () => LanguageManager.OpenSelectLanguagePopup!(null),
                    "heroes" => HomeButtons.OnChooseCharacterClick,
                    "upgrade" => HomeButtons.OnUpgradeClick,
                    "credits" => Game.Ui.Menu.Settings.Panel.QKPSetting.OnClickCredit,
                    "stamina" => HomeButtons.OpenPanelShopStamina,
                    "modes" => HomeButtons.OnChallangeModeClick,
                    "offers" => ShowEveryOffer,
                    "disconnect" => () => ServerCode(ErrorCode.Disconnect),
                    "maintain" => () => ServerCode(ErrorCode.Maintain),
                    "backup-conflict" => () => BackupRequests.ShowConflict("20260301101500"),
                    "backup-login" => () => Message(Localize.GetLocalizedString(Game.Services.Backup.SaveCloudManager.LoginRequiredKey)),
                    "craft-random" => () => Message(MessageTexts.CraftFragmentAccessoryRandom(21, UtilityGame.GetLocalizeRarity(3))),
                    "craft-accessory" => () => Message(MessageTexts.CraftFragmentAccessory(1, "Amulet of the Long Winter Night")),
                    _ => null,
                };
            });
            SceneLoader.LoadScene(Scene);
        });
        output.WriteLine(path);
    }

    /// <summary>
    /// The pictures run in a scene with another name, so the current scene is set to the main menu
    /// by hand before the error code is handed to the server manager.
    /// </summary>
    private static void ServerCode(int code)
    {
        Game.Foundation.Scenes.SceneManager.Instance!.CurrentScene = Game.Foundation.Scenes.NameScene.QKMainMenu;
        ServerManager.Instance!.GetErrorCode(code);
    }

    // Every offer button at once, as on a day when every kind of offer runs: none may cover the hero or the money bars.
    private static void ShowEveryOffer()
    {
        // Visible is set directly, past whatever normally decides which offers run. Squad is
        // switched on separately, in addition to the buttons the loop reaches.
        var offers = Game.Ui.Framework.Panels.QKPanel.Get<QKPMainMenu>().Offers;
        foreach (var (_, button, _) in offers.Buttons)
        {
            button.Visible = true;
        }
        offers.Squad.Visible = true;
    }

    private static void PressBack() => Game.Ui.Framework.Panels.QKPanel.Get<QKPMainMenu>().EscapeClick();

    private static RaylibPlatform? Open(int width, int height) => RaylibPlatform.Open("Home screen", HostOptions.FindContentRoot(), width, height);

    /// <summary>
    /// Runs one action a fixed number of frames after the scene starts. Run may be null, and then
    /// the screen is left as it is.
    /// </summary>
    private sealed class AtFrame : Behaviour
    {
        private int _frames;

        public Action? Run;

        public bool ClearFirst;

        protected override void Update()
        {
            // The counter rises before the comparison, so this is the 45th Update, and testing for
            // equality keeps the action from repeating on the following frames.
            if (++_frames == 45)
            {
                // Clearing has to come before Run, because afterwards it would also close the
                // panel that Run has just opened.
                if (ClearFirst)
                {
                    Game.Ui.Framework.Panels.QKPanel.CloseAllButMainMenu();
                }
                Run?.Invoke();
            }
        }
    }
}
