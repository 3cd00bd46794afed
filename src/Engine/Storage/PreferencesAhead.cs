namespace Engine.Storage;

/// <summary>
/// The preference file opened on a worker while the program starts, for the host that asks for the same
/// file first: its first frame then finds the values read. Only one host takes it; any other path, or a
/// second host, opens the file as usual.
/// </summary>
public static class PreferencesAhead
{
    private static readonly Lock _gate = new();
    private static string? _path;
    private static TaskCompletionSource<PreferenceStore?>? _opening;
    private static readonly HashSet<string> _openedByHosts = new(StringComparer.Ordinal);

    /// <summary>The file a host with default options keeps its preferences in.</summary>
    public static string DefaultFilePath => Path.GetFullPath(Path.Combine(Hosting.HostOptions.DefaultUserDataFolder(), Prefs.FileName));

    /// <summary>Opens <paramref name="filePath"/> on the calling thread, for the first host of that file to take.</summary>
    public static void Open(string filePath)
    {
        var full = Path.GetFullPath(filePath);
        var opening = new TaskCompletionSource<PreferenceStore?>();
        lock (_gate)
        {
            // A host that opened the file itself owns it: a second store could clear the temporary file of its save.
            if (_openedByHosts.Contains(full))
            {
                return;
            }
            // One store waits at a time: a later opening replaces one no host took.
            _path = full;
            _opening = opening;
        }
        PreferenceStore? store = null;
        try
        {
            store = new PreferenceStore(full);
        }
        finally
        {
            // A store that could not be opened here is opened, and its fault reported, by the host.
            opening.TrySetResult(store);
        }
    }

    /// <summary>The store opened ahead for <paramref name="filePath"/>, waiting for it if it is still being read; null when none was.</summary>
    internal static PreferenceStore? Take(string filePath)
    {
        var full = Path.GetFullPath(filePath);
        TaskCompletionSource<PreferenceStore?>? opening;
        lock (_gate)
        {
            _openedByHosts.Add(full);
            if (_opening is null || !string.Equals(_path, full, StringComparison.Ordinal))
            {
                return null;
            }
            opening = _opening;
            _path = null;
            _opening = null;
        }
        return opening.Task.GetAwaiter().GetResult();
    }
}
