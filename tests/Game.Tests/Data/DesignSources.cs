using DataBuild;
using TestSupport;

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
}
