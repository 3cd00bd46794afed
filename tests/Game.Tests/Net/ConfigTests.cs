/*
 * Checks how Config picks a base address from the settings, the in-process server's address task
 * and a test-server switch. Each test builds its own Config from these three and reads the result
 * through TryGetHost or a host property; no request is sent. HeadlessGame is started where a test
 * reads logged errors or where the in-process server fails to start.
 */
using Game.Net;
using TestSupport;
using Xunit;

namespace Game.Tests.Net;

/// <summary>Which base address each service gets: its own, the one server's, the in-process server's, a test one.</summary>
[Collection(SceneCollection.Name)]
public sealed class ConfigTests
{
    private const string Local = "http://127.0.0.1:5999";

    /// <summary>
    /// The slash after pvpHost must be gone from the result. The empty logTestHost and the missing
    /// test addresses for the other services leave room for the fallback cases.
    /// </summary>
    private static NetSettings Settings() => new()
    {
        serverAddress = "https://game.example",
        pvpHost = "https://pvp.example/",
        pvpTestHost = "https://pvp-test.example",
        logHost = "https://log.example",
        logTestHost = "",
        regionHost = "https://region.example",
    };

    /// <summary>
    /// With the test server asked for, a backup falls back to the in-process server, while region
    /// and gift codes keep their normal address.
    /// </summary>
    public static TheoryData<ServerService, bool, string> Hosts => new()
    {
        // service, test server asked for, base address
        { ServerService.Pvp, false, "https://pvp.example" },
        { ServerService.Pvp, true, "https://pvp-test.example" },
        { ServerService.Backup, false, "https://game.example" },
        { ServerService.Backup, true, Local },          // no test address: never the live one
        { ServerService.Log, false, "https://log.example" },
        { ServerService.Region, true, "https://region.example" },
        { ServerService.GiftCode, true, "https://game.example" },
    };

    [Theory, MemberData(nameof(Hosts))]
    public void EachServiceGetsItsBaseAddress(ServerService service, bool test, string expected)
    {
        var config = new Config(Settings(), Task.FromResult(Local), () => test);
        Assert.True(config.TryGetHost(service, out var host));
        Assert.Equal(expected, host.BaseAddress);
        Assert.Equal(expected == Local, host.IsLocal);
    }

    [Fact]
    public void SwitchingToTheTestServerBetweenTwoCallsGivesTheOtherAddress()
    {
        var test = false;
        // The lambda reads the captured variable at each call, so changing it later reaches a
        // Config that already exists; a switch read once in the constructor would give the live
        // address twice.
        var config = new Config(Settings(), null, () => test);
        var live = config.PvpHost;
        test = true;
        Assert.Equal(("https://pvp.example", "https://pvp-test.example"), (live, config.PvpHost));
    }

    [Fact]
    public void WithNoAddressSetEveryServiceIsTheInProcessServerOnceItIsUp()
    {
        var starting = new TaskCompletionSource<string>();
        var config = new Config(new NetSettings(), starting.Task, () => false);

        // While the address task is pending TryGetHost returns false and the property gives an
        // empty string. Once the task completes, the same Config answers, with the trailing slash
        // removed.
        Assert.False(config.TryGetHost(ServerService.Ranking, out _));
        Assert.Equal("", config.RankingHost);
        starting.SetResult(Local + "/");

        Assert.All(Enum.GetValues<ServerService>(), service =>
        {
            Assert.True(config.TryGetHost(service, out var host));
            Assert.Equal(new ServerHost(Local, true), host);
            Assert.Equal("local", host.TokenKey);
        });
    }

    public static TheoryData<string, bool> Addresses => new()
    {
        { "https://game.example", true },
        { "https://game.example:8443", true },
        { "http://127.0.0.1:5080", true },
        { "http://[::1]:5080", true },
        { "http://localhost:5080", true },
        { "http://game.example", false },          // the token would cross the network in clear
        { "http://192.168.1.20:5080", false },
        { "ftp://game.example", false },
        { "https://game.example/?a=1", false },
        { "game.example", false },
    };

    [Theory, MemberData(nameof(Addresses))]
    public void ASetAddressMustBeHttpsOrHttpToThisMachine(string address, bool allowed)
    {
        using var game = HeadlessGame.Start();
        var config = new Config(new NetSettings { serverAddress = address }, Task.FromResult(Local), () => false);

        // A refused address turns the service off with an empty host. It does not fall back to the
        // in-process server, though that one is ready here.
        Assert.Equal(allowed ? address.TrimEnd('/') : "", config.PvpHost);
        // DefaultIfEmpty turns "no error" into a single null, so Single accepts none or one
        // message and fails on two.
        var error = Assert.Single(game.Errors.Where(e => e.Channel == "net").Select(e => e.Message).DefaultIfEmpty());
        Assert.Equal(allowed, error is null);
        Assert.DoesNotContain(address, error ?? "", StringComparison.Ordinal);
        game.Errors.Clear();
    }

    [Fact]
    public void AnInProcessServerThatDidNotStartLeavesEveryServiceOff()
    {
        using var game = HeadlessGame.Start();
        var config = new Config(new NetSettings(), Task.FromException<string>(new IOException("port taken")), () => false);

        // Differs from a server still starting: the outcome is settled, so TryGetHost returns
        // true, but with an empty address.
        Assert.True(config.TryGetHost(ServerService.Pvp, out var host));
        Assert.Equal("", host.BaseAddress);
        Assert.Equal("", config.LogHost);
    }
}
