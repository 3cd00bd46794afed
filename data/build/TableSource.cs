using Engine.Resources;
using Game.Data;

namespace DataBuild;

/// <summary>Reads the designers' tables under content/tables/ for the build.</summary>
public sealed class TableSource
{
    public const string TablesFolder = "tables";

    private readonly string _contentRoot;

    public TableSource(string contentRoot)
    {
        _contentRoot = contentRoot;
    }

    /// <summary>The table at <paramref name="name"/> (relative to content/tables/, without ".csv").</summary>
    public TextAsset Table(string name)
    {
        var relative = TablesFolder + "/" + name + ".csv";
        var full = Path.Combine(_contentRoot, relative.Replace('/', Path.DirectorySeparatorChar));
        if (!File.Exists(full))
        {
            throw new DesignTableException(relative, 0, "", "the table file is missing");
        }
        return new TextAsset(relative, ReadFile(relative, full, "table"));
    }

    /// <summary>Every table under content/tables/, named as <see cref="Table"/> takes them, in ordinal order.</summary>
    public IReadOnlyList<string> Names()
    {
        var folder = Path.Combine(_contentRoot, TablesFolder);
        if (!Directory.Exists(folder))
        {
            return [];
        }
        return Directory.EnumerateFiles(folder, "*.csv", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(folder, file)[..^".csv".Length].Replace(Path.DirectorySeparatorChar, '/'))
            .Order(StringComparer.Ordinal)
            .ToList();
    }

    /// <summary>The bytes of a source file; one that exists but cannot be read stops the build naming it.</summary>
    public static byte[] ReadFile(string relative, string full, string what)
    {
        try
        {
            return File.ReadAllBytes(full);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new DesignTableException(relative, 0, "", $"the {what} file cannot be read: {e.Message}");
        }
    }
}
