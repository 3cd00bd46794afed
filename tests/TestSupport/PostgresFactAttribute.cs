using Xunit;

namespace TestSupport;

/// <summary>A test against PostgreSQL: skipped, naming the reason, when there is no cluster to run it on.</summary>
public sealed class PostgresFactAttribute : FactAttribute
{
    public PostgresFactAttribute()
    {
        Skip = PostgresCluster.Unavailable;
    }
}
