namespace DataBuild;

/// <summary>One table file read from disk.</summary>
public sealed record TextFile(string filePath, string fileName, string content);

/// <summary>
/// The build's file operations on table folders. Every folder is resolved to a full path first and must
/// lie inside the repository, below its root: an empty path, a drive root, the home folder or anything
/// outside is refused before a single file is touched.
/// </summary>
public sealed class TableFiles
{
    private readonly string _repository;

    /// <param name="repository">The folder that holds the repository; nothing outside it is deleted or written.</param>
    /// <param name="ignore">Texts of paths to leave alone.</param>
    public TableFiles(string repository, IReadOnlyList<string>? ignore = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(repository);
        _repository = Path.TrimEndingDirectorySeparator(Path.GetFullPath(repository));
        listCsvFolderIgnore = ignore ?? [];
    }

    /// <summary>A file whose path contains any of these texts is neither copied nor deleted.</summary>
    public IReadOnlyList<string> listCsvFolderIgnore { get; }

    /// <summary>Every file matching <paramref name="pattern"/> in the folder and its subfolders.</summary>
    public List<TextFile> GetAllFilePath(string folder, string pattern)
    {
        var full = Checked(folder);
        return [.. Directory.EnumerateFiles(full, pattern, SearchOption.AllDirectories)
            .Select(static path => new TextFile(path, Path.GetFileNameWithoutExtension(path), File.ReadAllText(path)))];
    }

    /// <summary>Deletes every file below the folder that no ignore text names; the folders stay.</summary>
    public void DeleteFolder(string folder)
    {
        var full = Checked(folder);
        if (!Directory.Exists(full))
        {
            return;
        }
        foreach (var file in Directory.EnumerateFiles(full, "*", SearchOption.AllDirectories).Where(NotIgnored).ToList())
        {
            File.Delete(file);
        }
    }

    /// <summary>Mirrors the source's folders under the destination and copies every file no ignore text names over it.</summary>
    public void DirectoryCopy(string source, string destination)
    {
        var from = Checked(source);
        var to = Checked(destination);
        if (IsInside(to, from) || IsInside(from, to) || from == to)
        {
            throw new ArgumentException($"'{source}' and '{destination}' overlap; a copy would feed on itself.");
        }
        Directory.CreateDirectory(to);
        foreach (var folder in Directory.EnumerateDirectories(from, "*", SearchOption.AllDirectories))
        {
            Directory.CreateDirectory(Path.Combine(to, Path.GetRelativePath(from, folder)));
        }
        foreach (var file in Directory.EnumerateFiles(from, "*", SearchOption.AllDirectories).Where(NotIgnored))
        {
            File.Copy(file, Path.Combine(to, Path.GetRelativePath(from, file)), overwrite: true);
        }
    }

    private bool NotIgnored(string path) => !listCsvFolderIgnore.Any(text => text.Length > 0 && path.Contains(text, StringComparison.Ordinal));

    /// <summary>The full path of a folder strictly inside the repository; an error naming it otherwise.</summary>
    public string Checked(string folder)
    {
        if (string.IsNullOrWhiteSpace(folder))
        {
            throw new ArgumentException("An empty folder path is refused.");
        }
        var full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder, _repository));
        var home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        if (Path.GetPathRoot(full) == full + Path.DirectorySeparatorChar || full == Path.GetPathRoot(full)
            || (home.Length > 0 && full == Path.TrimEndingDirectorySeparator(Path.GetFullPath(home))) || !IsInside(full, _repository))
        {
            throw new ArgumentException($"'{folder}' is a root, the home folder or outside the repository; refused.");
        }
        return full;
    }

    private static bool IsInside(string path, string folder) =>
        path.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal);
}
