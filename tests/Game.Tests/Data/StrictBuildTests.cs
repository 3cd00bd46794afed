/*
 * Runs the data build on a temporary copy of the design sources that each test damages or
 * rebuilds. Bad rows and unreadable tables must surface as a DesignTableException, which
 * Program.Main turns into an exit code, while unknown arguments give a different code. The folder
 * is a field, filled when xUnit creates the instance for a test case and released by Dispose, so
 * no edit carries over to the next case.
 */
using System.Net.Sockets;
using DataBuild;
using Game.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>The data build lets no doubtful row through, and a bad command line writes nothing.</summary>
public sealed class StrictBuildTests : IDisposable
{
    /// <summary>
    /// Tests may freely edit or delete tables here, since the copy belongs to one test case.
    /// </summary>
    private readonly TempFolder _content = DesignSources.Copy();

    public static TheoryData<string, string, string, int, string, string> Refusals => new()
    {
        // table, text replaced, replacement, line and column reported, part of the message
        { "Names", "Aren,Ashford", "\"Aren, Jr\",Ashford", 2, "#3", "3 cells but the header names 2" },
        { "Names", "Aren,Ashford", "Aren,Ash|ford,", 2, "#3", "3 cells" }, // an empty cell past the end shifts too
        { "PowerUps", "\n3,", "\n2,", 5, "levelMap", "'2' is already the key of line 4" },
        { "Chests", "\n1,", "\n0,", 3, "id", "already the key of line 2" },
        { "RetentionGifts", "Resources:Gold:5000", "Resources:Gold:5OOO", 2, "reward_0", "'5OOO'" },
        { "Achievements", "Resources:Soul:10,", "Resources:Soul:1O,", 2, "reward", "'1O'" },
    };

    [Theory, MemberData(nameof(Refusals))]
    public void BuildRefusesADoubtfulRowNamingTableLineAndColumn(string table, string find, string replace, int line, string column, string problem) =>
        DesignSources.AssertBuildRefuses(_content, table, find, replace, line, column, problem);

    [Fact]
    public void AByteOrderMarkBeforeTheHeaderChangesNothing()
    {
        var before = DataBuilder.Build(_content.Path);
        var path = DesignSources.TablePath(_content, "PowerUps");
        // EF BB BF is the UTF-8 byte order mark. If it stayed in the text it would become part of
        // the first column's name.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(path)]);

        var after = DataBuilder.Build(_content.Path);

        Assert.Equal(before.Select(a => a.Text), after.Select(a => a.Text));
    }

    [Fact]
    public void ATableThatCannotBeReadStopsTheBuildNamingIt()
    {
        // A socket is a file no one can read, even a test running with every right.
        File.Delete(DesignSources.TablePath(_content, "PowerUps"));
        using var socket = new Socket(AddressFamily.Unix, SocketType.Stream, ProtocolType.Unspecified);
        // Bind creates the socket file, which is why the table had to be deleted first: binding to
        // an existing path fails.
        socket.Bind(new UnixDomainSocketEndPoint(DesignSources.TablePath(_content, "PowerUps")));

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Equal("tables/PowerUps.csv", error.Table);
        Assert.Contains("cannot be read", error.Message, StringComparison.Ordinal);
        // From the command line the same failure comes back as exit code 1 instead of an
        // exception.
        Assert.Equal(1, Program.Main([_content.Path]));
    }

    /// <summary>
    /// A misspelled option, a known option beside an unknown one, and two folders where one is
    /// expected.
    /// </summary>
    public static TheoryData<string[]> BadCommandLines => new()
    {
        { ["--chek"] },
        { ["--check", "--force"] },
        { ["here", "there"] },
    };

    [Theory, MemberData(nameof(BadCommandLines))]
    public void AnArgumentTheBuildDoesNotKnowExitsWithTwoAndWritesNothing(string[] args)
    {
        // Static theory data cannot know the instance's temporary path, so "here" stands in for it
        // until now.
        var code = Program.Main([.. args.Select(a => a == "here" ? _content.Path : a)]);

        Assert.Equal(Program.BadArguments, code);
        // Sorting by ordinal makes the comparison independent of the order in which the file
        // system lists folders. An output folder made by the build would show up as an extra name.
        Assert.Equal([TableSource.TablesFolder, LanguageTables.TextsFolder],
            Directory.GetDirectories(_content.Path).Select(Path.GetFileName).Order(StringComparer.Ordinal));
    }

    [Fact]
    public void AKnownCommandLineBuildsIntoTheGivenFolder()
    {
        // The order matters: the check runs on the folder that this call has just built into.
        Assert.Equal(0, Program.Main([_content.Path]));
        Assert.Equal(0, Program.Main(["--check", _content.Path]));
    }

    public void Dispose() => _content.Dispose();
}
