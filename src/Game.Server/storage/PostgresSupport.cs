using System.Diagnostics.CodeAnalysis;

namespace Game.Server.Storage;

/// <summary>
/// Whether this build can keep its data in PostgreSQL. The desktop game's own server keeps it in SQLite alone and turns
/// this off, so its compiled program leaves the PostgreSQL client out; every other build keeps it.
/// </summary>
public static class PostgresSupport
{
    public const string Switch = "Game.Server.PostgresSupport";

    [FeatureSwitchDefinition(Switch)]
    public static bool IsEnabled => !AppContext.TryGetSwitch(Switch, out var enabled) || enabled;
}
