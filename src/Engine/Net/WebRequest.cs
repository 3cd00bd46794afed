using System.Diagnostics.CodeAnalysis;
using Engine.Diagnostics;
using Engine.Hosting;
using Engine.Routines;
using Engine.Scenes;

namespace Engine.Net;

/// <summary>
/// A form post, a text post or a GET download. Build it, optionally add headers, a time-out and a completion
/// callback, then <see cref="Send()"/> it and, in a routine, yield it to wait for the end. The
/// exchange runs off the main thread; the frame loop notices its end and calls the callback on the
/// main thread, once, never from inside <see cref="Send()"/>. A request sent for an owner is abandoned
/// (no callback) when the owner is destroyed or its object goes inactive, as the owner's routines are.
/// </summary>
[SuppressMessage("Design", "CA1001", Justification = "The abandon source never gets a timer or a wait handle, so it holds nothing to release.")]
public sealed class WebRequest : IYieldInstruction
{
    /// <summary>Seconds a request waits when it was given no time-out of its own.</summary>
    public const float DefaultTimeoutSeconds = 30f;

    /// <summary>The largest reply body taken; a bigger one ends the request as if no reply came.</summary>
    public const long MaxReplyBytes = 16L * 1024 * 1024;

    private const string Channel = "net";
    private readonly HttpMethod _method;
    private readonly WebForm? _form;
    private readonly (string Text, string ContentType)? _text;
    private readonly List<KeyValuePair<string, string>> _headers = [];
    private readonly CancellationTokenSource _abandon = new();
    private Action<WebResponse>? _onComplete;
    private Behaviour? _owner;
    private Task<WebResponse>? _transport;

    private WebRequest(HttpMethod method, string url, WebForm? form, (string Text, string ContentType)? text = null)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttp && uri.Scheme != Uri.UriSchemeHttps))
        {
            throw new ArgumentException("A web request needs an absolute http or https address.", nameof(url));
        }
        _method = method;
        Url = uri;
        _form = form;
        _text = text;
    }

    public Uri Url { get; }

    public string Method => _method.Method;

    /// <summary>Seconds of real time before the request gives up; <see cref="DefaultTimeoutSeconds"/> unless set.</summary>
    public float TimeoutSeconds { get; private set; } = DefaultTimeoutSeconds;

    public bool IsSent => _transport is not null;

    /// <summary>True once the request ended: completed (see <see cref="Response"/>) or abandoned.</summary>
    public bool IsDone { get; private set; }

    public bool IsAbandoned { get; private set; }

    /// <summary>The outcome; null until the request completes, and for an abandoned one.</summary>
    public WebResponse? Response { get; private set; }

    /// <summary>Yielding a request that was not sent yet sends it, with no owner.</summary>
    bool IYieldInstruction.KeepWaiting
    {
        get
        {
            if (!IsSent)
            {
                Send();
            }
            return !IsDone;
        }
    }

    internal Task<WebResponse>? Transport => _transport;

    public static WebRequest Get(string url) => new(HttpMethod.Get, url, null);

    /// <summary>A POST of the form's fields as application/x-www-form-urlencoded.</summary>
    public static WebRequest PostForm(string url, WebForm form)
    {
        ArgumentNullException.ThrowIfNull(form);
        return new WebRequest(HttpMethod.Post, url, form);
    }

    /// <summary>A POST of <paramref name="text"/> as UTF-8 under <paramref name="contentType"/> (a media type such as "text/plain").</summary>
    public static WebRequest PostText(string url, string text, string contentType)
    {
        ArgumentNullException.ThrowIfNull(text);
        ArgumentException.ThrowIfNullOrEmpty(contentType);
        if (!System.Net.Http.Headers.MediaTypeHeaderValue.TryParse(contentType, out var media) || media.MediaType is null || media.Parameters.Count > 0)
        {
            throw new ArgumentException($"'{contentType}' is not a bare media type (the body is always UTF-8).", nameof(contentType));
        }
        return new WebRequest(HttpMethod.Post, url, null, (text, media.MediaType));
    }

    public WebRequest WithHeader(string name, string value)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentNullException.ThrowIfNull(value);
        if (value.AsSpan().IndexOfAny('\r', '\n') >= 0 || name.AsSpan().IndexOfAny('\r', '\n') >= 0)
        {
            throw new ArgumentException($"Header {name} holds a line break.", nameof(value));
        }
        if (!CanCarry(name))
        {
            throw new ArgumentException($"Header {name} cannot be sent with a {Method} request.", nameof(name));
        }
        ThrowIfSent();
        _headers.Add(new(name, value));
        return this;
    }

    // Checked when the header is added, so that sending (possibly from inside a routine's wait) cannot fail.
    private bool CanCarry(string name)
    {
        using var probe = new HttpRequestMessage();
        if (probe.Headers.TryAddWithoutValidation(name, ""))
        {
            return true;
        }
        using var body = new ByteArrayContent([]);
        return HasBody && body.Headers.TryAddWithoutValidation(name, "");
    }

    private bool HasBody => _form is not null || _text is not null;

    public WebRequest WithTimeout(float seconds)
    {
        if (!(seconds > 0f) || float.IsInfinity(seconds))
        {
            throw new ArgumentOutOfRangeException(nameof(seconds), seconds, "A time-out is a positive number of seconds.");
        }
        ThrowIfSent();
        TimeoutSeconds = seconds;
        return this;
    }

    /// <summary>Called on the main thread when the request completes (not when it is abandoned).</summary>
    public WebRequest OnComplete(Action<WebResponse> callback)
    {
        ArgumentNullException.ThrowIfNull(callback);
        ThrowIfSent();
        _onComplete = callback;
        return this;
    }

    /// <summary>Starts the request on the running host; it lives until it completes or the host shuts down.</summary>
    public WebRequest Send() => Start(null);

    /// <summary>Starts the request for <paramref name="owner"/>; it is abandoned with it.</summary>
    public WebRequest Send(Behaviour owner)
    {
        ArgumentNullException.ThrowIfNull(owner);
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            throw new InvalidOperationException($"{nameof(Send)} for {owner.GetType().Name}, whose object is destroyed or inactive.");
        }
        return Start(owner);
    }

    private WebRequest Start(Behaviour? owner)
    {
        ThrowIfSent();
        var pump = GameHost.Require().GetSystem<WebRequestPump>();
        _owner = owner;
        _transport = WebTransport.SendAsync(BuildMessage(), TimeoutSeconds, MaxReplyBytes, _abandon.Token);
        pump.Add(this);
        return this;
    }

    private HttpRequestMessage BuildMessage()
    {
        var message = new HttpRequestMessage(_method, Url);
        if (_form is not null)
        {
            message.Content = new FormUrlEncodedContent(_form.Fields);
        }
        else if (_text is { } text)
        {
            message.Content = new StringContent(text.Text, System.Text.Encoding.UTF8, text.ContentType);
        }
        foreach (var (name, value) in _headers)
        {
            if (message.Headers.TryAddWithoutValidation(name, value))
            {
                continue;
            }
            // Content headers (Content-Type and the like) live on the body; a caller's value replaces ours.
            message.Content!.Headers.Remove(name);
            message.Content.Headers.TryAddWithoutValidation(name, value);
        }
        return message;
    }

    /// <summary>True when the next poll ends the request: its exchange is over, or it is given up.</summary>
    internal bool IsEnding => IsAbandoned || IsOwnerGone || _transport is { IsCompleted: true };

    private bool IsOwnerGone => _owner is not null && (_owner.IsDestroyed || !_owner.GameObject.ActiveInHierarchy);

    /// <summary>Called by the frame loop each frame; true once the request has ended.</summary>
    internal bool Poll()
    {
        if (IsAbandoned)
        {
            return true;
        }
        if (IsOwnerGone)
        {
            Abandon();
            return true;
        }
        var transport = _transport!;
        if (!transport.IsCompleted)
        {
            return false;
        }
        Complete(transport.IsCompletedSuccessfully ? transport.Result : Fault(transport));
        return true;
    }

    /// <summary>Gives the request up: no callback runs and the exchange stops. Nothing happens once it ended.</summary>
    public void Abort() => Abandon();

    /// <summary>Ends the request without its callback and stops the exchange.</summary>
    internal void Abandon()
    {
        if (IsDone)
        {
            return;
        }
        IsDone = true;
        IsAbandoned = true;
        _onComplete = null;
        _owner = null;
        _abandon.Cancel();
    }

    private void Complete(WebResponse response)
    {
        IsDone = true;
        Response = response;
        _owner = null;
        if (response.IsNetworkError)
        {
            Log.Warning(Channel, $"{Method} {Url.AbsolutePath} got no reply: {response.Error}");
        }
        var callback = _onComplete;
        _onComplete = null;
        if (callback is null)
        {
            return;
        }
        try
        {
            callback(response);
        }
        catch (Exception e)
        {
            Log.Exception(Channel, e, $"completion of {Method} {Url.AbsolutePath}");
        }
    }

    // The transport turns every network failure into a response; a fault here is a bug, so it is an error.
    private WebResponse Fault(Task<WebResponse> transport)
    {
        var cause = transport.Exception?.InnerException ?? new InvalidOperationException("the exchange ended without a result");
        Log.Exception(Channel, cause, $"{Method} {Url.AbsolutePath}");
        return WebResponse.NoReply("the request failed (" + cause.GetType().Name + ")", timedOut: false);
    }

    private void ThrowIfSent()
    {
        if (IsSent)
        {
            throw new InvalidOperationException("The request was already sent.");
        }
    }
}
