/*
 * Walks up from the working folder, itself included, to the nearest folder holding ActionRpg.slnx
 * and returns the content path beside that file; passing the root without a match throws.
 */
namespace DataBuild;

/// <summary>Finds the repository's content/ folder from the working folder upwards.</summary>
public static class ContentFolder
{
    public static string Find()
    {
        for (var dir = new DirectoryInfo(Directory.GetCurrentDirectory()); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "ActionRpg.slnx")))
            {
                return Path.Combine(dir.FullName, "content");
            }
        }
        throw new DirectoryNotFoundException("No ActionRpg.slnx above the working folder; pass the content folder.");
    }
}
