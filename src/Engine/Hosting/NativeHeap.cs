using System.Runtime.InteropServices;

namespace Engine.Hosting;

/// <summary>The C library's heap, which the graphics driver, raylib and SQLite allocate from.</summary>
public static class NativeHeap
{
    /// <summary>
    /// Hands the heap's freed pages back to the system. glibc keeps what is freed in the middle of its heaps (a
    /// replaced texture, a font's atlas image once uploaded) for later allocations, which an idle screen never makes.
    /// False where the C library has no such call (another system, musl): its pages then stay with it.
    /// </summary>
    public static bool ReturnFreedPages()
    {
        if (!OperatingSystem.IsLinux())
        {
            return false;
        }
        try
        {
            _ = Trim(0);
            return true;
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keep);
}
