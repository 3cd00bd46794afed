using System.Collections;
using System.Security.Cryptography;
using System.Text.Json.Serialization.Metadata;
using Engine.Net;
using Engine.Routines;
using Engine.Serialization;
using Game.App;

namespace Game.Net;

/// <summary>
/// How every request to the game server is made, as one routine on the client's object: wait for the service's
/// address, get the player's token for a post that carries it, send, and read the reply into the asked record.
/// The callback runs once, on the main thread, never from inside the call that sent the request.
/// </summary>
internal sealed class RequestRecipe(ServerManager client, Config config, PlayerToken token)
{
    public const string RequestIdHeader = "Request-Id";
    public const string AuthorizationHeader = "Authorization";
    public const int StatusUnauthorized = 401;

    /// <summary>Real seconds before a claim whose reply broke off is sent again within the same ask; one that timed out is not.</summary>
    public static readonly IReadOnlyList<float> ClaimResendSeconds = [1f, 3f];

    private static readonly string _refusalText = $"{{\"er\":{ErrorCode.Login_Required}}}";

    // The Request-Id of each claim whose reply never came in this run: the next ask of it goes under the same id.
    private readonly Dictionary<string, string> _unanswered = new(StringComparer.Ordinal);

    public Config Config { get; } = config;

    public PlayerToken Token { get; } = token;

    /// <summary>Reads a body as <paramref name="info"/>'s record; the refusal of a post sent without a token is the server's own, <c>{"er":408}</c>.</summary>
    public static ReplyReader<T> RecordOf<T>(JsonTypeInfo<T> info) where T : class
    {
        ArgumentNullException.ThrowIfNull(info);
        return new ReplyReader<T>(
            text => Json.TryDeserialize(text, info, out var record, out var error) ? (record, null) : (null, error),
            () => Json.TryDeserialize(_refusalText, info, out var refusal, out _) ? refusal : null);
    }

    /// <summary>Takes a body as it is; an empty one is no reply.</summary>
    public static ReplyReader<string> TextOf() =>
        new(text => text.Length > 0 ? (text, null) : (null, "the body is empty"), () => _refusalText);

    /// <summary>32 random lower-case hex digits, new for every post.</summary>
    public static string NewRequestId() => Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));

    public IEnumerator Run<T>(ServerRequest request, ReplyReader<T> reader, Action<ServerReply<T>> done) where T : class
    {
        ServerHost host;
        if (request.BaseAddress is { } own)
        {
            host = new ServerHost(NetSettings.IsAllowed(own) ? own.TrimEnd('/') : "", false);
        }
        else
        {
            while (!Config.TryGetHost(request.Service, out host))
            {
                yield return null;
            }
        }
        if (host.BaseAddress.Length == 0)
        {
            yield return null;
            done(new ServerReply<T>(null, 0, true, "no server address for " + request.Service));
            yield break;
        }
        string? bearer = null;
        var socialId = "";
        if (request.CarriesToken)
        {
            socialId = request.SocialId ?? PlayerToken.SocialIdOf(GameManager.Current.dataPlayerCreated);
            if (socialId.Length > 0)
            {
                yield return Token.Obtain(host, socialId, this);
                bearer = Token.Find(host, socialId);
            }
            if (bearer is null)
            {
                yield return null;
                done(socialId.Length > 0 && !Token.IsRefused(host, socialId)
                    ? new ServerReply<T>(null, 0, true, "first contact got no reply")
                    : new ServerReply<T>(reader.Refusal(), 0, false, "no token: no signed-in profile, or first contact was refused"));
                yield break;
            }
        }
        if (bearer is null)
        {
            yield return Exchange(host, request, null, reader, done);
            yield break;
        }
        // A server that no longer knows the token (its store was reset) says 401: the next post makes first contact again.
        yield return Exchange(host, request, bearer, reader, reply =>
        {
            if (reply.StatusCode == StatusUnauthorized)
            {
                Token.Forget(host, socialId, bearer);
            }
            done(reply);
        });
    }

    /// <summary>
    /// Sends <paramref name="request"/> to <paramref name="host"/> with <paramref name="bearer"/> (none: no token) and reads
    /// the reply. A claim (<see cref="ServerRequest.AsClaim"/>) whose reply broke off is sent again as it was, under its
    /// Request-Id; one still unanswered keeps its id for the next ask of the same claim.
    /// </summary>
    public IEnumerator Exchange<T>(ServerHost host, ServerRequest request, string? bearer, ReplyReader<T> reader, Action<ServerReply<T>> done) where T : class
    {
        var claim = request.IsPost ? request.Claim : null;
        var requestId = claim is not null && _unanswered.TryGetValue(claim, out var kept) ? kept : NewRequestId();
        for (var resent = 0; ; resent++)
        {
            var web = Build(host.BaseAddress + request.Route, request, bearer, client.GetDataHeader, requestId);
            web.Send(client);
            yield return web;
            var response = web.Response!;
            if (claim is not null && response.IsNetworkError && !response.TimedOut && resent < ClaimResendSeconds.Count)
            {
                yield return new WaitForSecondsRealtime(ClaimResendSeconds[resent]);
                continue;
            }
            if (claim is not null)
            {
                if (response.IsNetworkError)
                {
                    _unanswered[claim] = requestId;
                }
                else
                {
                    _unanswered.Remove(claim);
                }
            }
            done(Read(request, response, reader));
            yield break;
        }
    }

    /// <summary>The engine's request for <paramref name="request"/>, with its headers, not sent yet; a post goes under <paramref name="requestId"/>, else a new id.</summary>
    internal static WebRequest Build(string url, ServerRequest request, string? bearer, Func<string, Dictionary<string, string>> signedHeader, string? requestId = null)
    {
        var web = request.Form is { } form ? WebRequest.PostForm(url, form)
            : request.Text is { } text ? WebRequest.PostText(url, text, request.ContentType!)
            : WebRequest.Get(url);
        web.WithTimeout(request.TimeoutSeconds);
        foreach (var (name, value) in request.Headers)
        {
            web.WithHeader(name, value);
        }
        if (request.SignedData is { } data)
        {
            foreach (var (name, value) in signedHeader(data))
            {
                web.WithHeader(name, value);
            }
        }
        if (request.IsPost)
        {
            web.WithHeader(RequestIdHeader, requestId ?? NewRequestId());
        }
        if (bearer is not null)
        {
            web.WithHeader(AuthorizationHeader, "Bearer " + bearer);
        }
        return web;
    }

    // A refusal of the server (4xx) is a record too, so its code reaches the caller; a 5xx or a body that is not
    // the record is the no-record outcome, said once in the log.
    private static ServerReply<T> Read<T>(ServerRequest request, WebResponse response, ReplyReader<T> reader) where T : class
    {
        if (response.IsNetworkError)
        {
            return new ServerReply<T>(null, 0, true, response.Error);
        }
        var status = response.StatusCode;
        string? error;
        if (status is (>= 200 and < 300) or (>= 400 and < 500))
        {
            (var record, error) = reader.Read(response.Text);
            if (record is not null)
            {
                return new ServerReply<T>(record, status, false, null);
            }
        }
        else
        {
            error = response.Error ?? $"HTTP {status}";
        }
        Log.Warning("net", $"{(request.IsPost ? "POST" : "GET")} {request.Route} gave no record (status {status}): {error}");
        return new ServerReply<T>(null, status, false, error);
    }
}
