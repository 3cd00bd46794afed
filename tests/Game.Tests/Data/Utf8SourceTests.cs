using DataBuild;
using Game.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>
/// A designers' table or a language's texts saved with bytes that are no UTF-8 (another encoding, a damaged file)
/// stops the data build naming the file and the line, instead of shipping replacement marks to the screen.
/// </summary>
public sealed class Utf8SourceTests : IDisposable
{
    private readonly TempFolder _content = DesignSources.Copy();

    public void Dispose() => _content.Dispose();

    public static TheoryData<string, int> Files => new()
    {
        // the file under the sources, the line broken
        { "tables/Names.csv", 2 },
        { "tables/PowerUps.csv", 4 },
        { "texts/English.txt", 3 },
        { "texts/Thai.txt", 10 },
    };

    [Theory, MemberData(nameof(Files))]
    public void ABadByteStopsTheBuildNamingTheFileAndLine(string file, int line)
    {
        var path = Path.Combine(_content.Path, file);
        var lines = File.ReadAllBytes(path).AsSpan();
        var at = 0;
        for (var i = 1; i < line; i++)
        {
            at += lines[at..].IndexOf((byte)'\n') + 1;
        }
        // A Latin-1 "é" in the middle of the line, as an editor saving in another encoding writes it.
        File.WriteAllBytes(path, [.. lines[..(at + 1)], 0xE9, .. lines[(at + 1)..]]);

        var refused = Assert.Throws<DesignTableException>(() => DataBuilder.Build(_content.Path));

        Assert.Equal(file, refused.Table);
        Assert.Contains($"line {line}", refused.Message, StringComparison.Ordinal);
        Assert.Contains("not UTF-8", refused.Message, StringComparison.Ordinal);
        Assert.Equal(1, Program.Main([_content.Path]));
    }
}
