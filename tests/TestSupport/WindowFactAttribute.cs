using Xunit;

namespace TestSupport;

/// <summary>
/// A test that opens the real window. Without a display it is reported as skipped, never as passed;
/// CI runs the tests under xvfb-run so these run there.
/// </summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (NoDisplay is { } reason)
        {
            Skip = reason;
        }
    }

    /// <summary>Why a window cannot open here, or null when it can.</summary>
    public static string? NoDisplay =>
        OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            ? "needs a display: run under xvfb-run"
            : null;
}
