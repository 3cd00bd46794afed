/*
 * Sends backup and restore requests to a loopback server with scripted replies, then checks the
 * posted form, the signed headers, the callback's arguments and the saved preferences. The first
 * tests go through NetGame; the later ones start a client on the real home screen, because there
 * the popup is part of the result. Answers are gathered in a list or counter, and most tests run
 * on after the first one so that a second would be seen. The tests share static state such as
 * GamePrefs.Store and UtilityGame.IS_TEST, so they belong to one xUnit collection and do not run
 * side by side.
 */
using System.Security.Cryptography;
using System.Text;
using Engine.Resources;
using Game.Foundation;
using Game.Foundation.Scenes;
using Game.Net;
using Game.Tests.Ui.MainMenu;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>
/// Backup and restore as the server sees them (fields in order, the signed header over the main field, token) and
/// as their callers see the reply, once; the conflict with a save made elsewhere, shown for a manual backup only.
/// </summary>
[Collection(SceneCollection.Name)]
public sealed class BackupRequestsTests
{
    private const string Package = "H4sIpackage";

    /// <summary>
    /// Undoes the client's ciphering with AES in CBC mode. The same bytes serve as key and IV, so
    /// ServerClient.Cipher must be 16 bytes long in UTF-8, the size of an AES block.
    /// </summary>
    private static string Decrypt(string base64)
    {
        using var aes = Aes.Create();
        var key = Encoding.UTF8.GetBytes(ServerClient.Cipher);
        aes.Key = key;
        return Encoding.UTF8.GetString(aes.DecryptCbc(Convert.FromBase64String(base64), key, PaddingMode.PKCS7));
    }

    // The signed header: its stamp, the ciphered record naming the digest of the signed text, and the record's digest.
    private static void AssertSignedOver(LoopbackRequest sent, string data)
    {
        Assert.Matches("^[0-9]{14}$", sent.Headers["tr"]);
        var json = Decrypt(sent.Headers["dt"]);
        Assert.Contains($"\"tr\":\"{sent.Headers["tr"]}\"", json, StringComparison.Ordinal);
        // EndsWith also fixes the place of "hdt" as the record's last field. The "hs" digest below
        // is taken over the plain record, not over its ciphered form, so the record has to be
        // decrypted first.
        Assert.EndsWith($"\"hdt\":\"{ServerManager.MD5Hash(data)}\"}}", json, StringComparison.Ordinal);
        Assert.Equal(ServerManager.MD5Hash(json), sent.Headers["hs"]);
        Assert.Equal("Bearer " + ServerClient.Token, sent.Headers["Authorization"]);
        Assert.Matches("^[0-9a-f]{32}$", sent.Headers["Request-Id"]);
    }

    /// <summary>
    /// Returns every answer the callback gave, not just the first: Settle runs on after it, so a
    /// callback called twice yields two entries and fails the caller's comparison with a one-item
    /// list.
    /// </summary>
    private static List<bool> Backup(NetGame net, bool isAuto = false)
    {
        var answers = new List<bool>();
        net.Client.BackupData(isAuto, NetGame.SocialId, Package, answers.Add);
        net.RunUntil(() => answers.Count > 0, "the backup's answer");
        net.Settle();
        return answers;
    }

    /// <summary>
    /// The stored version 5 goes out as "vd" in a normal build, while a test build sends -1000
    /// whatever is stored. In both cases the version from the reply, 6, replaces the stored one.
    /// </summary>
    [Theory]
    [InlineData(false, 5, "5")]
    [InlineData(true, 5, "-1000")]
    public void ABackupPostsItsFieldsInOrderSignedOverThePackage(bool testBuild, int stored, string sentVersion)
    {
        using var net = new NetGame();
        UtilityGame.IS_TEST = testBuild;
        GamePrefs.Store.SetInt(UtilityGame.KeyVersionDataBackup, stored);
        net.Server.Reply(Config.RouterBackupData, 200, """{"er":200,"vd":6}""");

        Assert.Equal([true], Backup(net));

        var sent = Assert.Single(net.On(Config.RouterBackupData));
        // Compared as a list, so a field that is missing, added or moved fails the test.
        Assert.Equal(["id=g-1", "dt=" + Package, "bv=0", "vd=" + sentVersion, "dv=" + BackupRequests.DeviceModel], sent.Form.Select(f => f.Key + "=" + f.Value));
        AssertSignedOver(sent, Package);
        Assert.Equal(6, GamePrefs.Store.GetInt(UtilityGame.KeyVersionDataBackup, 0));
    }

    /// <summary>
    /// Only the manual backup with a 404 that names another save drops the restore flag from 1 to
    /// 0. The same reply to an automatic backup, a refused token, an unreadable body and an empty
    /// one leave it alone.
    /// </summary>
    public static TheoryData<string, bool, bool, int> BackupReplies => new()
    {
        // reply body ("" = none), automatic, answer, "KeyEnableRestore" after (it was 1)
        { """{"er":200,"vd":2}""", false, true, 1 },
        { """{"er":404,"ti":"20260301101500","dv":"Pixel"}""", false, false, 0 },
        { """{"er":404,"ti":"20260301101500","dv":"Pixel"}""", true, false, 1 },
        { """{"er":408,"error":"Authorization: missing"}""", false, false, 1 },
        { "not json", false, false, 1 },
        { "", false, false, 1 },
    };

    [Theory, MemberData(nameof(BackupReplies))]
    public void ABackupAnswersWhetherTheServerKeptIt(string reply, bool isAuto, bool kept, int inStep)
    {
        using var net = new NetGame();
        GamePrefs.Store.SetInt(UtilityGame.KeyVersionDataBackup, 1);
        GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 1);
        // The 408 record travels with HTTP status 401, so this row also covers a failing status
        // that still has a body.
        net.Server.Reply(Config.RouterBackupData, reply.StartsWith("{\"er\":408", StringComparison.Ordinal) ? 401 : 200, reply);

        Assert.Equal([kept], Backup(net, isAuto));

        Assert.Equal(inStep, GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, -1));
        // A kept backup stores the reply's version 2; a failed one must leave 1, the version this
        // device last agreed on.
        Assert.Equal(kept ? 2 : 1, GamePrefs.Store.GetInt(UtilityGame.KeyVersionDataBackup, 0));
    }

    /// <summary>
    /// A record with an error code still reaches the caller, with its version 0 and no data, and
    /// the error flag stays False; the two spaces in that row surround the missing data. Without a
    /// readable record there is nothing to pass on, so the callback gets null and the flag is True.
    /// </summary>
    public static TheoryData<string, string> RestoreReplies => new()
    {
        // reply body ("" = none), the callback's arguments
        { """{"er":200,"vd":3,"dt":"H4sIstored"}""", "True 3 H4sIstored False" },
        { """{"er":502}""", "False 0  False" },
        { "not json", "False none True" },
        { "", "False none True" },
    };

    [Theory, MemberData(nameof(RestoreReplies))]
    public void ARestorePostsTheIdSignedOverItAndAnswersOnce(string reply, string answer)
    {
        using var net = new NetGame();
        net.Server.Reply(Config.RouterRestoreData, 200, reply);
        var answers = new List<string>();

        // Flattens the three callback arguments into one line, with "none" for a null record, so
        // that one comparison covers both the values and the number of calls.
        net.Client.RestoreData(NetGame.SocialId, isNotice: true, (ok, stored, error) => answers.Add($"{ok} {stored?.vd.ToString(System.Globalization.CultureInfo.InvariantCulture) ?? "none"}{(stored is null ? "" : " " + stored.dt)} {error}"));
        net.RunUntil(() => answers.Count > 0, "the restore's answer");
        net.Settle();

        Assert.Equal([answer], answers);
        var sent = Assert.Single(net.On(Config.RouterRestoreData));
        Assert.Equal(["id=g-1", "bv=0"], sent.Form.Select(f => f.Key + "=" + f.Value));
        // A restore has no package to sign, so the digest covers the id instead.
        AssertSignedOver(sent, NetGame.SocialId);
        Assert.False(sent.Headers.ContainsKey(DeveloperSettings.OperatorCredentialHeader));
    }

    [Theory]
    [InlineData(false, "g-1", false)]
    [InlineData(true, "g-other", true)]
    public void TheDeveloperToolsIdReplacesTheRestoresIdInATestBuildOnly(bool testBuild, string sentId, bool credential)
    {
        using var net = new NetGame();
        net.Game.Host.Resources.Register(DeveloperSettings.Path,
            () => new TextAsset(DeveloperSettings.Path, Encoding.UTF8.GetBytes("""{"operatorCredential":"op-secret"}""")));
        UtilityGame.IS_TEST = testBuild;
        // Set in both rows: the first shows that a normal build ignores it, the second that a test
        // build sends it.
        net.Client.idTest = "g-other";
        net.Server.Reply(Config.RouterRestoreData, 200, """{"er":502}""");
        var answers = 0;

        net.Client.RestoreData(NetGame.SocialId, isNotice: false, (_, _, _) => answers++);
        net.RunUntil(() => answers > 0, "the restore's answer");

        var sent = Assert.Single(net.On(Config.RouterRestoreData));
        Assert.Equal(sentId, sent.Form[0].Value);
        // The signature has to follow the id that is really sent. Signing the player's own id
        // after the swap would fail here.
        AssertSignedOver(sent, sentId);
        // GetValueOrDefault gives null for a missing header, so the first row demands that the
        // credential is absent, not merely empty.
        Assert.Equal(credential ? "op-secret" : null, sent.Headers.GetValueOrDefault(DeveloperSettings.OperatorCredentialHeader));
    }

    /// <summary>
    /// A readable UTC time is shown in local time. One that does not parse, such as month 13, is
    /// shown as it came, cut to its first 14 characters: "2026-03-01T10:15:00.000Z and more"
    /// becomes "2026-03-01T10:".
    /// </summary>
    public static TheoryData<bool, string, string?> Conflicts => new()
    {
        // automatic, the other save's time as sent, as shown (none: no popup)
        { false, "20260301101500", Local(new DateTime(2026, 3, 1, 10, 15, 0, DateTimeKind.Utc)) },
        { true, "20260301101500", null },
        { false, "20261301101500", "20261301101500" },
        { false, "2026-03-01T10:15:00.000Z and more", "2026-03-01T10:" },
    };

    [Theory, MemberData(nameof(Conflicts))]
    public void AConflictInTheHomeScreenShowsTheOtherSavesTimeForAManualBackupOnly(bool isAuto, string time, string? shown)
    {
        using var folder = TempFolder.Create();
        using var server = LoopbackServer.Start();
        // Locals declared with using are disposed in reverse, so the game goes before the server
        // it talks to and the folder it was given.
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        SceneManager.Instance!.CurrentScene = NameScene.QKMainMenu;
        var client = ServerClient.Start(menu.Game, server.BaseUrl);
        ServerClient.AnswerFirstContact(server);
        server.Reply(Config.RouterBackupData, 200, $$"""{"er":404,"vd":9,"ti":"{{time}}","dv":"Pixel"}""");
        GamePrefs.Store.SetInt(UtilityGame.KeyEnableRestore, 1);
        var answers = new List<bool>();

        client.BackupData(isAuto, Game.App.GameManager.Current.dataPlayerCreated!.idGoogle, Package, answers.Add);
        menu.Game.RunUntilAnswered(() => answers.Count > 0, "the backup's answer");
        menu.Settle();

        Assert.Equal([false], answers);
        Assert.Equal(shown is not null, MainMenuGame.PopupShown);
        // The flag and the popup go together: the manual conflict clears the flag and tells the
        // player, the automatic one does neither.
        Assert.Equal(shown is null ? 1 : 0, GamePrefs.Store.GetInt(UtilityGame.KeyEnableRestore, -1));
        if (shown is null)
        {
            return;
        }
        Assert.Equal(Localize.GetLocalizedString(BackupRequests.ConflictKey).Replace("{0}", shown, StringComparison.Ordinal), MainMenuGame.PopupMessage);
        var button = Assert.Single(MainMenuGame.MessagePopup.buttons);
        Assert.Equal("Confirm", button.button.Label!.Text);
        // The popup offers a single button, and pressing it must close the popup, or the player
        // would be stuck on it.
        menu.ClickPopupButton(0);
        Assert.False(MainMenuGame.PopupShown);
    }

    /// <summary>
    /// An empty body reads as a lost connection, and a record with an error code as not found, for
    /// 404 and 502 alike. The 404 here has no time or device, so it is not shown as a conflict with
    /// another save.
    /// </summary>
    public static TheoryData<string, string, string?> HomeFailures => new()
    {
        // request, reply body, message shown (none: nothing)
        { "manual backup", "", ErrorCodeReaction.DisconnectKey },
        { "manual backup", """{"er":404}""", ErrorCodeReaction.NotFoundKey },
        { "automatic backup", "", null },
        { "automatic backup", """{"er":404}""", null },
        { "restore with notice", "", ErrorCodeReaction.DisconnectKey },
        { "restore with notice", """{"er":502}""", ErrorCodeReaction.NotFoundKey },
        { "restore without notice", "", null },
        { "restore without notice", """{"er":502}""", null },
    };

    [Theory, MemberData(nameof(HomeFailures))]
    public void OnlyWhatThePlayerAskedForShowsItsFailureInTheHomeScreen(string request, string reply, string? shown)
    {
        using var folder = TempFolder.Create();
        using var server = LoopbackServer.Start();
        using var menu = new MainMenuGame(folder.Path);
        menu.Settle();
        SceneManager.Instance!.CurrentScene = NameScene.QKMainMenu;
        var client = ServerClient.Start(menu.Game, server.BaseUrl);
        ServerClient.AnswerFirstContact(server);
        // Both routes get the same reply, so the setup need not know which request the row will
        // make.
        server.Reply(Config.RouterBackupData, 200, reply);
        server.Reply(Config.RouterRestoreData, 200, reply);
        var id = Game.App.GameManager.Current.dataPlayerCreated!.idGoogle;
        var answers = 0;

        switch (request)
        {
            case "manual backup" or "automatic backup":
                client.BackupData(request == "automatic backup", id, Package, _ => answers++);
                break;
            default:
                client.RestoreData(id, request == "restore with notice", (_, _, _) => answers++);
                break;
        }
        menu.Game.RunUntilAnswered(() => answers > 0, "the answer");
        menu.Settle();

        // The caller gets its one answer in all rows, including those where the player is shown
        // nothing.
        Assert.Equal(1, answers);
        Assert.Equal(shown is not null, MainMenuGame.PopupShown);
        if (shown is not null)
        {
            Assert.Equal(Localize.GetLocalizedString(shown), MainMenuGame.PopupMessage);
        }
    }

    /// <summary>
    /// Builds the expected text in the time zone of the machine running the test: 10:15 UTC is
    /// "2026-03-01 10:15" on a UTC machine and "2026-03-01 17:15" at UTC+7.
    /// </summary>
    private static string Local(DateTime utc) => utc.ToLocalTime().ToString("yyyy-MM-dd HH:mm", System.Globalization.CultureInfo.InvariantCulture);
}
