using System.Globalization;
using Engine.Diagnostics;

namespace Engine.Storage;

/// <summary>
/// Int, float and string values by key, kept in memory and written as one JSON file on
/// <see cref="Save"/>. A key holds one kind of value at a time: setting another kind replaces it,
/// and reading it as a different kind gives the default. A file that cannot be read (not the shape this
/// store writes, not UTF-8 text, a key given twice, larger than <see cref="MaxFileBytes"/>) is moved aside
/// (or, failing that, left alone and never overwritten) and the store starts empty. Setting a key to the value
/// it already holds changes nothing, so it leaves nothing to save.
/// </summary>
public sealed class PreferenceStore
{
    private const string Channel = "save";
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private readonly Dictionary<string, float> _floats = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _strings = new(StringComparer.Ordinal);
    private bool _keepExistingFile;

    /// <summary>Opens the store kept in <paramref name="filePath"/>, reading it now if it exists.</summary>
    public PreferenceStore(string filePath)
    {
        ArgumentException.ThrowIfNullOrEmpty(filePath);
        FilePath = Path.GetFullPath(filePath);
        Load();
        // Tried now, as a save would, so that a folder that cannot be written is known before the first save.
        FolderProblem = AtomicFile.FindWriteProblem(FilePath);
    }

    public string FilePath { get; }

    /// <summary>Why the file could not be read when the store was opened; null when it read fine or did not exist.</summary>
    public string? LoadProblem { get; private set; }

    /// <summary>Where an unreadable file was moved; null when nothing was moved.</summary>
    public string? MovedAsidePath { get; private set; }

    public bool HasUnsavedChanges { get; private set; }

    /// <summary>Why the last save failed; null once a save works (and before any failed).</summary>
    public string? SaveProblem { get; private set; }

    /// <summary>Why the file's folder could not be made or written when the store was opened; null when it could. Saves still try.</summary>
    public string? FolderProblem { get; }

    /// <summary>Whether the user has been shown that nothing will be saved (see <see cref="ShowedFolderProblem"/>).</summary>
    public bool FolderProblemShown { get; private set; }

    /// <summary>
    /// Called once the user has been shown that the folder cannot be written: from then on a failed save is
    /// what everyone expects, and the first is logged as a warning rather than an error.
    /// </summary>
    public void ShowedFolderProblem() => FolderProblemShown = FolderProblem is not null;

    /// <summary>The largest file the store reads or writes; a bigger one is kept aside, unread.</summary>
    public const long MaxFileBytes = 32L * 1024 * 1024;

    public int GetInt(string key, int defaultValue = 0)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _ints.TryGetValue(key, out var value) ? value : defaultValue;
    }

    public float GetFloat(string key, float defaultValue = 0f)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _floats.TryGetValue(key, out var value) ? value : defaultValue;
    }

    public string GetString(string key, string defaultValue = "")
    {
        ArgumentNullException.ThrowIfNull(key);
        return _strings.TryGetValue(key, out var value) ? value : defaultValue;
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_ints.TryGetValue(key, out var held) && held == value)
        {
            return; // the file already holds it: nothing to write
        }
        _floats.Remove(key);
        _strings.Remove(key);
        _ints[key] = value;
        HasUnsavedChanges = true;
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Bit for bit, so that 0 and -0 (which the file tells apart) are each written.
        if (_floats.TryGetValue(key, out var held) && BitConverter.SingleToInt32Bits(held) == BitConverter.SingleToInt32Bits(value))
        {
            return;
        }
        _ints.Remove(key);
        _strings.Remove(key);
        _floats[key] = value;
        HasUnsavedChanges = true;
    }

    public void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(value);
        if (_strings.TryGetValue(key, out var held) && string.Equals(held, value, StringComparison.Ordinal))
        {
            return;
        }
        _ints.Remove(key);
        _floats.Remove(key);
        _strings[key] = value;
        HasUnsavedChanges = true;
    }

    public bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _ints.ContainsKey(key) || _floats.ContainsKey(key) || _strings.ContainsKey(key);
    }

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (_ints.Remove(key) | _floats.Remove(key) | _strings.Remove(key))
        {
            HasUnsavedChanges = true;
        }
    }

    public void DeleteAll()
    {
        _ints.Clear();
        _floats.Clear();
        _strings.Clear();
        HasUnsavedChanges = true;
    }

    /// <summary>A copy of every value as it is now, for <see cref="Revert"/>.</summary>
    public PreferenceSnapshot Snapshot() => new(new(_ints, _ints.Comparer), new(_floats, _floats.Comparer), new(_strings, _strings.Comparer));

    /// <summary>
    /// Puts every value back as it was at <paramref name="snapshot"/>: the keys set since go, those deleted come back.
    /// Counted as a change, since the file may hold values saved in between.
    /// </summary>
    public void Revert(PreferenceSnapshot snapshot)
    {
        ArgumentNullException.ThrowIfNull(snapshot);
        Refill(_ints, snapshot.Ints);
        Refill(_floats, snapshot.Floats);
        Refill(_strings, snapshot.Strings);
        HasUnsavedChanges = true;
    }

    private static void Refill<T>(Dictionary<string, T> values, Dictionary<string, T> from)
    {
        values.Clear();
        foreach (var (key, value) in from)
        {
            values[key] = value;
        }
    }

    /// <summary>
    /// Writes the values if anything changed since the last save. False when the file could not be
    /// written (logged once until a save works again; the values stay in memory and the next call
    /// tries again). A read-only file is never replaced.
    /// </summary>
    public bool Save()
    {
        if (!HasUnsavedChanges)
        {
            return true;
        }
        if (_keepExistingFile)
        {
            return Fail($"{FilePath} could not be read or moved aside, and is kept as it is");
        }
        if (IsReadOnly(FilePath))
        {
            return Fail($"{FilePath} is read-only, and is kept as it is");
        }
        var file = new PreferenceFile { ints = _ints, floats = _floats, strings = _strings! };
        try
        {
            AtomicFile.Write(FilePath, stream => PreferenceFileFormat.Write(stream, file));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return Fail($"{FilePath} could not be written ({e.Message})");
        }
        if (SaveProblem is not null)
        {
            Log.Info(Channel, $"Preferences are saved again to {FilePath}.");
            SaveProblem = null;
        }
        HasUnsavedChanges = false;
        return true;
    }

    private bool Fail(string why)
    {
        var first = SaveProblem is null;
        SaveProblem = $"Preferences not saved: {why}. They are kept in memory and saved at the next try.";
        if (first)
        {
            Log.Write(FolderProblemShown ? LogLevel.Warning : LogLevel.Error, Channel, SaveProblem);
        }
        return false;
    }

    private static bool IsReadOnly(string path)
    {
        try
        {
            return File.Exists(path) && (File.GetAttributes(path) & FileAttributes.ReadOnly) != 0;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false; // the write itself will say what is wrong
        }
    }

    private void Load()
    {
        RemoveLeftovers();
        try
        {
            if (!File.Exists(FilePath))
            {
                return;
            }
            using var stream = new FileStream(FilePath, FileMode.Open, FileAccess.Read, FileShare.Read, 64 * 1024, FileOptions.SequentialScan);
            if (PreferenceFileFormat.TryRead(stream, out var file, out var error))
            {
                Fill(file);
                return;
            }
            stream.Dispose();
            MoveAside(error);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _keepExistingFile = true;
            Report($"it could not be read ({e.Message}); it is left in place and will not be overwritten");
        }
    }

    private void RemoveLeftovers()
    {
        try
        {
            var removed = AtomicFile.RemoveLeftovers(FilePath);
            if (removed > 0)
            {
                Log.Info(Channel, $"Removed {removed} temporary files of interrupted saves beside {FilePath}.");
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning(Channel, $"Temporary files of interrupted saves beside {FilePath} could not be listed: {e.Message}");
        }
    }

    private void Fill(PreferenceFile file)
    {
        foreach (var (key, value) in file.ints)
        {
            _ints[key] = value;
        }
        foreach (var (key, value) in file.floats)
        {
            _floats[key] = value;
        }
        foreach (var (key, value) in file.strings)
        {
            _strings[key] = value!;
        }
    }

    private void MoveAside(string error)
    {
        var stamp = DateTime.UtcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = $"{FilePath}.corrupt-{stamp}";
        for (var n = 2; File.Exists(aside); n++)
        {
            aside = string.Create(CultureInfo.InvariantCulture, $"{FilePath}.corrupt-{stamp}-{n}");
        }
        try
        {
            File.Move(FilePath, aside);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _keepExistingFile = true;
            Report($"it is not valid ({error}) and could not be moved aside ({e.Message}); it is left in place and will not be overwritten");
            return;
        }
        MovedAsidePath = aside;
        Report($"it is not valid ({error}); it was moved to {aside}");
    }

    private void Report(string what)
    {
        LoadProblem = $"Preferences file {FilePath}: {what}. The game starts with empty preferences.";
        Log.Error(Channel, LoadProblem);
    }
}
