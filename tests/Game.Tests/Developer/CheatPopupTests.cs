/*
 * Opens the cheat popup in a DeveloperGame and works its controls as a tester would: tabs, choice
 * lists, text inputs and check boxes. Results are read from the popup, from CheatManager, which
 * holds the chosen ids and the clone, and from the stored preferences. The arena window tests go
 * from input checks that are answered at once to a request sent to a local server, whose answer
 * arrives in later frames. Open is the common entry and must come after the game has started.
 */
using System.Text;
using Engine.Resources;
using Engine.Timing;
using Game.App;
using Game.Battle.Modes.Training;
using Game.Developer.Cheats;
using Game.Foundation;
using Game.Net;
using Game.Server.Hosting;
using Game.Tests.Net;
using Game.Ui.Framework.Panels;
using Xunit;
using LocalServer = TestSupport.TestServer;

namespace Game.Tests.Developer;

/// <summary>The cheat popup: its tabs and lists, the hero tools, and the arena window against the real server.</summary>
[Collection(SceneCollection.Name)]
public sealed class CheatPopupTests
{
    /// <summary>
    /// Given to the server's settings and, in the successful case, to the client's settings asset,
    /// so the two have to match.
    /// </summary>
    private const string Credential = "op-93-console";

    [Fact]
    public void TheFirstOpeningShowsTheFirstTabAndPausesUntilClosed()
    {
        using var game = new DeveloperGame();
        var popup = Open();

        Assert.True(popup.content[0].Visible);
        Assert.All(popup.content.Skip(1), page => Assert.False(page.Visible));
        // The first page already shows, but no tab counts as selected yet; the index becomes 0 in
        // the frames run after closing.
        Assert.Equal(-1, popup.SelectedTab);
        // An open popup holds the time scale at 0, and Close puts it back to 1.
        Assert.Equal(0f, Time.TimeScale);
        popup.Close();
        Assert.Equal(1f, Time.TimeScale);
        game.Game.RunFrames(10);
        Assert.Equal(0, popup.SelectedTab);

        Open();
        popup.tabs[3].PlayerClick();
        Assert.True(popup.content[3].Visible);
        Assert.False(popup.content[0].Visible);
    }

    [Fact]
    public void TheListsHoldSixZonesOfEightEnemiesAndEveryMissionType()
    {
        using var game = new DeveloperGame();
        var popup = Open();

        Assert.Equal(48, popup.enemyChoice.Options.Count);
        Assert.Equal("Z1E0 " + Game.Data.ObjectDataManager.Instance!.listEnemiesName[0], popup.enemyChoice.Options[0]);
        // Zones count from 1 and enemies from 0, so the last index is 5 * 8 + 7 = 47, shown as
        // Z6E7.
        Assert.StartsWith("Z6E7 ", popup.enemyChoice.Options[47], StringComparison.Ordinal);
        Assert.Equal(24, popup.missionType.Options.Count);
        Assert.Equal("EarnResources", popup.missionType.Caption);
        Assert.Equal(game.Manager.dataPlayerCreated!.listPlayerCreated.Count, popup.heroEnemyChoice.Options.Count);
    }

    [Fact]
    public void CloneChoosesTheHeroEvenOutsideTheArenaAndSpawnsNothing()
    {
        using var game = new DeveloperGame();
        var popup = Open();
        popup.heroEnemySkills.Text = "clone";

        // False says that no enemy was spawned, as there is no arena here. The chosen hero is
        // stored all the same, which the next check shows.
        Assert.False(popup.SpawnHeroEnemy());
        Assert.Equal(game.Manager.dataPlayerCreated!.listPlayerCreated[0].idPlayer, CheatManager.CloneId);

        var rival = new Game.Save.DataPlayerInGamePlay { id = "someone", n = "Rival" };
        // While a clone is chosen in test mode, the rival is replaced by the player's own hero.
        // With test mode off the same rival object comes back, although the choice is still
        // stored.
        Assert.Equal(game.Manager.GetDataPlayerInGamePlay(0).id, CheatManager.ArenaOpponent(rival).id);
        UtilityGame.IS_TEST = false;
        Assert.Same(rival, CheatManager.ArenaOpponent(rival));
        UtilityGame.IS_TEST = true;

        popup.heroEnemySkills.Text = "{\"level\":\"3\"}";
        Assert.False(popup.SpawnHeroEnemy());
        // A skills text other than "clone" clears the choice, and -1 means that none is set.
        Assert.Equal(-1, CheatManager.CloneId);
    }

    [Fact]
    public void TheHideCheckBoxToastsOncePerChange()
    {
        using var game = new DeveloperGame();
        var popup = Open();
        var toasts = 0;
        // The count comes from the CheatHideUI event. The using takes the listener off the shared
        // dispatcher when the test ends.
        using var heard = EventDispatcher.Instance.RegisterListener(EventID.CheatHideUI, (_, _) => toasts++);

        popup.HideUI.PlayerClick();
        popup.HideUI.PlayerClick();

        Assert.Equal(2, toasts);
        Assert.Equal("Cheat: Hide UI is False", QKToast.instance!.txtMessage.Text);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("7", 7)]
    [InlineData("seven", 0)]
    public void ADropIdInputSetsTheChosenIdAndEmptyMeansOne(string text, int id)
    {
        using var game = new DeveloperGame();
        var popup = Open();
        popup.materialID.Text = text;

        popup.DropMaterial();

        // An empty input falls back to 1, but a text that is no number gives 0, so the two cases
        // are kept apart.
        Assert.Equal(id, CheatManager.Instance!.materialID);
    }

    // The test server switch, the input; the result text (null: sent, then the server's answer).
    [Theory]
    [InlineData(false, "20240305120000-20240305180000", CheatArenaWindow.NeedsTestServer)]
    [InlineData(true, "20240305120000", CheatArenaWindow.BadFormat)]
    [InlineData(true, "2024030512000-20240305180000", CheatArenaWindow.BadFormat)]
    [InlineData(true, "20240305120000-20240305180000-1", CheatArenaWindow.BadFormat)]
    public void AnArenaWindowIsSentOnlyToTheTestServerInItsForm(bool testServer, string input, string shown)
    {
        using var game = new DeveloperGame();
        var popup = Open();
        CheatRecords.SetUsePvpTestServer(testServer);
        popup.ifChangeArenaTime.Text = input;

        popup.ChangeArenaTime();

        // A refusal is written during the call, so no frame has to run. The accepted form is two
        // groups of 14 digits joined by one hyphen: a group of 13 digits, a single group and a
        // third group are each refused.
        Assert.Equal(shown, popup.arenaTimeInfo.Text);
        // The switch is stored as a preference; the default of -1 differs from both stored values,
        // so a missing key fails the check.
        Assert.Equal(testServer ? UtilityGame.TRUE : UtilityGame.FALSE, GamePrefs.Store.GetInt(GameManager.UsePvpTestServerKey, -1));
    }

    [Theory]
    [InlineData(Credential, CheatArenaWindow.Done)]
    [InlineData("", CheatArenaWindow.Failed)]
    public void TheArenaWindowReachesTheServerWithTheOperatorsCredential(string credential, string shown)
    {
        using var server = LocalServer.Start(settings: new ServerSettings { operatorCredential = Credential });
        using var game = new DeveloperGame();
        // The settings asset carries the credential under test. In the "$$" raw string only double
        // braces insert a value, so the single ones stay as JSON.
        game.Game.Host.Resources.Register(DeveloperSettings.Path,
            () => new TextAsset(DeveloperSettings.Path, Encoding.UTF8.GetBytes($$"""{"operatorCredential":"{{credential}}"}""")));
        // The window goes to the test hosts: here the same local server.
        ServerClient.Start(game.Game, server.BaseAddress, settings: s => s.pvpTestHost = server.BaseAddress);
        var popup = Open();
        CheatRecords.SetUsePvpTestServer(true);
        popup.ifChangeArenaTime.Text = "20240305120000-20240305180000";
        // Closing sets time running again before the frames that wait for the answer. The popup
        // object is still used afterwards for its input and its result text.
        popup.Close();

        popup.ChangeArenaTime();
        // The result text stays empty until the answer arrives, so any text ends the wait.
        game.Game.RunUntilAnswered(() => popup.arenaTimeInfo.Text.Length > 0, "the arena window's answer");

        Assert.Equal(shown, popup.arenaTimeInfo.Text);
    }

    [Fact]
    public void TheHomesCheatButtonOpensThePopupInATestBuildOnly()
    {
        // The block disposes the first game before the second one starts.
        using (var game = new DeveloperGame())
        {
            Engine.Scenes.SceneLoader.LoadScene(Game.Ui.MainMenu.QKMainMenuScene.Name);
            game.Game.RunFrames(2);
            Game.Ui.MainMenu.HomeButtons.OpenPopupCheat();
            Assert.True(QKPanel.IsLast(QKPanel.Get<QKPopupCheat>()));
        }
        // This game registers the game's own scenes and resources but no developer tools, so the
        // button's request ends in the ComingSoon list instead of a popup.
        using var player = TestSupport.HeadlessGame.Start();
        GameScenes.RegisterAll();
        GameResources.RegisterAll(player.Host.Resources);
        Engine.Scenes.SceneLoader.LoadScene(Game.Ui.MainMenu.QKMainMenuScene.Name);
        player.RunFrames(2);
        Game.Ui.MainMenu.HomeButtons.OpenPopupCheat();
        Assert.Contains(CheatManager.PopupName, ComingSoon.AskedFor);
    }

    /// <summary>
    /// Creates the QKPanel component if none exists, because the popup is opened and found through
    /// it. A later call in the same test uses the one already there.
    /// </summary>
    private static QKPopupCheat Open()
    {
        if (QKPanel.Control is null)
        {
            new Engine.Scenes.GameObject(nameof(QKPanel)).AddComponent<QKPanel>();
        }
        CheatManager.OpenPopupCheat();
        return QKPanel.Get<QKPopupCheat>();
    }
}
