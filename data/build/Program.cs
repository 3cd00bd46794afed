using Game.Data;

namespace DataBuild;

/// <summary>
/// The edit-time data build: `dotnet run --project data/build [-- --check] [content folder]`.
/// Writes the data assets under content/ from the tables in content/tables/; with --check it writes
/// nothing and fails when a committed asset is not what the tables make. Exits 1 when the build fails,
/// 2 on arguments it does not know. --import-tables first replaces the tables with an exported folder.
/// </summary>
public static class Program
{
    public const int Failed = 1;
    public const int BadArguments = 2;
    public const string ImportOption = "--import-tables";

    public static int Main(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        // A misspelt flag must not fall through to a full build that rewrites the assets.
        var import = Array.IndexOf(args, ImportOption);
        var importFrom = import >= 0 && import + 1 < args.Length ? args[import + 1] : null;
        var rest = import >= 0 ? args.Where((_, i) => i != import && i != import + 1).ToArray() : args;
        var unknown = rest.FirstOrDefault(a => a.StartsWith("--", StringComparison.Ordinal) && a != "--check");
        var folders = rest.Where(a => !a.StartsWith("--", StringComparison.Ordinal)).ToList();
        if (unknown is not null || folders.Count > 1 || (import >= 0 && (importFrom is null || rest.Contains("--check"))))
        {
            Console.Error.WriteLine(unknown is not null ? $"unknown option '{unknown}'" : "bad arguments");
            Console.Error.WriteLine("usage: dotnet run --project data/build [-- --check | --import-tables <folder>] [content folder]");
            return BadArguments;
        }
        var check = rest.Contains("--check");
        try
        {
            var contentRoot = folders.Count == 1 ? folders[0] : ContentFolder.Find();
            if (importFrom is not null)
            {
                ImportTables(contentRoot, importFrom);
            }
            var assets = DataBuilder.BuildDataAll(contentRoot);
            if (check)
            {
                var stale = DataBuilder.Stale(contentRoot, assets);
                foreach (var path in stale)
                {
                    Console.Error.WriteLine($"out of date: {path}");
                }
                if (stale.Count > 0)
                {
                    return Failed;
                }
                Console.WriteLine($"all data current ({assets.Count} data assets).");
                return 0;
            }
            var changed = DataBuilder.Write(contentRoot, assets);
            Console.WriteLine($"{assets.Count} data assets built, {changed} changed.");
            foreach (var step in NotBuiltYet.Steps)
            {
                Console.WriteLine("not built yet: " + step);
            }
            foreach (var line in IgnoredProperties.Lines(contentRoot))
            {
                Console.WriteLine(line);
            }
            return 0;
        }
        catch (Exception e) when (e is DesignTableException or InvalidDataException or IOException or UnauthorizedAccessException or ArgumentException)
        {
            Console.Error.WriteLine($"data build failed: {e.Message}");
            return Failed;
        }
    }

    /// <summary>Replaces the tables with an exported set from a folder of the repository; the manifest stays.</summary>
    public static void ImportTables(string contentRoot, string from)
    {
        var content = Path.GetFullPath(contentRoot);
        var files = new TableFiles(Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(content))!, [EventDataWriter.ManifestFile]);
        var tables = Path.Combine(content, TableSource.TablesFolder);
        var source = files.Checked(Path.GetFullPath(from));
        if (!Directory.Exists(source))
        {
            throw new DirectoryNotFoundException($"No table folder at '{from}'.");
        }
        files.DeleteFolder(tables);
        files.DirectoryCopy(source, tables);
    }
}
