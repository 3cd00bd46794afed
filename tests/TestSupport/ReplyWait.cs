using Engine.Net;

namespace TestSupport;

/// <summary>
/// Holds the test until a web request in flight on the host can end, so that the next frame hands its reply
/// on. The exchanges run on other threads: waiting on their own ends keeps a test's waits counted in frames.
/// A reply a loopback server holds is not waited for.
/// </summary>
internal static class ReplyWait
{
    // Not a timing: a safety net past every request's own time-out, so a lost reply fails instead of hanging.
    private static readonly TimeSpan _lostReply = TimeSpan.FromSeconds(2 * WebRequest.DefaultTimeoutSeconds);

    /// <summary>Returns at once when nothing is in flight or a request can end now; else when the first one can.</summary>
    public static void ForNextEnd(WebRequestPump pump, string what)
    {
        var running = new List<Task>();
        foreach (var request in pump.InFlight)
        {
            if (request.IsEnding || request.Transport is not { } transport)
            {
                return;
            }
            // A reply the test holds comes once it releases it: until then frames go on.
            if (!LoopbackServer.IsHeld(request.Url))
            {
                running.Add(transport);
            }
        }
        if (running.Count > 0 && Task.WaitAny([.. running], _lostReply) < 0)
        {
            throw Lost(pump, what);
        }
    }

    /// <summary>Returns once every request in flight can end, with no frame run: their replies are in, not yet handed on.</summary>
    public static void ForAllEnds(WebRequestPump pump, string what)
    {
        var running = pump.InFlight.Where(r => !r.IsEnding && r.Transport is not null && !LoopbackServer.IsHeld(r.Url)).Select(r => (Task)r.Transport!).ToArray();
        if (!Task.WaitAll(running, _lostReply))
        {
            throw Lost(pump, what);
        }
    }

    private static Xunit.Sdk.XunitException Lost(WebRequestPump pump, string what)
    {
        var asked = string.Join(", ", pump.InFlight.Where(r => !r.IsEnding).Select(r => r.Method + " " + r.Url.AbsolutePath));
        return new Xunit.Sdk.XunitException($"No reply came in {_lostReply.TotalSeconds} s to {asked}, while waiting for {what}: a reply was lost.");
    }
}
