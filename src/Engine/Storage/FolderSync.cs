using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Storage;

/// <summary>Flushes a folder's entries (a rename) to disk; .NET opens no handle on a folder, so this asks libc.</summary>
internal static class FolderSync
{
    private const int ReadOnly = 0;

    public static void Flush(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return; // NTFS commits the rename's metadata itself
        }
        try
        {
            var handle = Open(Encoding.UTF8.GetBytes(folder + "\0"), ReadOnly);
            if (handle < 0)
            {
                return; // the content is written and renamed; only the extra durability is lost
            }
            _ = FileSync(handle);
            _ = Close(handle);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // A C library under another name (musl): as above, the save itself is done.
        }
    }

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    private static extern int Open(byte[] nullTerminatedPath, int flags);

    [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static extern int FileSync(int handle);

    [DllImport("libc", EntryPoint = "close", SetLastError = true)]
    private static extern int Close(int handle);
}
