/*
 * Subscribes to the static log event on construction and keeps matching messages until disposal,
 * while tests read them as snapshots.
 */
using Engine.Diagnostics;

namespace TestSupport;

/// <summary>The messages one channel writes at one level while the recorder is open, in the order written.</summary>
public sealed class LogRecorder : IDisposable
{
    private readonly string _channel;
    private readonly LogLevel _level;
    private readonly List<string> _messages = [];

    public LogRecorder(string channel, LogLevel level = LogLevel.Warning)
    {
        _channel = channel;
        _level = level;
        Log.Written += Heard;
    }

    public IReadOnlyList<string> Messages
    {
        get
        {
            // Copies under the lock Heard adds under, so a list already returned never grows.
            lock (_messages)
            {
                return [.. _messages];
            }
        }
    }

    /// <summary>
    /// Messages already recorded stay readable afterwards.
    /// </summary>
    public void Dispose() => Log.Written -= Heard;

    private void Heard(LogEntry entry)
    {
        // The level must match exactly: a recorder at Warning ignores an Error on its channel.
        if (entry.Level == _level && entry.Channel == _channel)
        {
            lock (_messages)
            {
                _messages.Add(entry.Message);
            }
        }
    }
}
