using Xunit;

namespace TestSupport;

/// <summary>A theory that opens a real window: skipped, with the reason, where there is no display to open it on.
/// Each case is a test of its own, so the cases of a long window test run in different shards at once.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WindowTheoryAttribute : TheoryAttribute
{
    public WindowTheoryAttribute()
    {
        if (WindowFactAttribute.NoDisplay is { } reason)
        {
            Skip = reason;
        }
    }
}
