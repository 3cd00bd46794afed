using DataBuild;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>Deleting and copying table folders never reaches past the repository.</summary>
public sealed class TableFilesTests : IDisposable
{
    private readonly TempFolder _repo = TempFolder.Create();

    public void Dispose() => _repo.Dispose();

    private string Put(string relative, string text = "x")
    {
        var full = Path.Combine(_repo.Path, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return full;
    }

    private List<string> Files(string folder) =>
        [.. Directory.EnumerateFiles(Path.Combine(_repo.Path, folder), "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(_repo.Path, f).Replace('\\', '/')).Order(StringComparer.Ordinal)];

    public static TheoryData<string> Refused =>
    [
        "",
        "   ",
        "/",
        Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
        "..",
        "../elsewhere",
        "tables/../../elsewhere",
        ".",
    ];

    [Theory, MemberData(nameof(Refused))]
    public void APathThatIsEmptyARootTheHomeOrOutsideIsRefusedAndNothingIsDeleted(string folder)
    {
        var kept = Put("tables/a.csv");
        var files = new TableFiles(_repo.Path);

        Assert.Throws<ArgumentException>(() => files.DeleteFolder(folder));
        Assert.Throws<ArgumentException>(() => files.DirectoryCopy("tables", folder));
        Assert.True(File.Exists(kept));
    }

    [Fact]
    public void DeletingKeepsEveryFileAnIgnoreTextNamesAtAnyDepthAndLeavesTheFolders()
    {
        Put("tables/a.csv");
        Put("tables/keep/b.csv");
        Put("tables/deep/keep/c.csv");
        Put("tables/deep/d.csv");

        new TableFiles(_repo.Path, ["keep"]).DeleteFolder("tables");

        Assert.Equal(["tables/deep/keep/c.csv", "tables/keep/b.csv"], Files("tables"));
        Assert.True(Directory.Exists(Path.Combine(_repo.Path, "tables", "deep")));
    }

    [Fact]
    public void CopyingMirrorsTheTreeSkipsIgnoredFilesAndReplacesOldOnes()
    {
        Put("from/a.csv", "new");
        Put("from/sub/b.csv");
        Put("from/sub/skip.tmp");
        Directory.CreateDirectory(Path.Combine(_repo.Path, "from", "empty"));
        Put("to/a.csv", "old");

        new TableFiles(_repo.Path, [".tmp"]).DirectoryCopy("from", "to");

        Assert.Equal(["to/a.csv", "to/sub/b.csv"], Files("to"));
        Assert.Equal("new", File.ReadAllText(Path.Combine(_repo.Path, "to", "a.csv")));
        Assert.True(Directory.Exists(Path.Combine(_repo.Path, "to", "empty")));
        Assert.Throws<ArgumentException>(() => new TableFiles(_repo.Path).DirectoryCopy("from", "from/sub"));
    }

    [Fact]
    public void TheTablesOfAFolderAreReadWithNameAndText()
    {
        Put("tables/x/One.csv", "a,b");
        Put("tables/Two.csv", "c");
        Put("tables/note.txt");

        var read = new TableFiles(_repo.Path).GetAllFilePath("tables", "*.csv").OrderBy(f => f.fileName, StringComparer.Ordinal).ToList();

        Assert.Equal(["One", "Two"], read.Select(f => f.fileName));
        Assert.Equal("a,b", read[0].content);
    }
}
