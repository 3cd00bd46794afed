using Game.Server.Hosting;
using Xunit;

namespace Game.Server.Tests;

/// <summary>The command line of the server run alone: where it listens and which store it opens.</summary>
public sealed class ServerLaunchTests
{
    public static TheoryData<string[], string> Refused => new()
    {
        { ["--urls"], "--urls needs a value." },
        { ["--port", "80"], "Unknown flag --port." },
        { ["--sqlite", "a.db", "--postgres", "Host=x"], "Give --sqlite or --postgres, not both." },
    };

    [Theory, MemberData(nameof(Refused))]
    public void RefusesACommandLineItCannotServe(string[] args, string error)
    {
        Assert.False(ServerLaunch.TryParse(args, out _, out var said));
        Assert.Equal(error, said);
    }

    public static TheoryData<string[], string, StoreKind> Stores => new()
    {
        // command line, the settings' postgres, the store opened
        { [], "", StoreKind.Sqlite },
        { [], "Host=db", StoreKind.Postgres },
        { ["--sqlite", "here.db"], "Host=db", StoreKind.Sqlite }, // the command line wins over the settings
        { ["--postgres", "Host=other"], "", StoreKind.Postgres },
    };

    [Theory, MemberData(nameof(Stores))]
    public void OpensTheCommandLinesStoreElseTheSettings(string[] args, string postgres, StoreKind kind)
    {
        Assert.True(ServerLaunch.TryParse(args, out var launch, out _));
        Assert.Equal(kind, launch.StoreFor(new ServerSettings { postgres = postgres }).Kind);
    }

    [Fact]
    public void ListensOn127001ByDefault()
    {
        Assert.True(ServerLaunch.TryParse([], out var launch, out _));
        Assert.StartsWith("http://127.0.0.1:", launch.Urls, StringComparison.Ordinal);
    }
}
