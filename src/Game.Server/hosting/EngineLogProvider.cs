using Microsoft.Extensions.Logging;

namespace Game.Server.Hosting;

/// <summary>The web host's messages go to the engine's log, through its mask of secrets, like the rest of the game's.</summary>
internal sealed class EngineLogProvider : ILoggerProvider
{
    public ILogger CreateLogger(string categoryName) => new EngineLogger(categoryName);

    public void Dispose()
    {
    }
}
