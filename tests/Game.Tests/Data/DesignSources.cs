using DataBuild;
using Game.Data;
using TestSupport;
using Xunit;

namespace Game.Tests.Data;

/// <summary>A copy of the designers' sources (tables and texts) that a test may break without harm.</summary>
internal static class DesignSources
{
    public static TempFolder Copy()
    {
        var copy = TempFolder.Create();
        foreach (var folder in new[] { TableSource.TablesFolder, LanguageTables.TextsFolder })
        {
            var from = Path.Combine(ContentFolder.Find(), folder);
            foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories))
            {
                var to = Path.Combine(copy.Path, folder, Path.GetRelativePath(from, file));
                Directory.CreateDirectory(Path.GetDirectoryName(to)!);
                File.Copy(file, to);
            }
        }
        return copy;
    }

    public static string TablePath(TempFolder copy, string table) => Path.Combine(copy.Path, TableSource.TablesFolder, table + ".csv");

    /// <summary>Replaces the first <paramref name="find"/> in a table of the copy; the text must be there.</summary>
    public static void Replace(TempFolder copy, string table, string find, string replace)
    {
        var path = TablePath(copy, table);
        var text = File.ReadAllText(path);
        var at = text.IndexOf(find, StringComparison.Ordinal);
        Assert.True(at >= 0, $"'{find}' is not in {table}");
        File.WriteAllText(path, text[..at] + replace + text[(at + find.Length)..]);
    }

    /// <summary>Breaks a table of the copy and checks that the build refuses it naming table, line and column.</summary>
    public static void AssertBuildRefuses(TempFolder copy, string table, string find, string replace, int line, string column, string problem)
    {
        Replace(copy, table, find, replace);

        var error = Assert.Throws<DesignTableException>(() => DataBuilder.Build(copy.Path));

        Assert.Equal($"tables/{table}.csv", error.Table);
        Assert.Equal(line, error.Line);
        Assert.Equal(column, error.Column);
        Assert.Contains(problem, error.Message, StringComparison.Ordinal);
    }
}
