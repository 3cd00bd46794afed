using Engine.Diagnostics;
using Game.Server.Hosting;
using Microsoft.AspNetCore.Http;

namespace Game.Server.Trust;

/// <summary>
/// Proves the operator's credential, counting wrong ones per address and minute: past the settings' few, the address's
/// credentials are refused unchecked until the minute ends, so a guesser gets a handful of tries a minute. Each
/// address's first wrong one in a minute is logged, the rest only counted.
/// </summary>
public sealed class OperatorGuesses(ServerSettings settings, TimeProvider clock)
{
    private readonly Dictionary<string, int> _failures = new(StringComparer.Ordinal);
    private readonly Lock _lock = new();
    private long _minute = long.MinValue;

    public enum Verdict
    {
        Proven,
        Wrong,
        TooMany,
    }

    /// <summary>Whether <paramref name="given"/> (null: none sent) is the operator's credential, or the address is held off.</summary>
    public Verdict Check(HttpContext http, string? given)
    {
        ArgumentNullException.ThrowIfNull(http);
        if (settings.operatorCredential.Length == 0)
        {
            // No operator: there is nothing to guess, and nothing proves.
            return Verdict.Wrong;
        }
        var address = RequestLimits.AddressOf(http);
        lock (_lock)
        {
            if (Failures(address) >= settings.limits.operatorFailuresPerMinute)
            {
                return Verdict.TooMany;
            }
        }
        if (OperatorCredential.Matches(settings.operatorCredential, given))
        {
            return Verdict.Proven;
        }
        int failures;
        lock (_lock)
        {
            failures = Failures(address) + 1;
            _failures[address] = failures;
        }
        if (failures == 1)
        {
            Log.Warning("server", $"a wrong operator credential from {address}; more this minute are counted, not logged");
        }
        return Verdict.Wrong;
    }

    // Under the lock: the address's wrong credentials this minute; a new minute forgets every address.
    private int Failures(string address)
    {
        var minute = clock.GetUtcNow().ToUnixTimeSeconds() / 60;
        if (minute != _minute)
        {
            _minute = minute;
            _failures.Clear();
        }
        return _failures.GetValueOrDefault(address);
    }
}
