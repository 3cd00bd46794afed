using Xunit;

namespace TestSupport;

/// <summary>A table of cases against PostgreSQL: skipped, naming the reason, when there is no cluster to run it on.</summary>
public sealed class PostgresTheoryAttribute : TheoryAttribute
{
    public PostgresTheoryAttribute()
    {
        Skip = PostgresCluster.Unavailable;
    }
}
