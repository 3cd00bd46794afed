/*
 * Checks what the client stores in the user data folder: the token from first contact and the
 * cipher password made when none is set. Start opens a headless game on the test's one folder, so
 * two Starts in a row stand for two runs of the game on the same device. Post sends a request that
 * needs the token, which brings about first contact when no readable token is stored. The loopback
 * server records the requests, which shows whether a run asked for a new token or used the stored
 * one.
 */
using System.Runtime.Versioning;
using Engine.Diagnostics;
using Engine.Net;
using Game.App;
using Game.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>The player's token and the device's cipher password: an owner-only file of their own, kept across runs, never logged.</summary>
[Collection(SceneCollection.Name)]
public sealed class PlayerTokenTests : IDisposable
{
    private readonly LoopbackServer _server = LoopbackServer.Start();
    private readonly TempFolder _userData = TempFolder.Create();

    public void Dispose()
    {
        _server.Dispose();
        _userData.Dispose();
    }

    /// <summary>
    /// Limited to Unix because the check of the owner-only rights reads the file's Unix mode, which
    /// Windows does not support.
    /// </summary>
    [UnixFact, UnsupportedOSPlatform("windows")]
    public void TheTokenIsKeptOwnerOnlyBesideTheCipherNeverInThePreferencesOrTheLogAndLastsAcrossRuns()
    {
        ServerClient.AnswerFirstContact(_server);
        _server.Reply(Config.RouterPvp, 200, """{"er":200}""");
        var logged = new List<string>();
        void OnLog(LogEntry e) => logged.Add(e.Message);
        // The event is static and outlives the test, so the finally takes the handler off again;
        // left on, it would go on collecting lines from later tests.
        Log.Written += OnLog;
        try
        {
            // The block ends the first run before the second starts, so the second can know the
            // token only from the file.
            using (var game = Start())
            {
                Post(game);
                // Puts the token into a log line deliberately; the check below expects it to come
                // out as three asterisks.
                Log.Info("net", "a careless line with " + ServerClient.Token);
                game.RunFrames(2); // the preference file is written at the end of a frame
            }
            using (var again = Start())
            {
                Post(again);
            }
        }
        finally
        {
            Log.Written -= OnLog;
        }

        var file = Path.Combine(_userData.Path, PlayerToken.FileName);
        Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        Assert.Contains(ServerClient.Token, File.ReadAllText(file), StringComparison.Ordinal);
        Assert.Single(_server.Requests, r => r.Path == Config.RouterFirstContact); // the second run had it already
        // Both runs sent their post with the same token, the second without a first contact of its
        // own.
        Assert.Equal(2, _server.Requests.Count(r => r.Headers.GetValueOrDefault(RequestRecipe.AuthorizationHeader) == "Bearer " + ServerClient.Token));
        Assert.DoesNotContain(logged, line => line.Contains(ServerClient.Token, StringComparison.Ordinal));
        Assert.Contains(logged, line => line == "a careless line with ***");
        // Looks through the rest of the folder, the preference file included, for a copy of the
        // token.
        foreach (var other in Directory.GetFiles(_userData.Path).Where(f => f != file))
        {
            Assert.DoesNotContain(ServerClient.Token, File.ReadAllText(other), StringComparison.Ordinal);
        }
    }

    [Fact]
    public void AnUnsetCipherPasswordIsSixteenRandomCharactersMadeOnceAndKept()
    {
        string first;
        using (var game = Start(passwordCrypt: ""))
        {
            // Read while the first run is alive, since Instance belongs to the current run and is
            // compared again after the second start.
            first = ServerManager.Instance!.configSercurity!.passwordCrypt;
        }
        using var again = Start(passwordCrypt: "");
        using var elsewhere = TempFolder.Create();
        // A different folder has no stored password and so makes its own, which shows that the
        // value is drawn at random rather than fixed.
        var other = new PlayerToken(elsewhere.Path).CipherPassword();

        Assert.Matches("^[A-Za-z0-9]{16}$", first);
        Assert.Equal(first, ServerManager.Instance!.configSercurity!.passwordCrypt);
        Assert.NotEqual(first, other);
        Assert.NotNull(ServerManager.Instance.aesEncryptionPvp);
    }

    /// <summary>
    /// The length is counted in bytes, not characters: 5 are too few, and both longer cases come to
    /// 17, one of them through a two-byte letter.
    /// </summary>
    [Theory]
    [InlineData("short")]
    [InlineData("0123456789abcdeé")] // 16 characters, 17 bytes
    [InlineData("0123456789abcdef0")]
    public void ACipherPasswordSetButNotSixteenBytesIsOneErrorAndTheClientIsNotSetUp(string password)
    {
        using var game = HeadlessGame.Start(userData: _userData.Path);
        ServerManager.RegisterTemplate(game.Host.Resources);
        var client = ServerManager.Instance!;
        // Init is called directly with the bad password. It reports the error and leaves Config
        // and the cipher null instead of throwing.
        client.Init(new NetSettings { serverAddress = _server.BaseUrl, passwordCrypt = password });

        var error = Assert.Single(game.Errors);
        Assert.Contains("passwordCrypt", error.Message, StringComparison.Ordinal);
        // The message names the setting but must not give away its value.
        Assert.DoesNotContain(password, error.Message, StringComparison.Ordinal);
        game.Errors.Clear();
        Assert.Null(client.aesEncryptionPvp);
        Assert.Null(client.Config);
        var replies = new List<ServerReply<TimeData>>();
        // A client that was not set up still answers its caller once, with a request error, and
        // nothing goes out to the server.
        client.Send(ServerRequest.Get(ServerService.Pvp, Config.RouterTime), NetJsonContext.Default.TimeData, replies.Add);
        game.RunFrames(3);
        Assert.True(Assert.Single(replies).IsRequestError);
        Assert.Empty(_server.Requests);
    }

    [Fact]
    public void AnUnreadableTokenFileIsKeptAsideAndFirstContactIsMadeAgain()
    {
        var file = Path.Combine(_userData.Path, PlayerToken.FileName);
        // Written before the game starts, so the client meets it on loading. It is valid JSON, but
        // the token in it contains a blank and is not accepted.
        File.WriteAllText(file, "{\"tokens\":{\"local\":{\"g\":\"has a blank\"}}}");
        ServerClient.AnswerFirstContact(_server);
        _server.Reply(Config.RouterPvp, 200, """{"er":200}""");

        using (var game = Start())
        {
            Post(game);
        }

        // The rejected text survives unchanged beside the new file, under the same name with
        // ".unreadable" added.
        Assert.Equal("{\"tokens\":{\"local\":{\"g\":\"has a blank\"}}}", File.ReadAllText(file + ".unreadable"));
        Assert.Contains(ServerClient.Token, File.ReadAllText(file), StringComparison.Ordinal);
        Assert.Single(_server.Requests, r => r.Path == Config.RouterFirstContact);
    }

    /// <summary>
    /// An empty password stands for an unset one and makes the client create its own; by default
    /// the tests' shared cipher is used. The folder is the same on each call, and that is what
    /// carries the token over.
    /// </summary>
    private HeadlessGame Start(string passwordCrypt = ServerClient.Cipher)
    {
        var game = HeadlessGame.Start(userData: _userData.Path);
        GameManager.Current.dataPlayerCreated = new Game.Save.DataCreatePlayer { isLoggedGoogle = true, idGoogle = "local-77" };
        ServerClient.Start(game, _server.BaseUrl, settings: s => s.passwordCrypt = passwordCrypt);
        return game;
    }

    private static void Post(HeadlessGame game)
    {
        var replies = new List<ServerReply<Error>>();
        // The id in the form plays no part in the checks; what counts is that this request carries
        // the token, so one must be loaded or fetched before it can go out.
        ServerManager.Instance!.Send(ServerRequest.Post(ServerService.Pvp, Config.RouterPvp, new WebForm().Add("id", "local-770")), NetJsonContext.Default.Error, replies.Add);
        game.RunUntilAnswered(() => replies.Count == 1, "the post");
        Assert.Equal(200, replies[0].Record!.er);
    }
}
