/*
 * Runs DynamicDataLoader against a local server, in a scene whose frames the tests step
 * themselves. A test sets the answers for /file and /script, has Start create the scene and point
 * the shared loader at those addresses, calls LoadServerData, and steps frames until the outcome
 * shows in the loader's state or in the server's list of requests. Between them the tests cover
 * bad answers, the order of the sources, rows already handed out, a file under the content folder
 * and a route on the game server.
 */
using System.Collections.Concurrent;
using System.Text;
using Engine.Diagnostics;
using Game.Data;
using Game.Foundation;
using Game.Net;
using Game.Services;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The dynamic data download: two sources in turn, 10 s apart, until a body decodes and checks.</summary>
[Collection(SceneCollection.Name)]
public sealed class DynamicDataLoaderTests : IDisposable
{
    private const string Refused = "(nothing listening)";
    private readonly LoopbackServer _server = LoopbackServer.Start();
    private readonly ConcurrentQueue<string> _log = new();

    /// <summary>
    /// Log.Written is static and outlives the test, so the handler added here has to be removed in
    /// Dispose, or later tests would go on feeding this queue.
    /// </summary>
    public DynamicDataLoaderTests() => Log.Written += Logged;

    public void Dispose()
    {
        Log.Written -= Logged;
        _server.Dispose();
    }

    private void Logged(LogEntry entry) => _log.Enqueue(entry.Message);

    /// <summary>
    /// Id 7 is the mark by which tests recognise that the rows came from this body. It goes through
    /// the game's own writer, so it carries the current format version.
    /// </summary>
    private static string Good() => DynamicDataFile.Write(new DynamicData
    {
        limitedEventData = new LimitedEventData { allDataEventViral1 = [new EventViral1 { id = 7, level0 = 1, level1 = 30 }] },
    });

    /// <summary>
    /// Flips one bit in the middle byte, then encodes again, so the Base64 stays valid and the
    /// fault sits inside the gzip data: in a body of 200 bytes it is byte 100.
    /// </summary>
    private static byte[] Flipped()
    {
        var bytes = Convert.FromBase64String(Good());
        bytes[bytes.Length / 2] ^= 0x40;
        return Encoding.ASCII.GetBytes(Convert.ToBase64String(bytes));
    }

    // An extra field longer than the whole body, then a name to look for past it.
    private static byte[] Crafted()
    {
        var bytes = Convert.FromBase64String(Good());
        // 0x0C announces an extra field and a name; the two FF bytes spliced in after the header
        // give the extra field a length of 65535.
        bytes[3] = 0x0C;
        return Encoding.ASCII.GetBytes(Convert.ToBase64String([.. bytes[..10], 0xFF, 0xFF, .. bytes[10..]]));
    }

    /// <summary>
    /// A gzip member ends with eight bytes, a checksum and a length of four each. Dropping six
    /// leaves half of the checksum and no length.
    /// </summary>
    private static byte[] Truncated()
    {
        var bytes = Convert.FromBase64String(Good());
        return Encoding.ASCII.GetBytes(Convert.ToBase64String(bytes[..(bytes.Length - 6)]));
    }

    /// <summary>
    /// Each name is a case in Script, except "refused", which needs no answer because the test
    /// points the loader at a port where nothing listens. A new name needs its own case there.
    /// </summary>
    public static TheoryData<string> BadBodies => ["404", "time-out", "refused", "plain json", "flipped byte", "truncated gzip", "oversized", "empty", "null rows", "crafted header", "unversioned", "newer version"];

    /// <summary>
    /// The caller owns the scene and must dispose it. The short timeout of 0.3 s keeps the case
    /// without an answer quick.
    /// </summary>
    private (DataScene Scene, DynamicDataLoader Loader) Start(string fileSource)
    {
        var scene = new DataScene();
        var loader = DynamicDataLoader.Instance;
        loader.Sources = new DynamicDataSources { fileSource = fileSource, scriptSource = _server.Url("/script"), timeoutSeconds = 0.3f };
        return (scene, loader);
    }

    private void Script(string path, string bad)
    {
        switch (bad)
        {
            case "404": _server.Reply(path, 404, "not here"); break;
            case "time-out": _server.NeverReply(path); break;
            case "plain json": _server.Reply(path, 200, """{"limitedEventData":{},"remoteConfig":{}}"""); break;
            case "flipped byte": _server.Reply(path, 200, Flipped()); break;
            case "truncated gzip": _server.Reply(path, 200, Truncated()); break;
            // One byte over the limit, and made of a letter that Base64 allows, so the characters
            // themselves give no reason to refuse it.
            case "oversized": _server.Reply(path, 200, new byte[DynamicDataFile.MaxBodyBytes + 1].Select(_ => (byte)'A').ToArray()); break;
            case "empty": _server.Reply(path, 200, ""); break;
            // The version is right and the JSON parses; what is wrong is the null in the list of
            // rows, which shows only in the parsed data.
            case "null rows": _server.Reply(path, 200, PlainTextCompression.CompressString("""{"formatVersion":2,"limitedEventData":{"listEventSalePack":[null]},"remoteConfig":{}}""")); break;
            case "crafted header": _server.Reply(path, 200, Crafted()); break;
            case "unversioned": _server.Reply(path, 200, PlainTextCompression.CompressString("""{"limitedEventData":{},"remoteConfig":{}}""")); break;
            case "newer version": _server.Reply(path, 200, PlainTextCompression.CompressString("""{"formatVersion":3,"limitedEventData":{},"remoteConfig":{}}""")); break;
            default: break;
        }
    }

    [Theory, MemberData(nameof(BadBodies))]
    public void ABadFirstAnswerIsRetriedOnTheScriptAndStoresNothingUntilAGoodBody(string bad)
    {
        Script("/file", bad);
        _server.Reply("/script", 200, Good());
        var file = bad == "refused" ? $"http://127.0.0.1:{LoopbackServer.FindUnusedPort()}/file" : _server.Url("/file");
        var (scene, loader) = Start(file);
        using (scene)
        {
            loader.LoadServerData();
            // A status of 0 means that no answer has been handled yet.
            scene.Game.RunUntilAnswered(() => loader.LastStatus != 0, "the first answer");

            // A body that arrives with status 200 but does not decode or check ends in the same
            // status as a lost connection.
            Assert.Equal(ErrorCode.Disconnect, loader.LastStatus);
            Assert.False(loader.IsReady);
            Assert.Null(loader.Events);
            Assert.Contains(_log, line => line.StartsWith(DynamicDataLoader.ErrorPrefix, StringComparison.Ordinal));

            // The retry waits its 10 s of game time, then asks the script.
            scene.Game.RunFrames((int)(DynamicDataLoader.RetrySeconds * 60) - 30);
            // At 60 frames a second the wait above is 10 * 60 - 30 = 570 frames, half a second
            // short of the retry, so the script must not have been asked yet.
            Assert.DoesNotContain(_server.Requests, r => r.Path == "/script");
            scene.Game.RunUntilAnswered(() => loader.IsReady, "the script's answer");

            Assert.Equal(200, loader.LastStatus);
            Assert.Equal(7, loader.Events!.allDataEventViral1!.Single().id);
            // Despite its name the counter goes up for a good answer too: here one bad and one
            // good make 2, and a single good load elsewhere in these tests leaves it at 1.
            Assert.Equal(2, loader.numberLoadDynamicFail);
        }
    }

    [Fact]
    public void TheSourcesAlternateFileScriptFileWithTheVersionQuery()
    {
        _server.Reply("/file", 500, "down");
        _server.Reply("/script", 503, "down");
        var (scene, loader) = Start(_server.Url("/file"));
        using (scene)
        {
            Assert.Equal(_server.Url("/file"), loader.NextSource);
            loader.LoadServerData();
            // The next source changes as soon as a load starts, not when its answer fails. The
            // script's address gets the version query, while the file's address is used as it
            // stands.
            Assert.Equal(_server.Url("/script") + "?version=1&is_test=False", loader.NextSource);
            scene.Game.RunUntilAnswered(() => _server.Requests.Count(r => r.Path == "/file") == 2, "the file asked again");

            Assert.Equal(["/file", "/script", "/file"], _server.Requests.Select(r => r.Path));
            Assert.False(loader.IsReady);
        }
    }

    [Fact]
    public void ALaterGoodBodyDoesNotSwapTheRowsAlreadyHandedOut()
    {
        _server.Reply("/file", 200, Good());
        var (scene, loader) = Start(_server.Url("/file"));
        using (scene)
        {
            Assert.Null(DynamicDataLoader.EventData);
            loader.LoadServerData();
            scene.Game.RunUntilAnswered(() => loader.IsReady, "the file");
            var first = DynamicDataLoader.EventData;

            // The second body has no event rows, so a loader that swapped its data would show a
            // different object here.
            _server.Reply("/file", 200, DynamicDataFile.Write(new DynamicData()));
            loader.LoadServerData();
            // Waits for the count and the request together, so the second answer has been handled
            // before the rows are compared.
            scene.Game.RunUntilAnswered(() => loader.numberLoadDynamicFail == 2 && _server.Requests.Count == 2, "the second body");
            scene.Game.RunFrames(5);

            Assert.Same(first, DynamicDataLoader.EventData);
        }
    }

    [Fact]
    public void ASourceUnderContentIsReadThroughTheSameHandler()
    {
        var (scene, loader) = Start(DynamicDataSources.BuiltFile);
        using (scene)
        {
            loader.LoadServerData();
            Assert.False(loader.IsReady); // no file yet: a failed attempt

            // The source is named without an extension, while the file on disk ends in ".dat". It
            // is written only after the first attempt has failed, so the loader has to find it by
            // retrying on its own.
            scene.Write(DynamicDataSources.BuiltFile + ".dat", Good());
            scene.Game.RunUntilAnswered(() => loader.IsReady, "the retry");

            Assert.Equal(7, loader.Events!.allDataEventViral1!.Single().id);
            // Good sets no remote values, so these four numbers are defaults and not something the
            // test wrote.
            Assert.Equal([0.15f, 0.2f, 0.05f, 0.1f], loader.remoteConfigValue.BonusPVE);
        }
    }

    [Fact]
    public void AServerRouteIsAskedOfTheGameServerOnceTheClientKnowsItsAddress()
    {
        using var server = TestServer.Start();
        using var scene = new DataScene();
        var loader = DynamicDataLoader.Instance;
        // The sources are bare routes without a host, so the loader cannot ask for them until the
        // client knows the server's address.
        loader.Sources = new DynamicDataSources { fileSource = "/dynamic_data/dynamic_data_qk.dat", scriptSource = "/dynamic_data/script" };

        loader.LoadServerData();
        scene.Game.RunFrames(30);
        Assert.Equal(0, loader.LastStatus);   // waiting for the client's set-up, not failed
        // LoadServerData is not called again: the load that was waiting goes on by itself once the
        // client has started.
        Game.Tests.Net.ServerClient.Start(scene.Game, server.BaseAddress);
        scene.Game.RunUntilAnswered(() => loader.LastStatus != 0, "the server's dynamic data");

        Assert.Equal(200, loader.LastStatus);
        Assert.NotNull(loader.Events);
        // Still the first attempt, so the time spent waiting for the client did not count as a
        // failed one.
        Assert.Equal(1, loader.numberLoadDynamicFail);
    }
}
