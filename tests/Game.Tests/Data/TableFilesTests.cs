/*
 * Exercises TableFiles, which deletes, copies and reads folders below a root given to its
 * constructor, and then the import command. The small tests fill an empty temporary folder through
 * Put and compare what is left through Files. The last test works on a full copy of the design
 * sources: it exports the tables, alters the export, imports it back through Program.Main and
 * reads the built data.
 */
using DataBuild;
using Game.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>Deleting and copying table folders never reaches past the repository.</summary>
public sealed class TableFilesTests : IDisposable
{
    private readonly TempFolder _repo = TempFolder.Create();

    public void Dispose() => _repo.Dispose();

    /// <summary>
    /// Creates missing parent folders and overwrites an existing file, so a test can lay out a tree
    /// in any order.
    /// </summary>
    private string Put(string relative, string text = "x")
    {
        var full = Path.Combine(_repo.Path, relative);
        Directory.CreateDirectory(Path.GetDirectoryName(full)!);
        File.WriteAllText(full, text);
        return full;
    }

    /// <summary>
    /// Relative paths with forward slashes in ordinal order compare equal on any platform. Empty
    /// folders do not appear, so tests check those separately.
    /// </summary>
    private List<string> Files(string folder) =>
        [.. Directory.EnumerateFiles(Path.Combine(_repo.Path, folder), "*", SearchOption.AllDirectories)
            .Select(f => Path.GetRelativePath(_repo.Path, f).Replace('\\', '/')).Order(StringComparer.Ordinal)];

    /// <summary>
    /// "tables/../../elsewhere" starts inside the root but resolves outside it, so a look at the
    /// first part of a path is not enough. "." is the root itself, which is refused too.
    /// </summary>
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
        // The source is a valid folder, so the exception can come from the target alone.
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

        // The ignore text matches a part of the path, here a folder name, so files under both
        // "keep" folders stay.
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
        // A target inside the source is refused, as the copy would otherwise write into the tree
        // it is reading.
        Assert.Throws<ArgumentException>(() => new TableFiles(_repo.Path).DirectoryCopy("from", "from/sub"));
    }

    [Fact]
    public void TheTablesOfAFolderAreReadWithNameAndText()
    {
        Put("tables/x/One.csv", "a,b");
        Put("tables/Two.csv", "c");
        Put("tables/note.txt");

        // Files are listed in no promised order, so they are sorted by name. The names come
        // without extension, and the pattern leaves out note.txt.
        var read = new TableFiles(_repo.Path).GetAllFilePath("tables", "*.csv").OrderBy(f => f.fileName, StringComparer.Ordinal).ToList();

        Assert.Equal(["One", "Two"], read.Select(f => f.fileName));
        Assert.Equal("a,b", read[0].content);
    }

    [Fact]
    public void AnExportedSetReplacesTheTablesKeepsTheManifestAndIsBuilt()
    {
        using var content = DesignSources.Copy();
        var tables = Path.Combine(content.Path, TableSource.TablesFolder);
        var export = Path.Combine(content.Path, "export");
        new TableFiles(content.Path).DirectoryCopy(tables, export);
        // The export lacks the manifest, so the one found after the import must be the one already
        // among the tables.
        File.Delete(Path.Combine(export, EventDataWriter.ManifestFile));
        File.WriteAllText(Path.Combine(export, "gone.csv"), "a\n1\n");
        var viral = Path.Combine(export, "events", "ViralByLevel.csv");
        File.WriteAllText(viral, File.ReadAllText(viral).Replace("Resources:Soul:20", "Resources:Soul:25", StringComparison.Ordinal));
        // This table exists in the target but not in the export, so a proper replacement has to
        // remove it.
        File.WriteAllText(Path.Combine(tables, "stale.csv"), "a\n1\n");

        // The import source is refused before anything is deleted, as the stale table still being
        // there shows.
        Assert.Equal(Program.Failed, Program.Main([Program.ImportOption, "/", content.Path]));
        Assert.True(File.Exists(Path.Combine(tables, "stale.csv")));

        Assert.Equal(0, Program.Main([Program.ImportOption, export, content.Path]));

        Assert.False(File.Exists(Path.Combine(tables, "stale.csv")));
        Assert.True(File.Exists(Path.Combine(tables, EventDataWriter.ManifestFile)));
        var read = DynamicDataFile.Read(File.ReadAllText(Path.Combine(content.Path, EventDataWriter.FilePath)));
        // The changed reward of 25 has gone from the exported table through the import into the
        // built event data.
        Assert.Equal(25, read.limitedEventData.allDataEventViral1![^1].rewardItems[0].value);
    }
}
