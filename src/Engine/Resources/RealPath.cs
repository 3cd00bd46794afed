namespace Engine.Resources;

/// <summary>A path with every symbolic link on the way, folders included, replaced by what it points to.</summary>
internal static class RealPath
{
    // As many links as the kernel follows before it gives up on a loop.
    private const int MostLinks = 40;

    /// <summary>The real path, or null when its links loop.</summary>
    public static string? Of(string path)
    {
        var links = 0;
        return Resolve(Path.GetFullPath(path), ref links);
    }

    private static string? Resolve(string full, ref int links)
    {
        var root = Path.GetPathRoot(full) ?? "";
        var current = root;
        foreach (var part in full[root.Length..].Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries))
        {
            var next = Path.Combine(current, part);
            var target = new FileInfo(next).LinkTarget;
            if (target is null)
            {
                current = next;
                continue;
            }
            if (++links > MostLinks)
            {
                return null;
            }
            // A relative target is relative to the folder holding the link, which is already real.
            var resolved = Resolve(Path.GetFullPath(target, current), ref links);
            if (resolved is null)
            {
                return null;
            }
            current = resolved;
        }
        return current;
    }
}
