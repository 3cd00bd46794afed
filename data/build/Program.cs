using Game.Data;

namespace DataBuild;

/// <summary>
/// The edit-time data build: `dotnet run --project data/build [-- --check] [content folder]`.
/// Writes the data assets under content/ from the tables in content/tables/; with --check it writes
/// nothing and fails when a committed asset is not what the tables make. Exits 1 when the build fails,
/// 2 on arguments it does not know.
/// </summary>
public static class Program
{
    public const int Failed = 1;
    public const int BadArguments = 2;

    public static int Main(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        // A misspelt flag must not fall through to a full build that rewrites the assets.
        var unknown = args.FirstOrDefault(a => a.StartsWith("--", StringComparison.Ordinal) && a != "--check");
        var folders = args.Where(a => !a.StartsWith("--", StringComparison.Ordinal)).ToList();
        if (unknown is not null || folders.Count > 1)
        {
            Console.Error.WriteLine(unknown is not null ? $"unknown option '{unknown}'" : "more than one content folder given");
            Console.Error.WriteLine("usage: dotnet run --project data/build [-- --check] [content folder]");
            return BadArguments;
        }
        var check = args.Contains("--check");
        try
        {
            var contentRoot = folders.Count == 1 ? folders[0] : ContentFolder.Find();
            var assets = DataBuilder.BuildDataAll(contentRoot);
            if (check)
            {
                var stale = DataBuilder.Stale(contentRoot, assets);
                foreach (var path in stale)
                {
                    Console.Error.WriteLine($"out of date: {path}");
                }
                return stale.Count == 0 ? 0 : Failed;
            }
            var changed = DataBuilder.Write(contentRoot, assets);
            Console.WriteLine($"{assets.Count} data assets built, {changed} changed.");
            foreach (var step in NotBuiltYet.Steps)
            {
                Console.WriteLine("not built yet: " + step);
            }
            return 0;
        }
        catch (Exception e) when (e is DesignTableException or IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"data build failed: {e.Message}");
            return Failed;
        }
    }
}
