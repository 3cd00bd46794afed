using Xunit;

namespace TestSupport;

/// <summary>
/// A test of Unix file permissions. Skipped on Windows, and, when <see cref="AsNonRoot"/> is set, under
/// root, whose writes no permission bit stops.
/// </summary>
public sealed class UnixFactAttribute : FactAttribute
{
    private readonly bool _asNonRoot;

    public UnixFactAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "Unix file permissions only";
        }
    }

    public bool AsNonRoot
    {
        get => _asNonRoot;
        init
        {
            _asNonRoot = value;
            if (value && Skip is null && Environment.IsPrivilegedProcess)
            {
                Skip = "runs as root, whose writes ignore permissions: run as an ordinary user";
            }
        }
    }
}
