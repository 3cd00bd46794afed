using Engine.Diagnostics;
using Engine.Scenes;

namespace Engine.Resources;

/// <summary>
/// Resources by path: templates registered in code, and files under the content folder
/// (a path without extension finds "path.*"). An unknown path gives null.
/// </summary>
public sealed class ResourceRegistry
{
    private readonly Dictionary<string, Prefab> _prefabs = new(StringComparer.Ordinal);
    private readonly Dictionary<string, Func<object>> _factories = new(StringComparer.Ordinal);
    private readonly Dictionary<string, TextAsset?> _files = new(StringComparer.Ordinal);

    public ResourceRegistry(string contentRoot)
    {
        ContentRoot = contentRoot;
    }

    public string ContentRoot { get; }

    public void RegisterPrefab(string path, Action<GameObject> build, bool startActive = true) =>
        _prefabs[path] = new Prefab(LastSegment(path), build, startActive);

    /// <summary>Registers any other kind of resource made in code.</summary>
    public void Register<T>(string path, Func<T> factory) where T : class =>
        _factories[path] = factory;

    public bool Exists(string path) => _prefabs.ContainsKey(path) || _factories.ContainsKey(path) || LoadFile(path) is not null;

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

    /// <summary>Full path of a content file, or null. Paths use '/' and may leave out the extension.</summary>
    public string? FindFile(string path)
    {
        if (path.Contains("..", StringComparison.Ordinal) || System.IO.Path.IsPathRooted(path))
        {
            Log.Warning("resources", $"Refused resource path outside content: '{path}'.");
            return null;
        }
        var full = System.IO.Path.Combine(ContentRoot, path.Replace('/', System.IO.Path.DirectorySeparatorChar));
        if (File.Exists(full))
        {
            return full;
        }
        var folder = System.IO.Path.GetDirectoryName(full);
        if (folder is null || !Directory.Exists(folder))
        {
            return null;
        }
        var name = System.IO.Path.GetFileName(full);
        foreach (var candidate in Directory.EnumerateFiles(folder, name + ".*"))
        {
            return candidate;
        }
        return null;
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
            catch (IOException e)
            {
                Log.Error("resources", $"Could not read '{path}': {e.Message}");
            }
        }
        // A missing file is not cached: it may appear later (a build step, a download).
        if (asset is not null)
        {
            _files[path] = asset;
        }
        return asset;
    }

    /// <summary>Forgets cached files, so the next load reads them again.</summary>
    public void ClearFileCache() => _files.Clear();

    private static string LastSegment(string path)
    {
        var slash = path.LastIndexOf('/');
        return slash < 0 ? path : path[(slash + 1)..];
    }
}
