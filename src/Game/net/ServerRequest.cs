using Engine.Net;

namespace Game.Net;

/// <summary>
/// One request to the game server, described before it is sent: a GET, a form post or a text post to a route of
/// a service, optionally signed with the header of <see cref="ServerManager.GetDataHeader(string)"/> and with
/// headers of its own. Every post carries a fresh Request-Id and the player's bearer token, unless
/// <see cref="WithoutToken"/> says it goes without one. Send it with <see cref="ServerManager.Send{T}"/>.
/// </summary>
public sealed class ServerRequest
{
    /// <summary>
    /// Seconds a request waits for its reply. The game server answers in milliseconds, so a silent or stopped
    /// one is told to the player within a few seconds instead of leaving a screen waiting.
    /// </summary>
    public const float ReplySeconds = 8f;

    /// <summary>Seconds for a request that carries the saves whole, up or down, which a slow network may take a while to move.</summary>
    public const float TransferSeconds = 30f;

    private readonly List<KeyValuePair<string, string>> _headers = [];

    private ServerRequest(ServerService service, string route, bool isPost, WebForm? form, string? text, string? contentType)
    {
        ArgumentNullException.ThrowIfNull(route);
        if (!route.StartsWith('/'))
        {
            throw new ArgumentException($"A route begins with '/': '{route}'.", nameof(route));
        }
        Service = service;
        Route = route;
        IsPost = isPost;
        Form = form;
        Text = text;
        ContentType = contentType;
        CarriesToken = isPost;
    }

    public ServerService Service { get; }

    public string Route { get; }

    public bool IsPost { get; }

    /// <summary>The form of a form post; null for a GET or a text post.</summary>
    public WebForm? Form { get; }

    /// <summary>The body of a text post; null otherwise.</summary>
    public string? Text { get; }

    public string? ContentType { get; }

    /// <summary>The data text the signed header is made over; null for an unsigned request.</summary>
    public string? SignedData { get; private set; }

    /// <summary>Whether the post is sent with the bearer token (made by first contact when missing); never for a GET.</summary>
    public bool CarriesToken { get; private set; }

    /// <summary>The base address the request goes to in place of its service's; null: the service's, from <see cref="Config"/>.</summary>
    public string? BaseAddress { get; private set; }

    /// <summary>Seconds before the request gives up waiting: <see cref="ReplySeconds"/> unless it moves the saves.</summary>
    public float TimeoutSeconds { get; private set; } = ReplySeconds;

    /// <summary>Marks the request as one that moves the saves whole: it may take <see cref="TransferSeconds"/>.</summary>
    public ServerRequest MovesSaves()
    {
        TimeoutSeconds = TransferSeconds;
        return this;
    }

    /// <summary>The request's own headers, in the order added.</summary>
    public IReadOnlyList<KeyValuePair<string, string>> Headers => _headers;

    /// <summary>A GET with no body, no query, no token.</summary>
    public static ServerRequest Get(ServerService service, string route) => new(service, route, false, null, null, null);

    /// <summary>A form post of the fields in the order they were added.</summary>
    public static ServerRequest Post(ServerService service, string route, WebForm form)
    {
        ArgumentNullException.ThrowIfNull(form);
        return new ServerRequest(service, route, true, form, null, null);
    }

    /// <summary>A post of <paramref name="text"/> as UTF-8 under <paramref name="contentType"/>.</summary>
    public static ServerRequest PostText(ServerService service, string route, string text, string contentType = "text/plain")
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentException.ThrowIfNullOrEmpty(contentType);
        return new ServerRequest(service, route, true, null, text, contentType);
    }

    /// <summary>Adds the signed header's three entries ("tr", "dt", "hs") over <paramref name="data"/>, the request's main field.</summary>
    public ServerRequest Signed(string data)
    {
        ArgumentNullException.ThrowIfNull(data);
        SignedData = data;
        return this;
    }

    public ServerRequest WithHeader(string name, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(value);
        _headers.Add(new(name, value));
        return this;
    }

    /// <summary>
    /// Sends the request to <paramref name="baseAddress"/> (no trailing slash) in place of its service's address. One
    /// that is neither https nor http to this machine is not used: the request reads as sent to no server.
    /// </summary>
    public ServerRequest At(string baseAddress)
    {
        ArgumentException.ThrowIfNullOrEmpty(baseAddress);
        BaseAddress = baseAddress;
        return this;
    }

    /// <summary>The social id whose token the post carries in place of the signed-in player's; null: the player's.</summary>
    public string? SocialId { get; private set; }

    /// <summary>The post goes with the token of <paramref name="socialId"/> (first contact for it when missing): the test console's players.</summary>
    public ServerRequest AsPlayer(string socialId)
    {
        ArgumentException.ThrowIfNullOrEmpty(socialId);
        SocialId = socialId;
        return this;
    }

    /// <summary>A request a player waits on with nothing else to do: it gives up after <paramref name="seconds"/>.</summary>
    public ServerRequest WithTimeout(float seconds)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        TimeoutSeconds = seconds;
        return this;
    }

    /// <summary>The claim a post takes from the server once (a gift code, a season's prize); null for any other request.</summary>
    public string? Claim { get; private set; }

    /// <summary>
    /// Marks a post that takes something the server gives once, under <paramref name="claim"/> (the thing and the player
    /// it is for): a reply the network lost is asked for again under the same Request-Id, so the server, which applied
    /// it once, answers with what it gave rather than refusing a second claim.
    /// </summary>
    public ServerRequest AsClaim(string claim)
    {
        ArgumentException.ThrowIfNullOrEmpty(claim);
        Claim = claim;
        return this;
    }

    /// <summary>A post the server takes without a token (the exception report): sent even when the player has none.</summary>
    public ServerRequest WithoutToken()
    {
        CarriesToken = false;
        return this;
    }
}
