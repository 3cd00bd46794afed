/*
 * Hands reply codes directly to the client's GetErrorCode in a running main menu and checks the
 * popup, the marks on the profile and heroes, and the records written. The theory crosses three
 * scenes with seven codes; the scene is just a value set on the SceneManager, so the menu exists
 * in all the cases and any difference comes from that value. ThreeHeroes supplies the heroes whose
 * ratings the cheating code resets. A separate test checks that the reaction's message keys have
 * text in the language files.
 */
using DataBuild;
using Engine.Serialization;
using Game.App;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Save;
using Game.Tests.Ui.MainMenu;
using Game.Ui.Framework.Panels;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>The home screen's reaction to reply codes: popups, the ban and rename marks, and nothing anywhere else.</summary>
[Collection(SceneCollection.Name)]
public sealed class ErrorCodeReactionTests
{
    /// <summary>
    /// Must differ from ErrorCodeReaction.CheatedElo, or the 405 case could not tell a reset rating
    /// from an untouched one.
    /// </summary>
    private const int Elo = 1234;

    /// <summary>
    /// Three scenes times seven codes give 21 cases. The codes are strings because two of them name
    /// a sequence, such as "406 thrice", rather than one number.
    /// </summary>
    public static TheoryData<NameScene, string> Cases()
    {
        var cases = new TheoryData<NameScene, string>();
        foreach (var scene in new[] { NameScene.QKMainMenu, NameScene.gameplayPVPMode, NameScene.mainMenu })
        {
            foreach (var code in new[] { "200 after 401", "401", "402", "405", "406 thrice", "999", "80008" })
            {
                cases.Add(scene, code);
            }
        }
        return cases;
    }

    [Theory, MemberData(nameof(Cases))]
    public void ACodeHasItsReactionOnlyInTheHomeScreen(NameScene scene, string code)
    {
        using var folder = TempFolder.Create();
        // From noon: the arena's week cannot end during the run and close the arena by itself.
        using var menu = new MainMenuGame(folder.Path, ThreeHeroes, clock: ManualClock.FollowingTheDevicesNoon());
        menu.Settle();
        SceneManager.Instance!.CurrentScene = scene;
        var client = ServerManager.Instance!;
        var fetches = 0;
        // Replaces the arena's fetch with a counter, so the test sees whether a reload was asked
        // for.
        client.ArenaWindowFetch = () => fetches++;
        var arena = ArenaWindow.Current;
        var game = GameManager.Current;
        var profile = game.dataPlayerCreated!;
        var home = scene == NameScene.QKMainMenu;

        switch (code)
        {
            case "200 after 401":
                // Maintenance is switched on by hand, so that a success has something to clear: at
                // home the pair becomes (1, false), elsewhere it stays (0, true).
                arena.isMaintain = true;
                client.GetErrorCode(ErrorCode.Success);
                Assert.Equal((home ? 1 : 0, !home), (fetches, arena.isMaintain));
                break;
            case "401":
                client.GetErrorCode(ErrorCode.Maintain);
                Assert.Equal(home, arena.isMaintain);
                break;
            case "405":
                client.GetErrorCode(ErrorCode.Cheated);
                menu.Settle(); // the profile's write is debounced
                var reset = home ? ErrorCodeReaction.CheatedElo : Elo;
                // Assert.All passes on an empty list, so the count is pinned before the heroes are
                // checked.
                Assert.Equal(3, profile.listPlayerCreated.Count);
                Assert.All(profile.listPlayerCreated, s => Assert.Equal((reset, reset), (s.dataPlayer!.EloWeek, s.dataPlayer.EloLifeTime)));
                if (home)
                {
                    Assert.All(profile.listPlayerCreated, s => Assert.Equal(reset, game.Records.LoadPlayer(s.indexCreate).Record!.EloLifeTime));
                }
                Assert.Equal(home, profile.isCheated);
                Assert.Equal(home, game.Records.LoadProfile().Record!.isCheated);
                break;
            case "406 thrice":
                // The state is noted after each code because the third one matters: at home the
                // first two only raise the counter, and the third also marks the profile as
                // cheated.
                var marks = new List<(bool, int, bool)>();
                for (var i = 0; i < 3; i++)
                {
                    client.GetErrorCode(ErrorCode.Change_Name);
                    marks.Add((game.currentDataPlayer!.isRequireChangeName, game.currentDataPlayer.numberRequireChangeName, profile.isCheated));
                }
                menu.Settle();
                Assert.Equal(home ? [(true, 1, false), (true, 2, false), (true, 3, true)] : [(false, 0, false), (false, 0, false), (false, 0, false)], marks);
                var stored = game.Records.LoadPlayer(game.selectedSlotId).Record!;
                Assert.Equal((home, home ? 3 : 0), (stored.isRequireChangeName, stored.numberRequireChangeName));
                Assert.Equal(home, game.Records.LoadProfile().Record!.isCheated);
                break;
            default:
                // Takes 402, 999 and 80008, which are checked by their popup alone; 402 expects
                // none in any scene.
                client.GetErrorCode(int.Parse(code, System.Globalization.CultureInfo.InvariantCulture));
                break;
        }
        menu.Settle();

        // Codes 200, 402, 405 and 406 fall to null, so they must leave no popup even at home.
        var popup = code switch { "401" => "server_maintain", "999" => "disconnect_server", "80008" => "not_found", _ => null };
        if (home && popup is not null)
        {
            Assert.True(MainMenuGame.PopupShown, "no popup for " + code);
            Assert.Equal(Localize.GetLocalizedString(popup), MainMenuGame.PopupMessage);
            Assert.Equal(Localize.GetLocalizedString(QKPPopup.HeaderKey), MainMenuGame.MessagePopup.txtHeader.Text);
            Assert.Equal([Localize.GetLocalizedString("ok")], MainMenuGame.MessagePopup.buttons.Where(b => b.button.Visible).Select(b => b.button.Label!.Text));
            menu.ClickPopupButton(0);
            Assert.False(MainMenuGame.PopupShown);
        }
        else
        {
            Assert.False(MainMenuGame.PopupShown, "a popup for " + code + " in " + scene);
        }
    }

    [Fact]
    public void EveryMessageOfTheReactionHasItsTextInEveryLanguage()
    {
        var languages = Directory.GetFiles(Path.Combine(ContentFolder.Find(), "Localization"), "*.json");
        // Keeps the loop from passing over an empty or incomplete folder; adding a language means
        // raising this number.
        Assert.Equal(10, languages.Length);
        foreach (var path in languages)
        {
            var texts = Json.Deserialize<LanguageData>(File.ReadAllText(path))!.GetData();
            // GetValueOrDefault turns an absent key into null, so a missing text and a blank one
            // fail with the same message.
            Assert.All(new[] { ErrorCodeReaction.MaintainKey, ErrorCodeReaction.DisconnectKey, ErrorCodeReaction.NotFoundKey, ErrorCodeReaction.OkKey },
                key => Assert.False(string.IsNullOrWhiteSpace(texts.GetValueOrDefault(key)), $"{Path.GetFileName(path)} lacks {key}"));
        }
    }

    private static void ThreeHeroes(GameManager game)
    {
        // Creates two heroes only; the third of the three slots the 405 case counts is already in
        // the profile.
        for (var id = 1; id <= 2; id++)
        {
            game.Slots.CreateHero(id, "Hero" + id.ToString(System.Globalization.CultureInfo.InvariantCulture));
        }
        foreach (var slot in game.dataPlayerCreated!.listPlayerCreated)
        {
            // A slot may have no player data yet. It gets a new record, while an existing one is
            // kept and only its ratings change.
            slot.dataPlayer ??= new DataPlayer();
            slot.dataPlayer.EloWeek = Elo;
            slot.dataPlayer.EloLifeTime = Elo;
        }
    }
}
