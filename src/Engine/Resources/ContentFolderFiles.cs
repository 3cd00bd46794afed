namespace Engine.Resources;

/// <summary>
/// The file names of content folders, each listed once, so that registering a hundred templates asks the disk
/// once per folder rather than twice per path. It only rules files out: a name it lists still goes through the
/// registry's full look-up.
/// </summary>
internal sealed class ContentFolderFiles(string contentRoot)
{
    private readonly Dictionary<string, Names?> _folders = new(StringComparer.Ordinal);

    /// <summary>
    /// False when no file in the folder of <paramref name="path"/> is named as the path's last part, with or
    /// without an extension: no content file can then answer the path.
    /// </summary>
    public bool MayHold(string path)
    {
        var slash = path.LastIndexOf('/');
        var folder = slash < 0 ? "" : path[..slash];
        var name = path[(slash + 1)..];
        if (!_folders.TryGetValue(folder, out var names))
        {
            try
            {
                names = List(folder);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                return true; // unknown: the full look-up reads the folder again and reports what fails
            }
            _folders[folder] = names;
        }
        return names is not null && (names.Whole.Contains(name) || names.WithoutExtension.Contains(name));
    }

    /// <summary>Forgets the listings, for files added or removed since.</summary>
    public void Clear() => _folders.Clear();

    private Names? List(string folder)
    {
        var full = Path.Combine(contentRoot, folder.Replace('/', Path.DirectorySeparatorChar));
        if (!Directory.Exists(full))
        {
            return null;
        }
        var names = new Names();
        foreach (var file in Directory.EnumerateFiles(full))
        {
            names.Whole.Add(Path.GetFileName(file));
            names.WithoutExtension.Add(Path.GetFileNameWithoutExtension(file));
        }
        return names;
    }

    private sealed class Names
    {
        public HashSet<string> Whole { get; } = new(StringComparer.Ordinal);
        public HashSet<string> WithoutExtension { get; } = new(StringComparer.Ordinal);
    }
}
