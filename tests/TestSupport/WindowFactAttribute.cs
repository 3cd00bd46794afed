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
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            Skip = "needs a display: run under xvfb-run";
        }
    }
}
