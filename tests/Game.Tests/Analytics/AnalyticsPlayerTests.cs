/*
 * Plays the real game up to one happening per table row and looks for the lines it leaves in the
 * analytics log. A row's function goes through InLobby or InBattle, which start a game, let Ready
 * bring up the tracker and clear the log, and then drive the happening. They return a Heard
 * holding the game and the expected lines, and the test reads the log, compares and disposes the
 * game. Ready has to come before the happening, or its lines would be deleted too.
 */
using System.Globalization;
using Engine.Scenes;
using Game.App;
using Game.Battle.Modes;
using Game.Services.Analytics;
using Game.Services.Platform;
using Game.Tests.Battle.Modes;
using Game.Tests.Ui.Lobby;
using Game.Ui.Framework.Goto;
using Game.Ui.Framework.Panels;
using Game.Ui.Heroes;
using TestSupport;
using Xunit;

namespace Game.Tests.Analytics;

/// <summary>Who is playing, which hero, how far: what the user id, the user properties and the hero and replay clicks tell analytics.</summary>
[Collection(SceneCollection.Name)]
public sealed class AnalyticsPlayerTests
{
    // Each row drives the game to the happening and names the lines it must write, as "kind name params".
    public static TheoryData<string, Func<Heard>> Happenings => new()
    {
        {
            "a signed-in profile starting again names its account", () => InLobby(lobby =>
            {
                // The sign-in and the save come before the first scene is loaded again, because it
                // is this new start that must set the user id. The expected line stops at "set",
                // so the id itself may not be in it.
                LocalSignIn.SignIn(LobbyGame.Profile);
                LobbyGame.Manager.SaveDataPlayerCreated(aSync: false);
                SceneLoader.LoadScene(GameScenes.First);
                lobby.Game.RunUntil(() => ObjectLifetime.FindObjectOfType<SceneLoadData>() is { IsPromptShown: true }, 300, "the tap-to-play prompt");
                return ["user_id set"];
            })
        },
        {
            "choosing the saved hero tells its id and its level counted from 1", () => InLobby(lobby =>
            {
                // The stored level counts from 0, so 4 has to be sent as 5.
                LobbyGame.Manager.currentDataPlayer!.Level = 4;
                QKGotoFeature.Goto(MainFeature.Character);
                lobby.Settle();
                return ["property hero_id value=0", "property level value=5"];
            })
        },
        {
            "creating a hero clicks Character Create and starts it at level 1", () => InLobby(lobby =>
            {
                // This lobby is started with createHero false, so the way to the Character feature
                // leads to the panel where a new hero is named and created.
                QKGotoFeature.Goto(MainFeature.Character);
                lobby.Settle();
                var choice = QKPanel.Get<QKPChooseCharacter>();
                choice.RandomName();
                choice.ClickCreate();
                lobby.Settle();
                return ["event button_click category=Character name=Create id=0", "property hero_id value=0", "property level value=1"];
            }, createHero: false)
        },
        {
            "a level-up raises the level", () => InLobby(lobby =>
            {
                // The level passed in counts from 0 as well, so 6 is reported as 7.
                LobbyGame.Manager.UpdateLevelPlayer(6, 0f, -1);
                lobby.Game.RunFrames(2);
                return ["property level value=7"];
            })
        },
        {
            "the first entry into the menu stamps the account's creation", () => InLobby(lobby =>
            {
                FirstEntry.Stamp();
                lobby.Game.RunFrames(2);
                var created = LobbyGame.Manager.dataAccount!.userTrackingData.createdTimestamp;
                Assert.True(created > 0);
                return ["property created_timestamp value=" + created.ToString(CultureInfo.InvariantCulture)];
            })
        },
        {
            "a first win raises the highest stages", () => InBattle(pve =>
            {
                pve.WinByKills();
                return ["property stage_max value=10101", "property stage_max_normal value=10101"];
            })
        },
        {
            "a replay clicks PVE Replay and starts the stage again as the last one", () => InBattle(pve =>
            {
                pve.WinByKills();
                // The finished mode is remembered so that the wait below can tell the replay's
                // mode from it. Both are ManagerPVEMode, so a test of the type alone could succeed
                // before the replay has begun.
                var first = pve.Mode;
                first.Replay();
                pve.Game.RunUntil(() => ManagerModeBase.Instance is ManagerPVEMode again && !ReferenceEquals(again, first), 600, "the replayed battle");
                return ["event button_click category=PVE name=Replay id=10101", "property stage_last value=10101"];
            })
        },
    };

    [Theory, MemberData(nameof(Happenings))]
    public void EachHappeningReachesAnalyticsWhereItHappens(string what, Func<Heard> drive)
    {
        // The game is started here and not while the table is built, so a row's game exists only
        // during its own case.
        var heard = drive();
        using (heard.Owner)
        {
            var lines = AnalyticsLogFile.Read(heard.Game)
                .Where(l => l.Client == StandInAnalyticsClient.Client)
                .Select(l => $"{l.Kind} {l.Name} {l.Text}".TrimEnd())
                .ToList();
            // Expected lines may come in any order and among others, so a row proves that a line
            // is present, not that it is the only one.
            foreach (var line in heard.Expected)
            {
                Assert.True(lines.Contains(line), $"{what}: no \"{line}\" in\n{string.Join('\n', lines)}");
            }
        }
    }

    /// <summary>
    /// Whoever receives this must dispose Owner, and only after the log has been read, since
    /// reading runs another frame of Game.
    /// </summary>
    public sealed record Heard(IDisposable Owner, HeadlessGame Game, string[] Expected);

    /// <summary>
    /// On success the lobby passes to the returned Heard. If Ready or the drive function throws,
    /// there is no Heard to own it, so it is disposed here before the exception goes on.
    /// </summary>
    private static Heard InLobby(Func<LobbyGame, string[]> drive, bool createHero = true)
    {
        var lobby = new LobbyGame(createHero: createHero);
        try
        {
            Ready(lobby.Game);
            return new(lobby, lobby.Game, drive(lobby));
        }
        catch
        {
            lobby.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Ownership works as in InLobby, with a PvE battle in place of the lobby.
    /// </summary>
    private static Heard InBattle(Func<PveGame, string[]> drive)
    {
        var pve = new PveGame();
        try
        {
            Ready(pve.Game);
            return new(pve, pve.Game, drive(pve));
        }
        catch
        {
            pve.Dispose();
            throw;
        }
    }

    // The client answers at once; what was logged before the row's happening is dropped so only the row's lines are read.
    private static void Ready(HeadlessGame game)
    {
        var tracking = BaseTracking.Of(GameManager.Current);
        tracking.Init();
        game.RunUntil(() => tracking.IsReady, 10, "the analytics client to be ready");
        // Lines are appended when a frame ends, so one frame is run before the file is deleted;
        // otherwise lines still pending would be written afterwards and read as the row's own.
        game.RunFrames(1);
        File.Delete(tracking.Log!.Path);
    }
}
