/*
 * Turns each message of the web host into one write to the engine's log under "server", with the
 * logger's category in front and an exception's full text on the lines below.
 */
using Microsoft.Extensions.Logging;
using EngineLevel = Engine.Diagnostics.LogLevel;
using EngineLog = Engine.Diagnostics.Log;

namespace Game.Server.Hosting;

internal sealed class EngineLogger(string category) : ILogger
{
    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    /// <summary>
    /// Refuses only None; the minimum level set in GameServer.Build is applied by the logging
    /// framework before a message gets here.
    /// </summary>
    public bool IsEnabled(LogLevel logLevel) => logLevel != LogLevel.None;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        ArgumentNullException.ThrowIfNull(formatter);
        var message = $"{category}: {formatter(state, exception)}";
        // The framework's usual formatter ignores the exception it is given, so without this step
        // the stack trace would be lost.
        if (exception is not null)
        {
            message += Environment.NewLine + exception;
        }
        // A start called off as the game ends reaches here as the host's failure; a cancellation someone asked for is no error.
        var level = exception is OperationCanceledException ? EngineLevel.Debug : logLevel switch
        {
            LogLevel.Trace or LogLevel.Debug => EngineLevel.Debug,
            LogLevel.Information => EngineLevel.Info,
            LogLevel.Warning => EngineLevel.Warning,
            _ => EngineLevel.Error,
        };
        EngineLog.Write(level, "server", message);
    }
}
