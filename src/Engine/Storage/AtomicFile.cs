using System.Text.RegularExpressions;

namespace Engine.Storage;

/// <summary>
/// Replaces a file so that a reader only ever sees the old content or the new one: the new content
/// goes to a temporary file in the same folder, is flushed to disk, and is then renamed over the old.
/// </summary>
public static partial class AtomicFile
{
    /// <summary>Writes <paramref name="bytes"/> as the whole new content; the folder is created when missing.</summary>
    public static void WriteAllBytes(string path, byte[] bytes)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        Write(path, stream => stream.Write(bytes));
    }

    /// <summary>
    /// As <see cref="WriteAllBytes(string, byte[])"/>, with the new file made in <paramref name="mode"/> from the
    /// start (so an owner-only file is never readable by others, not even while it is written) and kept in it
    /// whatever the old file's mode was. The mode is not applied on Windows.
    /// </summary>
    public static void WriteAllBytes(string path, byte[] bytes, UnixFileMode mode)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        Write(path, stream => stream.Write(bytes), mode);
    }

    /// <summary>
    /// Lets <paramref name="write"/> fill the new content. If it throws, or the disk fails, the old
    /// file is untouched, the temporary file is removed and the exception reaches the caller. The new
    /// file keeps the old one's permissions.
    /// </summary>
    public static void Write(string path, Action<Stream> write) => Write(path, write, null);

    /// <summary>As <see cref="Write(string, Action{Stream})"/>, in <paramref name="mode"/> as <see cref="WriteAllBytes(string, byte[], UnixFileMode)"/> says.</summary>
    public static void Write(string path, Action<Stream> write, UnixFileMode mode) => Write(path, write, (UnixFileMode?)mode);

    private static void Write(string path, Action<Stream> write, UnixFileMode? mode)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        ArgumentNullException.ThrowIfNull(write);
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full) ?? throw new ArgumentException($"{path} has no folder.", nameof(path));
        Directory.CreateDirectory(folder);
        var temp = TempPath(full, folder);
        try
        {
            using (var stream = new FileStream(temp, Options(mode)))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            if (mode is { } given && !OperatingSystem.IsWindows())
            {
                File.SetUnixFileMode(temp, given); // the process's umask may have narrowed it further
            }
            else
            {
                KeepMode(full, temp);
            }
            File.Move(temp, full, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
        // Without this a power cut can undo the rename even though the content reached the disk.
        FolderSync.Flush(folder);
    }

    /// <summary>
    /// Why a write of <paramref name="path"/> would fail now, found as the write would: the folder made when
    /// missing and a temporary file made in it (and removed); null when both work. Changes no file.
    /// </summary>
    public static string? FindWriteProblem(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full) ?? throw new ArgumentException($"{path} has no folder.", nameof(path));
        try
        {
            Directory.CreateDirectory(folder);
            using (new FileStream(TempPath(full, folder), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose))
            {
            }
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return e.Message;
        }
    }

    /// <summary>
    /// Removes the temporary files that writes of <paramref name="path"/> left behind when the process
    /// died mid-write; returns how many. Call it before anything writes the file in this run.
    /// </summary>
    public static int RemoveLeftovers(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (folder is null || !Directory.Exists(folder))
        {
            return 0;
        }
        var name = Path.GetFileName(full);
        var removed = 0;
        foreach (var file in Directory.EnumerateFiles(folder, name + ".*.tmp"))
        {
            var rest = Path.GetFileName(file).AsSpan(name.Length);
            if (TempTail().IsMatch(rest) && TryDelete(file))
            {
                removed++;
            }
        }
        return removed;
    }

    // Same folder as the target: a rename across file systems would be a copy, not atomic. The name is one
    // that RemoveLeftovers knows, so a file left by a crash is removed at the next start.
    private static string TempPath(string full, string folder) => Path.Combine(folder, $"{Path.GetFileName(full)}.{Guid.NewGuid():N}.tmp");

    private static FileStreamOptions Options(UnixFileMode? mode)
    {
        var options = new FileStreamOptions
        {
            Mode = FileMode.CreateNew,
            Access = FileAccess.Write,
            Share = FileShare.None,
            // No write-through: the one flush to disk before the rename is what makes the content safe, and
            // write-through would wait on the disk at every buffer besides.
            BufferSize = 4096,
        };
        if (mode is { } given && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = given;
        }
        return options;
    }

    private static void KeepMode(string target, string temp)
    {
        if (OperatingSystem.IsWindows() || !File.Exists(target))
        {
            return;
        }
        File.SetUnixFileMode(temp, File.GetUnixFileMode(target));
    }

    private static bool TryDelete(string temp)
    {
        try
        {
            File.Delete(temp);
            return true;
        }
        catch (IOException)
        {
            // The write already failed; a stray temporary file is the lesser problem and is reported with it.
        }
        catch (UnauthorizedAccessException)
        {
            // As above.
        }
        return false;
    }

    [GeneratedRegex("^\\.[0-9a-f]{32}\\.tmp$")]
    private static partial Regex TempTail();
}
