using Engine.Hosting;

namespace Engine.Net;

/// <summary>
/// Watches the host's requests in flight from the frame loop, so their callbacks run on the main
/// thread; on shutdown it abandons the rest, which closes their connections.
/// </summary>
internal sealed class WebRequestPump : IFrameSystem
{
    private readonly List<WebRequest> _inFlight = [];

    public int Count => _inFlight.Count;

    /// <summary>The requests not ended yet, oldest first.</summary>
    public IReadOnlyList<WebRequest> InFlight => _inFlight;

    public void Add(WebRequest request) => _inFlight.Add(request);

    public void Update()
    {
        // By index: a callback may send a new request, which joins the end of the list.
        for (var i = 0; i < _inFlight.Count; i++)
        {
            if (_inFlight[i].Poll())
            {
                _inFlight.RemoveAt(i);
                i--;
            }
        }
    }

    public void Shutdown()
    {
        foreach (var request in _inFlight)
        {
            request.Abandon();
        }
        _inFlight.Clear();
    }
}
