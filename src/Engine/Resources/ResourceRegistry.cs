using Engine.Diagnostics;
using Engine.Scenes;

namespace Engine.Resources;

/// <summary>
/// Resources by path: templates registered in code, and files under the content folder
/// (a path without extension finds "path.ext"). An unknown path gives null.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, Prefab> _prefabs = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<object>> _factories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TextAsset?> _files = new(StringComparer.Ordinal);
    private readonly ContentFolderFiles _folderFiles;

    public ResourceRegistry(string contentRoot)
    {
        ContentRoot = contentRoot;
        _folderFiles = new ContentFolderFiles(contentRoot);
    }

    public string ContentRoot { get; }

    /// <summary>The paths of every template registered in code, for checks that walk them all.</summary>
    public IEnumerable<string> PrefabPaths => _prefabs.Keys;

    public void RegisterPrefab(string path, Action<GameObject> build, bool startActive = true) =>
        _prefabs[path] = new Prefab(LastSegment(path), build, startActive);

    /// <summary>
    /// Registers the template unless the path already names a resource: template sets are registered from
    /// several entry points (each scene, each test), and the first registration stands.
    /// </summary>
    public void TryRegisterPrefab(string path, Action<GameObject> build, bool startActive = true)
    {
        if (!IsNamed(path))
        {
            RegisterPrefab(path, build, startActive);
        }
    }

    /// <summary>Registers any other kind of resource made in code.</summary>
    public void Register<T>(string path, Func<T> factory) where T : class =>
        _factories[path] = factory;

    /// <summary>A template or resource registered in code under the path; content files are not looked for.</summary>
    public bool IsRegistered(string path) => _prefabs.ContainsKey(path) || _factories.ContainsKey(path);

    public bool Exists(string path) => _prefabs.ContainsKey(path) || _factories.ContainsKey(path) || LoadFile(path) is not null;

    // As Exists, but a plain path whose folder lists no file of that name is settled without reading the disk
    // again: templates are registered by the hundred, most where no content file could be.
    private bool IsNamed(string path)
    {
        if (_prefabs.ContainsKey(path) || _factories.ContainsKey(path) || _files.ContainsKey(path))
        {
            return true;
        }
        return (!IsPlain(path) || _folderFiles.MayHold(path)) && LoadFile(path) is not null;
    }

    public T? Load<T>(string path) where T : class
    {
        ArgumentNullException.ThrowIfNull(path);
        if (typeof(T) == typeof(Prefab) || typeof(T) == typeof(object))
        {
            if (_prefabs.TryGetValue(path, out var prefab))
            {
                return prefab as T;
            }
        }
        if (_factories.TryGetValue(path, out var factory))
        {
            return factory() as T;
        }
        if (typeof(T) == typeof(TextAsset))
        {
            return LoadFile(path) as T;
        }
        return null;
    }

    /// <summary>
    /// Full path of a content file, or null. Paths use '/' and may leave out the extension, so "Data/b"
    /// finds "Data/b.json" (never "Data/b.json.bak"). The file must really lie under the content folder:
    /// links are followed and their targets checked, and wildcards are refused.
    /// </summary>
    public string? FindFile(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        if (!IsPlain(path))
        {
            Log.Warning("resources", $"Refused resource path '{path}': it may not climb out, start at a root or hold a wildcard.");
            return null;
        }
        try
        {
            return Locate(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("resources", $"Could not look up the content file of '{path}': {e.Message}");
            return null;
        }
    }

    // Refused paths go the whole way, so that their refusal is logged as before.
    private static bool IsPlain(string path) =>
        !path.Contains("..", StringComparison.Ordinal) && !System.IO.Path.IsPathRooted(path) && path.AsSpan().IndexOfAny('*', '?') < 0;

    private string? Locate(string path)
    {
        var full = System.IO.Path.Combine(ContentRoot, path.Replace('/', System.IO.Path.DirectorySeparatorChar));
        var found = File.Exists(full) ? full : WithSomeExtension(path, full);
        if (found is null)
        {
            return null;
        }
        var real = RealPath.Of(found);
        var root = RealPath.Of(ContentRoot);
        if (real is null || root is null
            || !real.StartsWith(System.IO.Path.TrimEndingDirectorySeparator(root) + System.IO.Path.DirectorySeparatorChar, StringComparison.Ordinal))
        {
            Log.Warning("resources", $"Refused resource path '{path}': it leads outside the content folder.");
            return null;
        }
        return found;
    }

    // "name" finds "name.ext" with one extension; two such files make the path ambiguous.
    private static string? WithSomeExtension(string path, string full)
    {
        var folder = System.IO.Path.GetDirectoryName(full);
        var name = System.IO.Path.GetFileName(full);
        if (folder is null || name.Length == 0 || !Directory.Exists(folder))
        {
            return null;
        }
        string? found = null;
        foreach (var candidate in Directory.EnumerateFiles(folder))
        {
            if (System.IO.Path.GetFileNameWithoutExtension(candidate) != name)
            {
                continue;
            }
            if (found is not null)
            {
                Log.Error("resources", $"Resource path '{path}' is ambiguous: both '{System.IO.Path.GetFileName(found)}' and '{System.IO.Path.GetFileName(candidate)}' match.");
                return null;
            }
            found = candidate;
        }
        return found;
    }

    private TextAsset? LoadFile(string path)
    {
        if (_files.TryGetValue(path, out var cached))
        {
            return cached;
        }
        var full = FindFile(path);
        TextAsset? asset = null;
        if (full is not null)
        {
            try
            {
                asset = new TextAsset(path, File.ReadAllBytes(full));
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Error("resources", $"Could not read the content file of '{path}': {e.Message}");
            }
        }
        // A missing file is not cached: it may appear later (a build step, a download).
        if (asset is not null)
        {
            _files[path] = asset;
        }
        return asset;
    }

    /// <summary>Forgets cached files and folder listings, so the next load reads them again.</summary>
    public void ClearFileCache()
    {
        _files.Clear();
        _folderFiles.Clear();
    }

    private static string LastSegment(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }
}
