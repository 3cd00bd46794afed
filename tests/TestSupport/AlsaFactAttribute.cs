using System.Runtime.InteropServices;
using Xunit;

namespace TestSupport;

/// <summary>A test of the ALSA library itself: skipped where it is not there (not Linux, or libasound2 missing).</summary>
public sealed class AlsaFactAttribute : FactAttribute
{
    public const string Library = "libasound.so.2";

    public AlsaFactAttribute()
    {
        if (!OperatingSystem.IsLinux())
        {
            Skip = "ALSA is Linux's";
        }
        else if (!NativeLibrary.TryLoad(Library, out var alsa))
        {
            Skip = $"{Library} is missing (Debian: apt-get install libasound2)";
        }
        else
        {
            NativeLibrary.Free(alsa);
        }
    }
}
