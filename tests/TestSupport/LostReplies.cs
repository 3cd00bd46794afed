using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Routing;

namespace TestSupport;

/// <summary>
/// A network that loses the replies to one route of the real server: put on its pipeline (as extra routes, which run
/// between the routing and the routes), each post to the route is heard and applied by the server, and then, while
/// replies are left to lose, its connection breaks before the answer leaves.
/// </summary>
public sealed class LostReplies(string route)
{
    private int _toLose;
    private int _lost;

    /// <summary>How many of the next replies to the route are lost.</summary>
    public void Lose(int replies) => Volatile.Write(ref _toLose, replies);

    /// <summary>Replies lost so far.</summary>
    public int Lost => Volatile.Read(ref _lost);

    public void MapOn(IEndpointRouteBuilder routes)
    {
        ArgumentNullException.ThrowIfNull(routes);
        ((IApplicationBuilder)routes).Use(async (http, next) =>
        {
            if (http.Request.Path != route || !TakeOne())
            {
                await next(http);
                return;
            }
            // The server's answer is written (and kept with its Request-Id) before the break: it is lost on the way back.
            await next(http);
            Interlocked.Increment(ref _lost);
            http.Abort();
        });
    }

    private bool TakeOne()
    {
        while (Volatile.Read(ref _toLose) is var left and > 0)
        {
            if (Interlocked.CompareExchange(ref _toLose, left - 1, left) == left)
            {
                return true;
            }
        }
        return false;
    }
}
