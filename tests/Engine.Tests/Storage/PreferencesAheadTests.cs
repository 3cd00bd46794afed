using Engine.Hosting;
using Engine.Storage;
using TestSupport;
using Xunit;

namespace Engine.Tests.Storage;

/// <summary>The preference file opened while the program starts, and the host that takes it.</summary>
public sealed class PreferencesAheadTests : IDisposable
{
    private readonly TempFolder _folder = TempFolder.Create();

    public void Dispose() => _folder.Dispose();

    public static TheoryData<string, int> Hosts => new()
    {
        // which file was opened ahead, what the host's first read gives (1: as opened, 2: the file now)
        { "the host's own", 1 },
        { "another", 2 },
    };

    [Theory, MemberData(nameof(Hosts))]
    public void OnlyTheHostOfTheFileOpenedAheadTakesItAndOnlyOnce(string openedAhead, int firstRead)
    {
        var file = Path.Combine(_folder.Path, Prefs.FileName);
        File.WriteAllText(file, """{"ints":{"a":1},"floats":{},"strings":{}}""");
        PreferencesAhead.Open(openedAhead == "another" ? _folder.File("other.json") : file);
        // Written after the opening ahead: a host that reads the file itself sees this.
        File.WriteAllText(file, """{"ints":{"a":2},"floats":{},"strings":{}}""");

        Assert.Equal(firstRead, ReadInHost());
        Assert.Equal(2, ReadInHost());
    }

    [Fact]
    public void AnUnreadableFileOpenedAheadIsMovedAsideOnceAndTheHostStartsEmpty()
    {
        var file = Path.Combine(_folder.Path, Prefs.FileName);
        File.WriteAllText(file, "not json");

        PreferencesAhead.Open(file);

        Assert.Equal(-1, ReadInHost());
        Assert.Single(Directory.GetFiles(_folder.Path, Prefs.FileName + "*"), f => f != file);
    }

    [Fact]
    public void AFileItsHostAlreadyOpenedIsNotOpenedAheadAgain()
    {
        var file = Path.Combine(_folder.Path, Prefs.FileName);
        File.WriteAllText(file, """{"ints":{"a":1},"floats":{},"strings":{}}""");
        Assert.Equal(1, ReadInHost());
        var leftover = file + "." + Guid.NewGuid().ToString("N") + ".tmp";
        File.WriteAllText(leftover, "");

        // Late, as a starved worker would be: the file belongs to its host by now, even the save it may be writing.
        PreferencesAhead.Open(file);

        Assert.True(File.Exists(leftover));
    }

    private int ReadInHost()
    {
        using var host = new GameHost(new HeadlessPlatform(), new HostOptions { UserDataFolder = _folder.Path, Seed = 1 });
        return Prefs.GetInt("a", -1);
    }
}
