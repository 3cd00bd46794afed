using Game.Data;

namespace DataBuild;

/// <summary>
/// The edit-time data build: `dotnet run --project data/build [-- --check] [content folder]`.
/// Writes the data assets under content/ from the tables in content/tables/; with --check it writes
/// nothing and fails when a committed asset is not what the tables make.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        ArgumentNullException.ThrowIfNull(args);
        var check = args.Contains("--check");
        var contentRoot = args.FirstOrDefault(a => !a.StartsWith("--", StringComparison.Ordinal)) ?? ContentFolder.Find();
        try
        {
            var assets = DataBuilder.Build(contentRoot);
            if (check)
            {
                var stale = DataBuilder.Stale(contentRoot, assets);
                foreach (var path in stale)
                {
                    Console.Error.WriteLine($"out of date: {path}");
                }
                return stale.Count == 0 ? 0 : 1;
            }
            var changed = DataBuilder.Write(contentRoot, assets);
            Console.WriteLine($"{assets.Count} data assets built, {changed} changed.");
            return 0;
        }
        catch (DesignTableException e)
        {
            Console.Error.WriteLine($"data build failed: {e.Message}");
            return 1;
        }
    }
}
