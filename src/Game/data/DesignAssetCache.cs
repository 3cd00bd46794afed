using System.Runtime.CompilerServices;
using Engine.Serialization;

namespace Game.Data;

/// <summary>
/// The design data assets (JSON files under content/) read so far, by folder and asset name. Each
/// asset is looked up once in the cache's life: later reads answer the same object, and a missing or
/// unreadable asset answers nothing without a new look-up.
/// </summary>
public sealed class DesignAssetCache
{
    private static int _typeCount;

    private readonly Dictionary<(string Folder, string Name), object?> _assets = [];

    // Getters are read every frame, so the last asset read as each type answers before the map: a
    // getter passes the same folder and name strings on every call.
    private (string Folder, string Name, object? Asset)[] _lastOfType = new (string, string, object?)[16];

    /// <summary>The asset at folder + name as a <typeparamref name="T"/>; null when there is none or it is of another type.</summary>
    // Inlined into the getters, which are read every frame.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public T? Load<T>(string folder, string name) where T : class
    {
        var type = TypeIndex<T>.Value;
        if (type < _lastOfType.Length)
        {
            ref readonly var last = ref _lastOfType[type];
            if (ReferenceEquals(last.Name, name) && ReferenceEquals(last.Folder, folder))
            {
                // Only a T (or nothing) is ever kept under T's index.
                return Unsafe.As<T>(last.Asset);
            }
        }
        return LoadAndRemember<T>(folder, name, type);
    }

    /// <summary>How many assets have been looked up so far (read or found missing).</summary>
    public int Count => _assets.Count;

    /// <summary>The asset at folder + name read as <paramref name="type"/>, a type of the design JSON context; null when there is none.</summary>
    public object? Load(string folder, string name, Type type)
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(type);
        if (!_assets.TryGetValue((folder, name), out var asset))
        {
            asset = Read(type, folder + name);
            _assets.Add((folder, name), asset);
        }
        return asset;
    }

    private T? LoadAndRemember<T>(string folder, string name, int type) where T : class
    {
        ArgumentNullException.ThrowIfNull(folder);
        ArgumentNullException.ThrowIfNull(name);
        if (!_assets.TryGetValue((folder, name), out var asset))
        {
            asset = Read<T>(folder + name);
            _assets.Add((folder, name), asset);
        }
        if (type >= _lastOfType.Length)
        {
            Array.Resize(ref _lastOfType, Math.Max(type + 1, _lastOfType.Length * 2));
        }
        var typed = asset as T;
        _lastOfType[type] = (folder, name, typed);
        return typed;
    }

    private static T? Read<T>(string path) where T : class
    {
        var text = Resources.LoadText(path);
        if (text is null)
        {
            return null;
        }
        if (!DesignJson.TryRead<T>(text.Utf8, out var asset, out var error))
        {
            Log.Error("data", $"Data asset '{path}' is not a {typeof(T).Name}: {error}");
            return null;
        }
        return asset;
    }

    private static object? Read(Type type, string path)
    {
        if (DesignJson.InfoOf(type) is not { } info)
        {
            Log.Error("data", $"Data asset '{path}' is of {type.Name}, which is not in the design JSON context.");
            return null;
        }
        var text = Resources.LoadText(path);
        if (text is null)
        {
            return null;
        }
        if (!Json.TryDeserialize(text.Utf8, info, out var asset, out var error))
        {
            Log.Error("data", $"Data asset '{path}' is not a {type.Name}: {error}");
            return null;
        }
        return asset;
    }

    private static class TypeIndex<T>
    {
        public static readonly int Value = Interlocked.Increment(ref _typeCount) - 1;
    }
}
