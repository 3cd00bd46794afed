using System.Globalization;
using System.Runtime.InteropServices;
using Engine.Hosting;
using Xunit;

namespace Engine.Tests.Hosting;

public sealed class NativeHeapTests
{
    // Blocks under glibc's threshold for mapping memory of their own, so they come from a heap; the last one stays
    // allocated above the others, so only handing back pages in the middle of the heap can shrink it.
    private const int Block = 64 * 1024;
    private const int Blocks = 512;

    [Fact]
    public void FreedPagesInTheMiddleOfTheHeapGoBackToTheSystem()
    {
        if (!OperatingSystem.IsLinux())
        {
            Assert.False(NativeHeap.ReturnFreedPages());
            return;
        }
        var ones = new byte[Block];
        Array.Fill(ones, (byte)1);
        var blocks = new IntPtr[Blocks];
        for (var i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(Block);
            Marshal.Copy(ones, 0, blocks[i], Block);
        }
        for (var i = 0; i < Blocks - 1; i++)
        {
            Marshal.FreeHGlobal(blocks[i]);
        }
        var before = ResidentAnonymousKb();

        Assert.True(NativeHeap.ReturnFreedPages());
        var after = ResidentAnonymousKb();
        Marshal.FreeHGlobal(blocks[^1]);

        // Of the 32 MiB freed, at least half is gone from the process, whatever other threads allocate meanwhile.
        Assert.True(before - after > Block * Blocks / 2 / 1024, $"resident anonymous memory {before} kB before, {after} kB after");
    }

    private static long ResidentAnonymousKb()
    {
        var line = File.ReadLines("/proc/self/status").First(l => l.StartsWith("RssAnon:", StringComparison.Ordinal));
        return long.Parse(line["RssAnon:".Length..].Replace("kB", "", StringComparison.Ordinal).Trim(), CultureInfo.InvariantCulture);
    }
}
