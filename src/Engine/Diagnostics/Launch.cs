using System.ComponentModel;
using System.Diagnostics;

namespace Engine.Diagnostics;

/// <summary>The program's launch by the wall clock, for start-up measures in the log; never for game time.</summary>
public static class Launch
{
    /// <summary>The time since the process started; null where the system does not tell when that was.</summary>
    public static TimeSpan? Elapsed()
    {
        try
        {
            using var process = Process.GetCurrentProcess();
            return DateTime.UtcNow - process.StartTime.ToUniversalTime();
        }
        catch (Exception e) when (e is InvalidOperationException or NotSupportedException or Win32Exception)
        {
            return null;
        }
    }
}
