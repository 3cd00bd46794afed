using System.Collections;
using System.Security.Cryptography;
using System.Text.Json.Serialization.Metadata;
using Engine.Net;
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

    private static readonly string _refusalText = $"{{\"er\":{ErrorCode.Login_Required}}}";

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

    /// <summary>Sends <paramref name="request"/> to <paramref name="host"/> with <paramref name="bearer"/> (none: no token) and reads the reply.</summary>
    public IEnumerator Exchange<T>(ServerHost host, ServerRequest request, string? bearer, ReplyReader<T> reader, Action<ServerReply<T>> done) where T : class
    {
        var web = Build(host.BaseAddress + request.Route, request, bearer, client.GetDataHeader);
        web.Send(client);
        yield return web;
        done(Read(request, web.Response!, reader));
    }

    /// <summary>The engine's request for <paramref name="request"/>, with its headers, not sent yet.</summary>
    internal static WebRequest Build(string url, ServerRequest request, string? bearer, Func<string, Dictionary<string, string>> signedHeader)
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
            web.WithHeader(RequestIdHeader, NewRequestId());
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
