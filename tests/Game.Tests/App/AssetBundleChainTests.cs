/*
 * Runs the asset bundle chain against a local server: a version list picks an entry, the entry
 * leads to a configuration, and the configuration names the packs to download, check and keep.
 * Start prepares a game and serves the first two answers; a test then adds the pack answers it
 * needs, calls RequestVersionLink and runs frames until the chain reaches the state it waits for.
 * Answers have to be registered before the request goes out. The version and address rules are
 * tested directly, without a game.
 */
using System.Text;
using Engine.Scenes;
using Engine.Serialization;
using Game.Foundation;
using Game.Services;
using TestSupport;
using Xunit;

namespace Game.Tests.App;

[Collection(SceneCollection.Name)]
public sealed class AssetBundleChainTests : IDisposable
{
    /// <summary>
    /// Tests pass only the "/bucket" address to the chain; the rest of this path is what the chain
    /// adds itself.
    /// </summary>
    private const string Root = "/bucket/WindowsEditor/release";
    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so the server, its request list
    /// and the folder are not shared between tests.
    /// </summary>
    private readonly LoopbackServer _server = LoopbackServer.Start();
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose()
    {
        _server.Dispose();
        _folder.Dispose();
    }

    /// <summary>
    /// With entries 1.0.0, 1.2.0 and 1.5.0, app 1.3.0 takes 1.2.0 and 1.6.2 takes 1.5.0. App 0.9.0
    /// lies below them all and gets no entry.
    /// </summary>
    [Theory]
    [InlineData("1.3.0", "1.2.0")]
    [InlineData("1.5.0", "1.5.0")]
    [InlineData("1.6.2", "1.5.0")]
    [InlineData("0.9.0", null)]
    public void TheAppVersionPicksItsOwnEntryOrTheHighestBelow(string app, string? picked)
    {
        var link = new AssetBundleLink("https://example.org/bucket");
        var list = "[{\"build\":\"1.0.0\",\"data\":\"a\"},{\"build\":\"1.2.0\",\"data\":\"b\"},{\"build\":\"1.2.0\",\"data\":\"c\"},{\"build\":\"1.5.0\",\"data\":\"d\"}]";

        // True means that the list could be read, not that an entry was found: the 0.9.0 row also
        // expects true.
        Assert.True(link.PickVersion(list, app, out _));

        Assert.Equal(picked, link.versionCurrent?.build);
        // Build 1.2.0 is listed twice; the first of the two, "b", must win.
        Assert.NotEqual("c", link.versionCurrent?.data);
    }

    /// <summary>
    /// The rows are text that is not JSON, a build part that is not a number, and a data name that
    /// climbs out of its folder. The last has build 1.0.0, the version asked for, so it is refused
    /// for its data and not for want of a match.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("[{\"build\":\"1.x\",\"data\":\"a\"}]")]
    [InlineData("[{\"build\":\"1.0.0\",\"data\":\"../a\"}]")]
    public void AListThatDoesNotReadPicksNothing(string list)
    {
        var link = new AssetBundleLink("https://example.org/bucket");

        Assert.False(link.PickVersion(list, "1.0.0", out var error));
        Assert.NotEmpty(error);
        Assert.Null(link.versionCurrent);
    }

    /// <summary>
    /// Plain http passes only for this machine, and ftp is refused even there.
    /// </summary>
    [Theory]
    [InlineData("https://cdn.example.org/bucket", true)]
    [InlineData("http://cdn.example.org/bucket", false)]
    [InlineData("http://127.0.0.1:8080/bucket", true)]
    [InlineData("ftp://127.0.0.1/bucket", false)]
    [InlineData("", false)]
    public void OnlyHttpsAddressesOrThisMachineAreUsed(string address, bool allowed) =>
        Assert.Equal(allowed, BundleChecks.IsAllowedRoot(address));

    private static byte[] Pack(string text) => Encoding.UTF8.GetBytes(text);

    /// <summary>
    /// Checksums and size come from the bytes given here, so a test can describe one pack and serve
    /// another. The upVersion of 2 is what puts the pack under upload_2 in BundlePath.
    /// </summary>
    private static AssetBundleInfo Info(string name, byte[] bytes) =>
        new() { name = name, crc = BundleChecks.Crc32(bytes), hash = BundleChecks.Hash128(bytes), size = (ulong)bytes.Length, upVersion = 2 };

    /// <summary>
    /// The list entry's data "v1" and upVersion 3 give the configuration's path, data_v1 and
    /// upload_3. The appVersion is set to the entry's build before any request, so that the entry
    /// is picked. The caller disposes the game.
    /// </summary>
    private (HeadlessGame Game, AssetBundleController Chain) Start(AssetBundleConfig config)
    {
        var game = HeadlessGame.Start(userData: _folder);
        SceneLoader.Register("A", _ => { });
        SceneLoader.LoadScene("A");
        game.RunFrames(1);
        _server.Reply(Root + "/link_config.json", 200, "[{\"build\":\"1.0.0\",\"data\":\"v1\",\"upVersion\":3}]");
        _server.Reply(Root + "/data_v1/AssetBundle/main/upload_3/asset_bundle_config.json", 200, Json.Serialize(config));
        var chain = AssetBundleController.Instance;
        chain.appVersion = "1.0.0";
        return (game, chain);
    }

    private static string BundlePath(string name) => Root + "/data_v1/AssetBundle/main/upload_2/" + name;

    [Fact]
    public void EveryPackIsDownloadedCheckedAndKeptThenTheConfigurationIsStored()
    {
        var (a, b) = (Pack("first pack"), Pack("second pack"));
        var config = new AssetBundleConfig { bundles = [Info("map_data", a), Info("event", b)] };
        var (game, chain) = Start(config);
        using var _ = game;
        _server.Reply(BundlePath("map_data"), 200, a);
        _server.Reply(BundlePath("event"), 200, b);

        Assert.True(chain.RequestVersionLink(_server.Url("/bucket")));
        // Waiting for an error as well ends the run at once on a failed download, and IsReady then
        // fails the test.
        game.RunUntilAnswered(() => chain.isDownloadAll || chain.isError, "the chain to finish");

        Assert.True(chain.IsReady);
        Assert.Equal(a, File.ReadAllBytes(Path.Combine(_folder.Path, "bundles", "map_data")));
        // The two packs are 10 and 11 bytes long, so the count must reach 21.
        Assert.Equal((ulong)(a.Length + b.Length), chain.helper!.downloadedAssetBundleBytes);
        Assert.Equal(Json.Serialize(config), GamePrefs.Store.GetString(AssetBundleConstant.MANIFEST_FILE_NAME));
    }

    [Fact]
    public void AConfigurationEqualToTheStoredOneFinishesWithoutDownloading()
    {
        var config = new AssetBundleConfig { bundles = [Info("map_data", Pack("first pack"))] };
        var (game, chain) = Start(config);
        using var _ = game;
        // The stored text is the same serialization that the server sends, which is the equality
        // the chain is expected to notice.
        GamePrefs.Store.SetString(AssetBundleConstant.MANIFEST_FILE_NAME, Json.Serialize(config));

        chain.RequestVersionLink(_server.Url("/bucket"));
        game.RunUntilAnswered(() => chain.isDownloadAll, "the chain to finish");

        Assert.DoesNotContain(_server.Requests, r => r.Path == BundlePath("map_data"));
    }

    [Fact]
    public void ThePackThatFinishesSecondCompletesTheChain()
    {
        var (a, b) = (Pack("slow pack"), Pack("quick pack"));
        var (game, chain) = Start(new AssetBundleConfig { bundles = [Info("slow", a), Info("quick", b)] });
        using var _ = game;
        _server.Reply(BundlePath("slow"), 200, a);
        // The answer is held back until Release, which fixes the order in which the two packs
        // finish.
        _server.Hold(BundlePath("slow"));
        _server.Reply(BundlePath("quick"), 200, b);

        chain.RequestVersionLink(_server.Url("/bucket"));
        game.RunUntilAnswered(() => File.Exists(Path.Combine(_folder.Path, "bundles", "quick")), "the quick pack");
        // The extra frames give the chain time to act on the quick pack, so finishing too early
        // would show.
        game.RunFrames(3);
        Assert.False(chain.isDownloadAll);

        _server.Release(BundlePath("slow"));
        game.RunUntilAnswered(() => chain.isDownloadAll, "the slow pack");
        Assert.True(chain.IsReady);
    }

    [Fact]
    public void APackThatDoesNotMatchItsHashIsNotKeptAndTheChainIsNotReady()
    {
        var good = Pack("the real pack");
        var (game, chain) = Start(new AssetBundleConfig { bundles = [Info("map_data", good)] });
        using var _ = game;
        // The served text has 14 bytes and the described one 13, so the size disagrees as well as
        // the hash.
        _server.Reply(BundlePath("map_data"), 200, Pack("a changed pack"));

        chain.RequestVersionLink(_server.Url("/bucket"));
        game.RunUntilAnswered(() => chain.isError, "the download to fail");
        game.RunFrames(2);

        Assert.False(chain.IsReady);
        Assert.False(File.Exists(Path.Combine(_folder.Path, "bundles", "map_data")));
        // The configuration must stay unstored: a stored one equal to the server's would let a
        // later run finish without downloading the pack.
        Assert.Equal("", GamePrefs.Store.GetString(AssetBundleConstant.MANIFEST_FILE_NAME));
    }

    [Fact]
    public void APackNameWithASlashStopsTheChainWithOneLoggedError()
    {
        var bytes = Pack("pack");
        var (game, chain) = Start(new AssetBundleConfig { bundles = [Info("../map_data", bytes)] });
        using var _ = game;

        chain.RequestVersionLink(_server.Url("/bucket"));
        game.RunUntilAnswered(() => game.Errors.Count > 0, "the configuration to be refused");
        // Further frames would bring out a repeated error or a pack request made after the
        // refusal.
        game.RunFrames(5);

        Assert.Contains("configuration", Assert.Single(game.Errors).Message, StringComparison.Ordinal);
        game.Errors.Clear();
        Assert.False(chain.IsReady);
        // The two requests are the version list and the configuration; no pack was asked for.
        Assert.Equal(2, _server.Requests.Count);
    }
}
