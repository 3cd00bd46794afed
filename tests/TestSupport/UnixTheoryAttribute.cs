using Xunit;

namespace TestSupport;

/// <summary>A table of cases that needs Unix file-system features (links, inodes); skipped on Windows.</summary>
public sealed class UnixTheoryAttribute : TheoryAttribute
{
    public UnixTheoryAttribute()
    {
        if (OperatingSystem.IsWindows())
        {
            Skip = "Unix file systems only";
        }
    }
}
